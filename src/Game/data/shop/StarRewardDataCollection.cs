using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The star shop's table: the one-time rewards, then the endless pool.</summary>
[MessagePackObject]
public sealed class StarRewardDataCollection : DataCollection<StarRewardData>
{
    /// <summary>The one-time rewards, in the order in which they are offered.</summary>
    [Key(1)] public int[] SequenceIndicies { get => field ?? []; init; }

    private protected override int[] ListedIndices => SequenceIndicies;
}
