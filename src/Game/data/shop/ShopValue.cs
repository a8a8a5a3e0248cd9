using System.Text.Json;

namespace RicochetSpire.Data;

/// <summary>One reward of a product or of a day of the daily reward.</summary>
public sealed class ShopValue : IComparable<ShopValue>
{
    /// <summary>The reward's position in its sorted list.</summary>
    public int Index { get; private set; }

    public ShopRewardType TheRewardType { get; private set; }

    /// <summary>The ID of an item, a ball or a decoration, or the name of a currency.</summary>
    public string RewardID { get; private set; } = "";

    public long Quantity { get; private set; }

    /// <summary>Reads rewards such as {"Gold#Gold": 100, "Item#ITM002": 1}, sorted by type. The empty text gives null.</summary>
    public static List<ShopValue>? ParseList(string valueString)
    {
        if (valueString.Length == 0)
        {
            return null;
        }

        var values = new List<ShopValue>();
        foreach (var (rewardString, quantity) in MembersOf(valueString))
        {
            var value = new ShopValue();
            value.ParseNAssign(rewardString, quantity);
            values.Add(value);
        }

        values.Sort();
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

    /// <summary>Fills the value from a reward key such as Item#ITM002 and its quantity.</summary>
    public void ParseNAssign(string rewardString, long quantity)
    {
        if (rewardString.Split('#') is not [var type, var id, ..])
        {
            throw new InvalidDataException($"The reward '{rewardString}' is not of the form Type#ID.");
        }

        (TheRewardType, RewardID, Quantity) = (Constant.ParseShopRewardType(type), id, quantity);
    }

    /// <summary>Rewards are ordered by their type alone.</summary>
    public int CompareTo(ShopValue? other) => other is null ? 1 : TheRewardType.CompareTo(other.TheRewardType);
}
