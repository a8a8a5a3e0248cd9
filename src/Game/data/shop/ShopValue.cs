using System.Text.Json;

namespace RicochetSpire.Data;

/// <summary>One reward of a product or of a day of the daily reward.</summary>
public sealed class ShopValue
{
    /// <summary>The reward's position in its sorted list.</summary>
    public int Index { get; private set; }

    public ShopRewardType TheRewardType { get; init; }

    /// <summary>The ID of an item, a ball or a decoration, or the name of a currency.</summary>
    public string RewardID { get; init; } = "";

    public long Quantity { get; init; }

    /// <summary>Reads rewards such as {"Gold#Gold": 100, "Item#ITM002": 1}, sorted by type. The empty text gives null.</summary>
    public static List<ShopValue>? ParseList(string valueString)
    {
        if (valueString.Length == 0)
        {
            return null;
        }

        var values = MembersOf(valueString)
            .Select(member => ParseNAssign(member.Key, member.Value))
            .OrderBy(value => value.TheRewardType)
            .ToList();
        foreach (var (index, value) in values.Index())
        {
            value.Index = index;
        }

        return values;
    }

    private static Dictionary<string, int> MembersOf(string valueString)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(valueString) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The rewards {valueString} are not a JSON object of whole numbers.", error);
        }
    }

    private static ShopValue ParseNAssign(string rewardString, long quantity) =>
        rewardString.Split('#') is [var type, var id, ..]
            ? new ShopValue { TheRewardType = Constant.ParseShopRewardType(type), RewardID = id, Quantity = quantity }
            : throw new InvalidDataException($"The reward '{rewardString}' is not of the form Type#ID.");
}
