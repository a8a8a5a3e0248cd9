namespace RicochetSpire.Data;

/// <summary>What made a trigger or a hit.</summary>
public enum ActorType
{
    Ball = 0,
    Object = 1,
    Trigger = 2,
}
