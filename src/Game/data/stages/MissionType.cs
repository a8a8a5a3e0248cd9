namespace RicochetSpire.Data;

/// <summary>What wins a stage.</summary>
public enum MissionType
{
    CollectKey = 0,
    DestroyAllBlock = 1,
    RescueCivilian = 2,
    MatchAllSignal = 3,
    Boss = 4,
}
