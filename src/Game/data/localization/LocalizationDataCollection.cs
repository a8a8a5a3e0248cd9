using MessagePack;

namespace RicochetSpire.Data;

/// <summary>Every text of the game, by its key.</summary>
[MessagePackObject]
public sealed class LocalizationDataCollection
{
    [Key(1)] public Dictionary<string, LocalizationData> LocalizationDataDict { get => field ??= []; init; }
}
