/*
 * Checks the main shop popup, opened from the menu or from an empty item slot in a stage: prices,
 * ads, balls, tabs, row animation and icon sizes. Most tests go through OpenShop, which sets the
 * gold, opens the popup, chooses a tab and waits for the rows to settle. Expected balances are
 * built from Purse.Saved before a purchase and compared afterwards by AssertShown, which looks at
 * both the save and the counters. Rows are found by position, as a product's place in its index
 * list is also its place among the tab's rows.
 */
using Engine.Animation;

namespace Tests.Screens;

public sealed class MainShopTests
{
    /// <summary>
    /// Reads DataManager.Instance at each use, so a game must have been started first.
    /// </summary>
    private static ShopDataCollection Products => DataManager.Instance!.TheShopDataCollection;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ItemsAreSoldForExactlyTheirPriceAndNotForOneLess(int missing)
    {
        using var game = new TestGame();
        // Index comes before First, so row counts the skipped products too and fits ItemAssets. A
        // quantity above 1 tells adding the reward's quantity from adding a single item.
        var (row, product) = Products.At(Products.ItemIndices).Index().First(offer => offer.Item.Reward.Quantity > 1);
        var shop = OpenShop(game, ShopCategory.Item, gold: product.CostInt - missing);
        var before = Purse.Saved;

        game.Press(shop.TheItemListAsset.ItemAssets[row].BuyBtn);

        var expected = missing > 0 ? before : before with { Gold = 0, Items = before.Items + product.Reward.Quantity };
        expected.AssertShown(game, shop.TheCurrencyTextManager);
        // A purchase that falls short moves the shop to the gold tab; a paid one stays where it
        // was.
        Assert.Equal(missing > 0 ? ShopCategory.Gold : ShopCategory.Item, shop.LastCategory);

        // The bag counts again only when its tab is filled anew.
        Assert.Equal(before.Items, InTheBag());
        // After a paid purchase the item tab is still open, so the shop goes to the gold tab
        // first; coming back then fills the bag again.
        Array.ForEach<Control>([shop.GoldCurrency.Btn, shop.TabToggles[ShopCategory.Item]], game.Press);
        Assert.Equal(expected.Items, InTheBag());

        long InTheBag() => shop.TheItemListAsset.MyBagItemAssets.Sum(slot => long.Parse(slot.ItemQuantityText.Text));
    }

    [Fact]
    public void ABallIsPaidOnceAndIsShotFromTheNextStageOn()
    {
        using var game = new TestGame();
        var product = Products.At(Products.BallIndices).Last();
        // One coin short, so the first press on the last row must not give the ball. The coin
        // added below makes the price exact.
        var shop = OpenShop(game, ShopCategory.Ball, gold: product.CostInt - 1);
        var (first, last) = (shop.TheBallListAsset.ItemAssets[0], shop.TheBallListAsset.ItemAssets[^1]);
        game.Press(last.BuyBtn);
        Assert.False(UserData.Instance.Owns(UnifiedInventoryItemType.BallInventory, product.Reward.RewardID));

        UserData.Instance.Gold.Quantity++;
        // The tab is chosen again because a refused purchase can leave the shop on another one.
        game.Press(shop.TabToggles[ShopCategory.Ball]);
        // Buys the last ball, switches to the first and back again. Gold must end at 0 and one
        // purchase event be sent, so using an owned ball costs nothing.
        foreach (var button in new[] { last.BuyBtn, first.UseBtn, last.UseBtn })
        {
            game.RunFor(1);
            game.Press(button);
        }

        (Purse.Saved with { Gold = 0 }).AssertShown(game, shop.TheCurrencyTextManager);
        Assert.Equal([last], shop.TheBallListAsset.ItemAssets.Where(row => row.UsingMarkRTTrans.SceneObject.IsActive));
        Assert.Single(game.Platform.Analytics.Events, sent => sent.Text == $"MainShop BuyBall={product.Reward.RewardID}");

        game.Play(TestGame.Map(balls: 1, "9"));
        Assert.Equal(product.Reward.RewardID, game.Controller.SelectedBallData.ID);
    }

