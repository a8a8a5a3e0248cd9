/*
 * Keeps three lists of row positions beside the rows, and InSlot looks one of them up, so display
 * order need not follow table order.
 */
using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The decoration table, with the order in which each slot lists its decorations.</summary>
[MessagePackObject]
public sealed class CharDecoDataCollection : DataCollection<CharDecoData>
{
    [Key(1)] public int[] HeadDataIndices { get => field ?? []; init; }
    [Key(2)] public int[] ShotDataIndices { get => field ?? []; init; }
    [Key(3)] public int[] WeaponDataIndices { get => field ?? []; init; }

    private protected override int[] ListedIndices => [.. HeadDataIndices, .. ShotDataIndices, .. WeaponDataIndices];

    /// <summary>
    /// A value other than Head or Shot, even an undefined one, gets the weapon list.
    /// </summary>
    public IEnumerable<CharDecoData> InSlot(CharacterDecoType slot) => At(slot switch
    {
        CharacterDecoType.Head => HeadDataIndices,
        CharacterDecoType.Shot => ShotDataIndices,
        _ => WeaponDataIndices,
    });
}
