/*
 * Checks how the menu's currency counters, flying rewards and toasts change from frame to frame.
 * Each test starts its own game in the menu, changes saved data or asks for an effect through a
 * static call or a scene singleton, then advances time with Step, RunFor or RunUntil and reads
 * back what is on screen. Balance and picture are separate steps: the quantity is written first,
 * and a CurrencyTextManager call then sets the counter or the icons moving.
 */
using static Tests.Journeys.Journey;

namespace Tests.Screens;

public sealed class CurrencyTests
{
    /// <summary>
    /// The rows cover counting up, counting down, a step of one at a size where a float can no
    /// longer tell neighbours apart, and a total above the int limit of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData(100, 150)]
    [InlineData(100, 50)]
    [InlineData(300, 987_654_321)]
    [InlineData(900_000_000, 900_000_001)]
    [InlineData(300, 5_000_000_000)]
    public void ACounterCountsStraightToItsTotalAndStopsExactlyThere(long from, long to)
    {
        using var game = TestGame.InMenu(prepare: user => user.Gold.Quantity = from);
        var counter = game.Menu.TheCurrencyTextManager.TabAssetItems[(int)CurrencyTextType.Gold];
        var distances = new List<long>();

        User.Gold.Quantity = to;
        CurrencyTextManager.OnCurrencyChanged(CurrencyTextType.Gold);
        game.RunUntil(() =>
        {
            // The condition also records a sample, so the last entry is taken in the very check
            // that sees NeedUpdate turn false. Parsing in the default style also demands plain
            // digits without separators.
            distances.Add(Math.Abs(to - long.Parse(counter.RewardText.Text)));
            return !counter.NeedUpdate;
        }, seconds: 4);

        // Equal to its own distinct, descending copy means strictly falling: 50, 20, 20 would be
        // compared with 50, 20 and fail.
        Assert.Equal(distances.Distinct().OrderDescending(), distances);
        Assert.Equal(0, distances[^1]);
    }

    /// <summary>
    /// The number of icons is not the quantity: 1,000 gold sends 28 and 1,001 sends 40, so these
    /// two rows hold a boundary in place.
    /// </summary>
    [Theory]
    [InlineData(ShopRewardType.Gold, 1001, 40, "+1,001")]
    [InlineData(ShopRewardType.Gold, 1000, 28, "+1,000")]
    [InlineData(ShopRewardType.Gold, 200, 8, "+200")]
    [InlineData(ShopRewardType.Item, 3, 3, "+3")]
    [InlineData(ShopRewardType.Item, 21, 5, "+21")]
    [InlineData(ShopRewardType.Star, 1, 1, "+1")]
    public void ARewardFliesToItsCounterWhichCountsOnlyThen(ShopRewardType type, long quantity, int icons, string bubble)
    {
        using var game = TestGame.InMenu();
        var scene = SceneInstanceManager.Instance;
        var counter = game.Menu.TheCurrencyTextManager.TabAssetItems[Constant.ConvertTypeWith(type)];
        game.RunFor(1);
        var before = long.Parse(counter.RewardText.Text);

        // The save already holds the new total here, yet after 0.4 seconds the counter must still
        // read the old one, because the icons are in the air.
        User.Grant(type, "ITM002", quantity);
        CurrencyTextManager.DoRewardDirector(type, quantity, "ITM002");
        game.RunFor(0.4f);
        Assert.Equal((icons, $"{before}"), (scene.UserRewardPool.Spawned.Count, counter.RewardText.Text));

        game.RunUntil(() => scene.UserRewardPool.Spawned.Count == 0, seconds: 2);
        var landed = Assert.Single(scene.GetRewardInfoItemPool.Spawned);
        Assert.Equal(bubble, landed.Get<UIGetRewardInfoItemPanel>().TheGetRewardInfoItemAsset[0].QuantityText.Text);
        Assert.Equal(counter.RewardText.Transform.Position.X, landed.Transform.Position.X, tolerance: 0.1);

        game.RunFor(2);
        Assert.Equal($"{before + quantity}", counter.RewardText.Text);
        Assert.Empty(scene.GetRewardInfoItemPool.Spawned);
    }

    /// <summary>
    /// entry is the index of the one icon asset that may be active, and -1 means that none is. Item
    /// and Deco rows leave sprite blank because their picture's name is looked up in the data
    /// tables.
    /// </summary>
    [Theory]
    [InlineData(ShopRewardType.Gold, "", 0, "icons/coin")]
    [InlineData(ShopRewardType.Item, "ITM002", 1, "")]
    [InlineData(ShopRewardType.Deco, "CHD011", 2, "")]
    [InlineData(ShopRewardType.Star, "", 4, "icons/star")]
    [InlineData(ShopRewardType.Ball, "BAL002", -1, "")]
    public void AFlyingRewardShowsOnlyTheLookOfItsKind(ShopRewardType type, string itemID, int entry, string sprite)
    {
        using var game = TestGame.InMenu();
        var pool = SceneInstanceManager.Instance.UserRewardPool;
        var tables = DataManager.Instance!;
        var ownPicture = type switch
        {
            ShopRewardType.Item => tables.TheItemDataCollection.DataDict[itemID].IconSprite!.Name,
            ShopRewardType.Deco => tables.TheCharDecoDataCollection.DataDict[itemID].IconSprite!.Name,
            _ => sprite,
        };
        CurrencyTextManager.DoRewardDirector(type, 1, itemID);
        game.Step();

        var icon = pool.Spawned[0].Get<UserRewardItem>();
        var shown = icon.IconAssets.Index().Where(asset => asset.Item.RootGO.IsActive).Select(asset => asset.Index);
        Assert.Equal(entry < 0 ? [] : [entry], shown);
        Assert.Equal(ownPicture, entry < 0 ? "" : icon.IconAssets[entry].IconSprRenderer.Sprite?.Name);
        Assert.True(icon.TailEffect.SceneObject.IsActive);
    }

    [Fact]
    public void TheCountersOfADestroyedScreenHearNothingMore()
    {
        using var game = TestGame.InMenu();
        var bar = game.Menu.TheCurrencyTextManager;
        game.RunFor(1);
        bar.SceneObject.Destroy();
        game.Step();

        // The call names no bar, so the reference kept from before Destroy shows whether the dead
        // bar still reacted.
        CurrencyTextManager.OnCurrencyChanged(CurrencyTextType.Gold);

        Assert.False(bar.TabAssetItems[0].NeedUpdate);
    }

    [Fact]
    public void AToastRemovesItselfAndAFullScreenDropsTheOldest()
    {
        using var game = TestGame.InMenu();
        var scene = SceneInstanceManager.Instance;
        scene.ShowNotifyLocKey("MENU_FREE");
        // Four toasts leave three, the first being dropped. The longer period keeps this one on
        // screen at three seconds, when the two after it have gone.
        scene.ShowNotifyLocKey("MENU_SHOP", showPeriod: 5);
        scene.ShowNotifyLocKey("MENU_STARS");
        scene.ShowNotifyLocKey("MENU_EQUIP");
        game.RunFor(1);
        Assert.Equal(["Shop", "Stars", "Equip"], UICommonNotification.AllNotify.Select(toast => toast.Text.Shown()));
        var heights = UICommonNotification.AllNotify.Select(toast => toast.Transform.Position.Y).ToList();
        Assert.Equal(heights.Distinct().OrderDescending(), heights);

        game.RunFor(2);
        Assert.Equal("Shop", Assert.Single(UICommonNotification.AllNotify).Text.Shown());
    }
}