    /// <summary>
    /// countedClicks differs by tab, not by outcome: an ad on the gold tab is counted even when
    /// closed early, and one on the item tab is not counted here at all.
    /// </summary>
    [Theory]
    [InlineData(ShopCategory.Gold, AdOutcome.Watched, 1)]
    [InlineData(ShopCategory.Gold, AdOutcome.ClosedEarly, 1)]
    [InlineData(ShopCategory.Item, AdOutcome.Watched, 0)]
    [InlineData(ShopCategory.Item, AdOutcome.ClosedEarly, 0)]
    public void OnlyAnAdWatchedToItsEndPays(ShopCategory tab, AdOutcome outcome, long countedClicks)
    {
        using var game = TestGame.InMenu();
        game.Platform.Ads.Outcome = outcome;
        var shop = OpenShop(game, tab, gold: 0);
        var isGold = tab == ShopCategory.Gold;
        var reward = Products.At(isGold ? Products.GoldIndices : Products.ItemIndices).First().Reward;
        // Adding 0 leaves the purse as it was, so one comparison serves both outcomes.
        var expected = Purse.Saved.Plus(reward.TheRewardType, outcome == AdOutcome.Watched ? reward.Quantity : 0);

        game.Press(isGold ? shop.TheGoldListAsset.ItemAssets[0].BuyBtn : shop.TheItemListAsset.ItemAssets[0].ADBtn);

        expected.AssertShown(game, shop.TheCurrencyTextManager);
        Assert.Equal(1, game.Platform.Ads.ShownCount);
        // A statistic that was never written has no key, and GetValueOrDefault reads it as 0.
        Assert.Equal(countedClicks, UserData.Instance.Service.StatisticsDict.GetValueOrDefault("AD_Reward_Total_Click"));
    }

    [Fact]
    public void AnItemThatHasRunOutInAStageCanBeBoughtThereButABallCannot()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        var slot = game.Panel.ItemAssets[1];
        // Adding the starting count as a negative amount empties the slot, and a press on an empty
        // slot opens the shop instead of using the item.
        UserData.Instance.Add(UnifiedInventoryItemType.Item, "ITM001", -Constant.AppStartItemCount);
        var shop = game.Open<UIMainShopPopup>(slot.TheBtn);

        game.Press(shop.TabToggles[ShopCategory.Ball]);
        Assert.Equal(ShopCategory.Item, shop.LastCategory);

        // The row must be one sold for gold, as others can be paid for differently. Gold is not
        // set here, so the starting balance has to cover the price.
        var row = Products.At(Products.ItemIndices).Index().First(offer => offer.Item.TheCostType == ShopCostType.Gold).Index;
        game.Press(shop.TheItemListAsset.ItemAssets[row].BuyBtn);
        game.PressBack();
        game.RunFor(1);

