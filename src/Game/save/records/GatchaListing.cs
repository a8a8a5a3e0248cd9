using MessagePack;

namespace RicochetSpire.Save;

/// <summary>What the star shop offers from its endless pool.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class GatchaListing
{
    /// <summary>A listing whose picks start at the first sequence number.</summary>
    public GatchaListing() => SelectorSequence = int.MinValue;

    // A file's listing keeps what the file holds: a sequence that it leaves out is 0.
    [SerializationConstructor]
    public GatchaListing(List<ushort>? pickedDataIndices, int selectorSequence) =>
        (PickedDataIndices, SelectorSequence) = (pickedDataIndices ?? [], selectorSequence);

    /// <summary>Positions in the star reward table, in the order of the offer.</summary>
    public List<ushort> PickedDataIndices { get => field ??= []; set; }

    /// <summary>The sequence number that the next pick uses.</summary>
    public int SelectorSequence { get; set; }
}
