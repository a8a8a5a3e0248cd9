namespace TiltbrookMapData;

/// <summary>Everything that stands on a stage's field.</summary>
public sealed class ObjectItemDataCollection
{
    public List<ObjectItemData?> TheObjectItemDatas { get; init; } = [];

    public List<ObjectItemDataLayer?>? TheObjectItemDataLayers { get; init; } = [];
}
