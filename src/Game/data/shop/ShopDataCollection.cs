using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The main shop's table, with the products of each tab in display order.</summary>
[MessagePackObject]
public sealed class ShopDataCollection : DataCollection<ShopData>
{
    [Key(2)] public int[] GoldIndices { get => field ?? []; init; }
    [Key(3)] public int[] ItemIndices { get => field ?? []; init; }
    [Key(4)] public int[] BallIndices { get => field ?? []; init; }

    private protected override int[] ListedIndices => [.. GoldIndices, .. ItemIndices, .. BallIndices];
}
