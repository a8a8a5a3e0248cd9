namespace TiltbrookMapData;

/// <summary>What the map editor stores under one level number.</summary>
public sealed class EditorDataProtocol
{
    public StageInfoData TheStageInfoData { get; init; } = new();
}
