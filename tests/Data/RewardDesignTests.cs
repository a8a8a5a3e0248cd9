/*
 * Checks the balance and completeness of what the player can buy, win or be given, using the
 * tables as the game loads them. The constructor's DataGame fills DataManager.Instance, which
 * Tables reads afresh, so nothing here may be read before the game exists. The tests pick rows by
 * the index lists that the shop and star tables keep, and compare them with the balls, decorations
 * and items they refer to. Prices are compared by order and by sum, so that single numbers can be
 * tuned without touching the tests.
 */
namespace Tests.Data;

/// <summary>The rules of the shops' and the rewards' design that can be read off their tables.</summary>
public sealed class RewardDesignTests : IDisposable
{
    /// <summary>One star for each floor of the tower: the one-time rewards must not cost more than a whole climb.</summary>
    private const int StarsOfTheTower = 120;

    /// <summary>
    /// The fewest rows that the pool behind the one-time rewards may have.
    /// </summary>
    private const int LeastPool = 8;

    private readonly DataGame _game = new();

    private static DataManager Tables => DataManager.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TwelveBallsInThreeSizesAreAllSoldAndTheSmallerOnesAreDearer()
    {
        var balls = Tables.TheBallDataCollection.DataArray;
        var shop = Tables.TheShopDataCollection;
        // ToDictionary throws on a repeated key, so a ball that is sold twice fails here.
        var priceOf = shop.At(shop.BallIndices).ToDictionary(product => product.Reward.RewardID, product => product.CostInt);

        Assert.Equal(12, balls.Length);
        Assert.Equal(balls.Select(ball => ball.ID).Order(), priceOf.Keys.Order());
        var sizes = balls.GroupBy(ball => ball.SizeInt).OrderBy(size => size.Key).ToArray();
        Assert.Equal([1, 2, 3], sizes.Select(size => size.Key));
        Assert.All(sizes, size => Assert.Single(size.Select(ball => ball.Radius).Distinct()));
        // Zipping the array with itself shifted by one compares neighbours: size 1 with 2, then 2
        // with 3. The cheapest ball of the smaller size must still cost more than the dearest of
        // the next.
        Assert.All(sizes.Zip(sizes[1..]), pair =>
        {
            Assert.True(pair.First.First().Radius < pair.Second.First().Radius);
            Assert.True(pair.First.Min(ball => priceOf[ball.ID]) > pair.Second.Max(ball => priceOf[ball.ID]));
        });
    }

    [Fact]
    public void TenDecorationsForEachSlotInTheirOwnRanges()
    {
        var decorations = Tables.TheCharDecoDataCollection;

        // Each slot owns ten numbers in a row: slot 0 has CHD001 to CHD010 and slot 1 has CHD011
        // to CHD020. The order within the slot is checked too.
        Assert.All(Enum.GetValues<CharacterDecoType>(), slot => Assert.Equal(
            Enumerable.Range(1 + (10 * (int)slot), 10).Select(number => $"CHD{number:D3}"),
            decorations.InSlot(slot).Select(decoration => decoration.ID)));
    }

    [Fact]
    public void TheOneTimeStarRewardsHoldEveryDecorationToWinRisingInPriceAndCostLessThanAClimb()
    {
        var table = Tables.TheStarRewardDataCollection;
        var once = table.At(table.SequenceIndicies).ToArray();
        var toWin = Tables.TheCharDecoDataCollection.DataArray.Select(decoration => decoration.ID)
            .Except(Constant.DefaultCharacterDeco);

        // The one-time rewards must fill the first rows without a gap, because the pool is taken
        // as everything from StarShopPoolStart on.
        Assert.Equal(Enumerable.Range(0, Constant.StarShopPoolStart), table.SequenceIndicies);
        // Comparing sorted lists also catches a decoration that is offered twice. Those the
        // character wears by default are left out, as there is no need to win them.
        Assert.Equal(toWin.Order(), once.Where(IsDecoration).Select(reward => reward.RewardID).Order());
        // Sorting must change nothing, so costs may repeat from row to row but never fall.
        Assert.Equal(once.Select(reward => reward.StarCost).Order(), once.Select(reward => reward.StarCost));
        // A decoration needs no quantity, but any other reward must give at least one.
        Assert.All(once, reward => Assert.True(reward.StarCost > 0 && (IsDecoration(reward) || reward.RewardQuantity > 0)));
        Assert.InRange(once.Sum(reward => reward.StarCost), 1, StarsOfTheTower - 1);

        static bool IsDecoration(StarRewardData reward) => reward.TheRewardType == ShopRewardType.Deco;
    }

    [Fact]
    public void ThePoolOffersOnlyGoldAndItemsThatExist()
    {
        var pool = Tables.TheStarRewardDataCollection.DataArray[Constant.StarShopPoolStart..];

        Assert.InRange(pool.Length, LeastPool, int.MaxValue);
        Assert.All(pool, reward =>
        {
            Assert.Contains(reward.TheRewardType, new[] { ShopRewardType.Gold, ShopRewardType.Item });
            Assert.True(reward is { RewardQuantity: > 0, StarCost: > 0 }, reward.ID);
            // Gold needs no ID, whereas an item's ID must be found in the item table.
            Assert.True(reward.TheRewardType == ShopRewardType.Gold || Tables.TheItemDataCollection.DataDict.ContainsKey(reward.RewardID));
        });
    }

    [Fact]
    public void EveryItemIsSoldForGoldAndSomeForAnAd()
    {
        var shop = Tables.TheShopDataCollection;
        var items = Tables.TheItemDataCollection;
        var products = shop.At(shop.ItemIndices).ToArray();
        var goldRows = shop.At(shop.GoldIndices).ToArray();

        // Distinct allows an item to be sold in several quantities. An item missing from the shop,
        // or a product that is no inventory item, makes the lists differ.
        Assert.Equal(
            items.InventoryItems.Select(item => item.ID).Order(),
            products.Where(product => product.TheCostType == ShopCostType.Gold).Select(product => product.Reward.RewardID).Distinct().Order());
        Assert.Contains(products, product => product.TheCostType == ShopCostType.AD);
        Assert.NotEmpty(goldRows);
        Assert.All(goldRows, row => Assert.Equal((ShopCostType.AD, ShopRewardType.Gold), (row.TheCostType, row.Reward.TheRewardType)));
    }

    [Fact]
    public void EachDayOfTheWeekGivesMoreThanTheDayBefore()
    {
        var shop = Tables.TheShopDataCollection;

        // An item is worth what one costs in gold when it is bought alone.
        var worth = shop.At(shop.ItemIndices).Where(product => product.TheCostType == ShopCostType.Gold)
            .GroupBy(product => product.Reward.RewardID)
            .ToDictionary(item => item.Key, item => item.Max(product => (double)product.CostInt / product.Reward.Quantity));
        // A day must hold exactly one reward, and a day without a list counts as empty and fails.
        var days = Tables.TheDailyRewardDataCollection.DataArray.Select(day => Assert.Single(day.TheShopValues ?? [])).ToArray();
        // Gold counts at face value. A reward of any other type is worth 0, which fails the
        // comparison below wherever in the week it stands.
        var values = days.Select(reward => reward.TheRewardType switch
        {
            ShopRewardType.Gold => reward.Quantity,
            ShopRewardType.Item => reward.Quantity * worth[reward.RewardID],
            _ => 0,
        }).ToArray();

        Assert.Equal(7, days.Length);
        Assert.All(values.Zip(values[1..]), pair => Assert.True(pair.First > 0 && pair.First < pair.Second, $"{pair}"));
    }
}
