using MessagePack;

namespace RicochetSpire.Data;

/// <summary>A row of a table. A text or an array that the document leaves out reads as empty.</summary>
public abstract class DataRecord
{
    /// <summary>The record's position in its table.</summary>
    [Key(0)] public int DataIndex { get; init; }

    [Key(1)] public string ID { get => field ?? ""; init; }
}