        Assert.Null(game.TopPopup);
        Assert.Equal("1", slot.Quantity?.Text);
        Assert.False(game.Menu.IsRunning);
    }

    [Fact]
    public void TheStarCounterInAStageLeavesForTheStarShopAndItsCloseGoesBackToTheStage()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        UserData.Instance.Add(UnifiedInventoryItemType.Item, "ITM001", -Constant.AppStartItemCount);
        var shop = game.Open<UIMainShopPopup>(game.Panel.ItemAssets[1].TheBtn);

        var starShop = game.Open<UIStarShopPopup>(shop.StarCurrency.Btn);
        // The star shop is alone on the stack, so the main shop has closed rather than waiting
        // beneath it. One press on back therefore returns to the stage.
        Assert.Equal([starShop], UIPopup.LastPopupStack);
        game.PressBack();
        game.RunFor(1);

        Assert.Null(game.TopPopup);
        Assert.False(game.Menu.IsRunning);
        Assert.Equal(CharacterView.Game, SceneInstanceManager.Instance.TheInCharacter.OpenViewMethod);
        Assert.True(game.IsPlayersTurn);
    }

    [Fact]
    public void RowsEndInTheirPlacesWhenTheTabIsChangedInMidFlight()
    {
        using var game = new TestGame();
        var shop = OpenShop(game, ShopCategory.Ball, gold: 0);
        var rows = shop.TheBallListAsset.ItemAssets.Select(row => row.RootRTTrans).ToArray();
        // OpenShop has waited a second, so these are the places at rest.
        var places = rows.Select(row => row.LocalPosition).ToArray();
        foreach (var tab in new[] { ShopCategory.Item, ShopCategory.Ball, ShopCategory.Gold, ShopCategory.Ball })
        {
            game.Press(shop.TabToggles[tab]);
            game.RunFor(0.15f);
        }

        // Proves that the last row is still on its way after 0.15 seconds; without this the final
        // comparison could pass with no flight interrupted.
        Assert.NotEqual(places[^1], rows[^1].LocalPosition);
        game.RunFor(1);
        Assert.Equal(places, rows.Select(row => row.LocalPosition));
    }

    [Fact]
    public void TheFirstOpeningFillsItsTabEvenWhenThatTabIsSaidToBeOnShowAlready()
    {
        using var game = TestGame.InMenu();
        UIPopup.OpenOverlayPopup<UIMainShopPopup>(shop =>
        {
            // Makes the wanted tab equal to the one noted as shown, the case in which a check for
            // "no change" would leave the list empty.
            shop.LastCategory = ShopCategory.Item;
            shop.Open(ShopCategory.Item);
        });
        game.RunFor(1);

        var items = Assert.IsType<UIMainShopPopup>(game.TopPopup).TheItemListAsset;
        Assert.True(items.TheFlyIn.SceneObject.IsActive);
        Assert.All(items.ItemAssets, row => Assert.True(row.RootRTTrans.SceneObject.IsActive && row.ItemIcon.Sprite is not null));
    }

    [Fact]
    public void TheGoldCounterOnTheGoldTabLeavesTheTabLitAndItsListAsItWas()
    {
        using var game = new TestGame();
        var shop = OpenShop(game, ShopCategory.Gold, gold: 0);
        var (tab, list) = (shop.TabToggles[ShopCategory.Gold], shop.TheGoldListAsset.TheFlyIn.TheCanvasGroup);

        game.Press(shop.GoldCurrency.Btn);
        game.Step();

        // Looked at one frame after the press, when a list that was being faded in again would not
        // yet be opaque.
        Assert.Equal(1, list.Alpha);
        game.RunFor(1);
        Assert.Equal(Animator.Hash("ToggleActivated"), tab.SceneObject.Get<Animator>().State(0).ShortHash);
    }

    /// <summary>Each icon is set to its art's own size, and still takes the share of its card that the card was drawn for.</summary>
    [Theory]
    [InlineData(ShopCategory.Gold, 0.5f)]
    [InlineData(ShopCategory.Item, 0.25f)]
    [InlineData(ShopCategory.Ball, 0.33f)]
    public void EveryIconIsAtItsArtsSizeAndAsLargeAsItsCardWants(ShopCategory tab, float shareOfCard)
    {
        using var game = new TestGame();
        var shop = OpenShop(game, tab, gold: 0);
        // The declared element type is the one that the rows of all three lists share.
        UIMainShopPopup.ListItemAsset[] rows = tab switch
        {
            ShopCategory.Gold => shop.TheGoldListAsset.ItemAssets,
            ShopCategory.Item => shop.TheItemListAsset.ItemAssets,
            _ => shop.TheBallListAsset.ItemAssets,
        };

        Assert.All(rows.Where(row => row.RootRTTrans.SceneObject.IsActive), row =>
        {
            var icon = row.ItemIcon;
            Assert.Equal(icon.Sprite!.Size, icon.Rect.Size);
            // Measured in world units, because icon and card may be scaled differently. The upper
            // limit of 1 keeps the icon no wider than its card.
            Assert.InRange(WorldWidth(icon.Rect) / WorldWidth(row.RootRTTrans), shareOfCard, 1);
        });
    }

    private static float WorldWidth(UIRect rect) =>
        rect.ToWorld(new Vector3(rect.Bounds.Max.X, 0, 0)).X - rect.ToWorld(new Vector3(rect.Bounds.Min.X, 0, 0)).X;

    /// <summary>
    /// Needs a game that is in the menu. The gold is set before the popup opens, and the second at
    /// the end lets the rows reach their places.
    /// </summary>
    private static UIMainShopPopup OpenShop(TestGame game, ShopCategory tab, long gold)
    {
        UserData.Instance.Gold.Quantity = gold;
        var shop = game.Open<UIMainShopPopup>(game.Menu.MainShopBtn);
        game.Press(shop.TabToggles[tab]);
        game.RunFor(1);
        return shop;
    }
}
