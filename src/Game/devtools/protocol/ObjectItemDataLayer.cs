namespace TiltbrookMapData;

/// <summary>A layer of the map editor, which means nothing to the game.</summary>
public sealed class ObjectItemDataLayer
{
    public string? LayerID { get; init; }

    public int LayerIndex { get; init; }

    public List<int>? TheObjectItemObjectIDs { get; init; } = [];
}
