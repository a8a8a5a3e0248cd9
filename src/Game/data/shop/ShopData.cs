using MessagePack;
using MessagePack.Formatters;

namespace RicochetSpire.Data;

/// <summary>A product of the main shop.</summary>
[MessagePackObject]
public sealed class ShopData : DataRecord
{
    [Key(2)] public string NameLoc { get => field ?? ""; init; }
    [Key(3)] public ShopCategory TheCategory { get; init; }
    [Key(4)] public ShopCostType TheCostType { get; init; }
    [Key(5)] public int CostInt { get; init; }

    /// <summary>The text on the ribbon of the product; empty for no ribbon.</summary>
    [Key(7)] public string BeltText { get => field ?? ""; init; }

    /// <summary>The rewards as a JSON object, such as {"Item#ITM002": 3}.</summary>
    [Key(8)] public string ValueString { get => field ?? ""; init; }

    [Key(9)] public string IconPath { get => field ?? ""; init; }

    /// <summary>Holds nothing. It keeps the stored record at its twelve elements.</summary>
    [Key(11), MessagePackFormatter(typeof(IgnoreFormatter<string>))] public string? Reserved { get; init; }

    /// <summary>The rewards of <see cref="ValueString"/>, or null when that is empty.</summary>
    [IgnoreMember] public List<ShopValue>? TheShopValues { get; internal set; }

    /// <summary>The first of the rewards, which is the one that the shop shows and gives.</summary>
    [IgnoreMember]
    public ShopValue Reward => TheShopValues?.FirstOrDefault() ?? throw new InvalidDataException($"{ID} gives nothing.");

    /// <summary>Bound when the main scene is created, unless the record names no icon.</summary>
    [IgnoreMember] public Sprite? IconSprite { get; internal set; }
}
