/*
 * Builds the products, star rewards and daily rewards from their tables. Every reward word goes
 * through ReadReward, which finds its type by looking the ID up in the item, ball and decoration
 * rows, so those tables must be built first. Products and daily rewards pack their rewards into
 * one JSON string through ValuesOf, while a star reward keeps its single reward in separate
 * fields.
 */
using System.Text.Json.Nodes;

namespace RicochetSpire.Workshop;

/// <summary>
/// Reads the main shop, the star shop and the daily reward. A reward is written "Gold:100", "ITM002:3" or, for one of
/// a thing, "BAL004"; its type follows from the table that has the ID.
/// </summary>
internal sealed class ShopTables
{
    private const int DaysOfDailyReward = 7;

    private readonly ContentSources _sources;
    private readonly ItemTables _items;
    private readonly CharacterTables _character;

    public ShopTables(ContentSources sources, ItemTables items, CharacterTables character)
    {
        (_sources, _items, _character) = (sources, items, character);

        var products = sources.Table(TableNames.Shop, "Tab Cost Price Rewards Icon Belt");
        // Gives the row positions of one tab, which are also positions in Products.DataArray.
        int[] TabOf(ShopCategory tab) => products.IndicesWhere(row => row.Name<ShopCategory>("Tab") == tab);
        Products = new ShopDataCollection
        {
            DataArray = products.Records(ReadProduct),
            GoldIndices = TabOf(ShopCategory.Gold),
            ItemIndices = TabOf(ShopCategory.Item),
            BallIndices = TabOf(ShopCategory.Ball),
        };

        var starRewards = sources.Table(TableNames.StarReward, "Reward Stars");
        // The rows before the pool's start form the sequence. If the pool started at 3, the
        // indices would be 0, 1 and 2, so the order of the rows decides which rewards belong to
        // it.
        StarRewards = new StarRewardDataCollection
        {
            DataArray = starRewards.Records(ReadStarReward),
            SequenceIndicies = starRewards.IndicesWhere(row => row.Index < Constant.StarShopPoolStart),
        };

        var days = sources.Table(TableNames.DailyReward, "Rewards");
        // The table must have exactly one row for each of the seven days, so both a missing and an
        // extra row fault.
        if (days.Rows.Count != DaysOfDailyReward)
        {
            throw days.Fault($"There must be {DaysOfDailyReward} days.");
        }

        DailyRewards = new DailyRewardDataCollection
        {
            DataArray =
                days.Records(row => new DailyRewardData { DataIndex = row.Index, ID = row.ID, ValueString = ValuesOf(row) }),
        };
    }

    public ShopDataCollection Products { get; }

    public StarRewardDataCollection StarRewards { get; }

    public DailyRewardDataCollection DailyRewards { get; }

    private ShopData ReadProduct(SourceRow row) => new()
    {
        DataIndex = row.Index,
        ID = row.ID,
        TheCategory = row.Name<ShopCategory>("Tab"),
        TheCostType = row.Name<ShopCostType>("Cost"),
        CostInt = row.Count("Price"),
        BeltText = row.Text("Belt"),
        ValueString = ValuesOf(row),
        IconPath = _sources.SpriteName(row, "Icon", isOptional: true),
    };

    /// <summary>
    /// The Reward cell is read as one word and is not split at commas, so a row holds a single
    /// reward.
    /// </summary>
    private StarRewardData ReadStarReward(SourceRow row)
    {
        var (type, id, quantity) = ReadReward(row.Text("Reward"), row.Line);
        return new StarRewardData
        {
            DataIndex = row.Index,
            ID = row.ID,
            Sequence = row.Index,
            TheRewardType = type,
            RewardID = id,
            RewardQuantity = quantity,
            StarCost = row.Count("Stars"),
        };
    }

    /// <summary>
    /// Each key joins type and ID, and its value is the quantity: "Gold:100,ITM002:3" gives
    /// {"Gold#Gold":100,"Item#ITM002":3}. Whatever reads the string depends on this form.
    /// </summary>
    private string ValuesOf(SourceRow row)
    {
        var values = new JsonObject();
        foreach (var (type, id, quantity) in row.List("Rewards").Select(word => ReadReward(word, row.Line)))
        {
            // A repeated reward faults instead of being added up, as an object can hold a key only
            // once.
            if (!values.TryAdd($"{type}#{id}", quantity))
            {
                throw row.Line.Fault($"{id} is given twice.");
            }
        }
        // A row without rewards is refused, so the string holds at least one entry.
        return values.Count > 0 ? values.ToJsonString() : throw row.Line.Fault("The row gives nothing.");
    }

    private (ShopRewardType Type, string ID, int Quantity) ReadReward(string word, SourceLine line)
    {
        var parts = word.Split(':', 2);
        // The arms are tried from the top. The words Gold and Star come before any table, and an
        // ID found in more than one table would count as an item first, then as a ball.
        var type = parts[0] switch
        {
            "Gold" => ShopRewardType.Gold,
            "Star" => ShopRewardType.Star,
            var id when _items.ItemRows.Has(id) => ShopRewardType.Item,
            var id when _items.BallRows.Has(id) => ShopRewardType.Ball,
            var id when _character.DecorationRows.Has(id) => ShopRewardType.Deco,
            var id => throw line.Fault($"'{id}' is not Gold, Star, or the ID of an item, a ball or a decoration."),
        };
        // Gold and Star have no table ID, so the word itself serves as their ID. Without a colon
        // there is only one part and the quantity is 1.
        return (type, parts[0], parts is [_, var quantity] ? line.ParseCount(quantity) : 1);
    }
}
