using MessagePack;

namespace RicochetSpire.Save;

/// <summary>What the star shop offers from its endless pool.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class GatchaListing
{
    /// <summary>Positions in the star reward table, in the order of the offer.</summary>
    public List<ushort> PickedDataIndices { get => field ??= []; set; }

    /// <summary>The sequence number that the next pick uses.</summary>
    public int SelectorSequence { get; set; }

    public static GatchaListing CreateDefault() => new() { SelectorSequence = int.MinValue };
}
