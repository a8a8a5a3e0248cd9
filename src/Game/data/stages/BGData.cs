using MessagePack;

namespace RicochetSpire.Data;

/// <summary>A chapter's backdrop.</summary>
[MessagePackObject]
public sealed class BGData : DataRecord
{
    /// <summary>The asset key of the backdrop's template.</summary>
    [Key(2)] public string ResourcePath { get => field ?? ""; init; }
}
