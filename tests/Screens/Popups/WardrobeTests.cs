/*
 * Plays the star shop, the equip popup and the quit popup through a headless game, pressing their
 * real buttons and comparing the screen with the save and the data table. Most tests start a
 * TestGame, grant stars or decorations, open a popup from the menu and then read rows, purse or
 * character after some game time has run. The star shop offers the unbought one-time rewards first
 * and fills up with draws from a pool that starts at Constant.StarShopPoolStart. Those draws and
 * their sequence number live in the save, so two tests reach into it directly. The helpers at the
 * end measure what a player would see.
 */
using Tests.Data;

namespace Tests.Screens;

public sealed class WardrobeTests
{
    /// <summary>
    /// This and the two properties below look the singletons up at each use, so a test that starts
    /// a second game or reloads its save does not go on reading a stale object.
    /// </summary>
    private static StarRewardDataCollection Table => DataManager.Instance!.TheStarRewardDataCollection;

    private static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    private static GatchaListing Listing => UserData.Instance.Personal.StarRewardLoopListing;

    [Fact]
    public void TheStarsOfOneClimbBuyEveryOneTimeRewardAndThePoolGoesOnAfterARestart()
    {
        const int StarsOfTheTower = 120;
        var setup = new HeadlessSetup();
        int[] offered;
        using (var game = new TestGame(setup))
        {
            UserData.Instance.Grant(ShopRewardType.Star, "", StarsOfTheTower);
            var shop = game.Open<UIStarShopPopup>(game.Menu.StarShopBtn);
            // The purse is reckoned by hand from here on and compared once at the end, so a wrong
            // price or quantity in any purchase of the sequence shows up there.
            var expected = Purse.Saved;
            foreach (var reward in Table.At(Table.SequenceIndicies))
            {
                // The next reward of the sequence must have moved up into the first row, which is
                // why the loop can keep pressing row 0.
                Assert.Equal(reward.DataIndex, shop.TabAssetItems[0].DataIndex);
                expected = expected.Plus(reward.TheRewardType, reward.RewardQuantity).Plus(ShopRewardType.Star, -reward.StarCost);
                game.Press(shop.TabAssetItems[0].BuyBtn);
                game.RunFor(0.3f);
            }

            expected.AssertShown(game, shop.TheCurrencyTextManager);
            Assert.All(
                DataManager.Instance!.TheCharDecoDataCollection.DataArray,
                decoration => Assert.True(UserData.Instance.Owns(UnifiedInventoryItemType.CharDeco, decoration.ID)));
            offered = Shown(shop);
        }

        // The copied setup carries the first game's state over, while the new seed would give
        // other draws. Equal offers therefore show that they come from the save and are not drawn
        // anew.
        using var restarted = new TestGame(setup with { Seed = 2 });
        UserData.Instance.Grant(ShopRewardType.Star, "", 10);
        var reopened = restarted.Open<UIStarShopPopup>(restarted.Menu.StarShopBtn);
        Assert.Equal(offered, Shown(reopened));

        var sequence = Listing.SelectorSequence;
        restarted.Press(reopened.TabAssetItems[1].BuyBtn);
        // Buying the second row takes it out, moves the later ones up and puts a new draw last: a,
        // b, c, d becomes a, c, d, x. The last row is left out of the comparison because its draw
        // is not known beforehand.
        Assert.Equal([offered[0], .. offered[2..]], Shown(reopened)[..^1]);
        // Only the freed place is drawn, so the sequence advances by one; drawing the kept rows
        // again would advance it further.
        Assert.Equal(sequence + 1, Listing.SelectorSequence);
        Assert.All(Shown(reopened), index => Assert.True(index >= Constant.StarShopPoolStart));
    }

    [Fact]
    public void OneStarTooFewBuysNothingAndExactlyEnoughClosesTheGapInTheList()
    {
        using var game = new TestGame();
        var reward = Table.DataArray[1];
        // One below the price is the nearest amount that must still be refused; the increment
        // further down makes it exactly enough, which has to leave zero stars.
        UserData.Instance.Star.Quantity = reward.StarCost - 1;
        var shop = game.Open<UIStarShopPopup>(game.Menu.StarShopBtn);
        var before = Purse.Saved;

        game.Press(shop.TabAssetItems[1].BuyBtn);
        before.AssertShown(game, shop.TheCurrencyTextManager);

        UserData.Instance.Star.Quantity++;
        game.Press(shop.TabAssetItems[1].BuyBtn);
        var after = before.Plus(reward.TheRewardType, reward.RewardQuantity) with { Stars = 0 };
        after.AssertShown(game, shop.TheCurrencyTextManager);
        // The rows began as 0, 1, 2, 3. Reward 1 is gone and reward 4 fills the fourth place.
        Assert.Equal([0, 2, 3, 4], Shown(shop));
    }

    [Fact]
    public void ARewardBoughtAfterALaterOneIsSavedInItsPlace()
    {
        using var game = new TestGame();
        var obtained = UserData.Instance.ThePackedUserData.ObtainStarRewards;
        // Reward 3 counts as bought before the shop opens, so the rows start as 0, 1, 2, 4 and the
        // purchase of 0 comes after that of a later reward.
        obtained.Add(3);
        UserData.Instance.Grant(ShopRewardType.Star, "", 10);
        var shop = game.Open<UIStarShopPopup>(game.Menu.StarShopBtn);

        game.Press(shop.TabAssetItems[0].BuyBtn);

        // The variable is the save's own list, so this sees the purchase without reading it again.
        // Appending would have given 3, 0.
        Assert.Equal([0, 3], obtained);
        Assert.Equal([1, 2, 4, 5], Shown(shop));
    }

    [Fact]
    public void StoredDrawsThatAreNotOfThePoolAreDrawnAgain()
    {
        using var game = new TestGame();
        var save = UserData.Instance;
        // All one-time rewards but the last are marked as bought, which leaves one such offer and
        // three places for the pool.
        save.ThePackedUserData.ObtainStarRewards.AddRange(Table.SequenceIndicies[..^1].Select(index => (ushort)index));
        // The first number lies just below the pool and the second past the end of the table; only
        // the third is a valid draw.
        Listing.PickedDataIndices.AddRange([Constant.StarShopPoolStart - 1, 9999, Constant.StarShopPoolStart + 1]);
        // Packing the save and loading it again sends the stored draws through the same path as a
        // save that comes from outside.
        save.LoadRawDataExternal(save.GetThePackedUserData());

        var offers = StarShopOffer.Current(4);

        Assert.Equal([StarShopOffer.OneTime, 0, 1, 2], offers.Select(offer => offer.RandomLoopIndex));
        // The one valid draw survives and moves from the third place to loop index 0; the two
        // places behind it are drawn afresh.
        Assert.Equal(Constant.StarShopPoolStart + 1, offers[1].Reward.DataIndex);
        Assert.All(
            Listing.PickedDataIndices, index => Assert.InRange(index, Constant.StarShopPoolStart, Table.DataArray.Length - 1));
    }

    [Fact]
    public void APickThatFailsIsDrawnAgainInsteadOfOfferingAOneTimeReward()
    {
        // Eight shares add up to exactly 1, and so does the hash of this number once it is rounded: it falls into none of them.
        const int PoolSize = 8;
        const int UnluckySequence = 45_751_820;
        // The table holds the rows below the pool's start and exactly eight in the pool, as the
        // unlucky number works only with eight equal shares.
        var rows = Enumerable.Range(0, Constant.StarShopPoolStart + PoolSize)
            .Select(index => new StarRewardData { DataIndex = index, ID = $"{index}" });
        var table = Documents.Encode(new StarRewardDataCollection { DataArray = [.. rows] });
        using var game = new DataGame(replaced: ("GameData/StarReward", table));
        // The seed is fixed as well, because the hash depends on it and not just on the sequence
        // number.
        UserData.Instance.Service.GetSelectorHashSeed(Constant.SelectorKeyStarShopLoop).Seed = 0;
        Listing.SelectorSequence = UnluckySequence;

        var offer = Assert.Single(StarShopOffer.Current(1));

        Assert.True(offer.Reward.DataIndex >= Constant.StarShopPoolStart);
        // The failed pick uses up 45,751,820 and the repeated one the number after it, so the
        // sequence ends two higher.
        Assert.Equal(UnluckySequence + 2, Listing.SelectorSequence);
    }

    [Fact]
    public void AllThreeDecorationsCanBeChangedInQuickSuccessionButOnlyToOwnedOnes()
    {
        using var game = new TestGame();
        string[] wanted = ["CHD003", "CHD013", "CHD023"];
        Array.ForEach(wanted, id => UserData.Instance.Grant(ShopRewardType.Deco, id, 1));
        var equip = game.Open<UIEquipPopup>(game.Menu.EquipBtn);
        Assert.Equal(CharacterDecoType.Weapon, equip.ActivateDecoType);

        foreach (var tab in equip.TabAssetItems)
        {
            game.Press(tab.TheToggle);
            Assert.True(equip.TabContentItemAssets[0].TheToggle.IsOn);
            // No time passes between the two presses, so the second choice arrives while the first
            // may still be taking effect. The ids compared at the end show that cell 1 holds the
            // granted decoration in each tab.
            game.Press(equip.TabContentItemAssets[2].TheToggle);
            game.Press(equip.TabContentItemAssets[1].TheToggle);
        }

        game.PressBack();
        // The save and the parts on the character are compared separately, after enough time for
        // the character to catch up with the last choice.
        game.RunFor(4);
        Assert.Equal(wanted, UserData.Instance.Personal.SelectedCharDecoIDs);
        Assert.Equal(wanted, Character.DecoPartInfoArr.Select(part => part.DataID));
    }

    [Fact]
    public void HeldDecorationsLieAcrossTheirCellsAndHeadsStandWithTheirShadowsOffsetByKind()
    {
        using var game = new TestGame();
        var equip = game.Open<UIEquipPopup>(game.Menu.EquipBtn);
        // Each entry gives a tab, the icon's angle and the shadow's offset. The first two tabs
        // hold the slanted pieces and the third the upright heads.
        foreach (var (tab, angle, shadow) in new[] { (0, 45f, new Vector2(0, -8)), (1, 45f, new(0, -8)), (2, 0f, new(5, -5)) })
        {
            game.Press(equip.TabAssetItems[tab].TheToggle);
            var cell = equip.TabContentItemAssets[1];
            var icon = cell.IconImg.Sprite!;
            Assert.All([cell.IconImg, cell.IconShadowImg], image =>
            {
                Assert.Same(icon, image.Sprite);
                Assert.Equal(icon.Size, image.Rect.Size);
                Assert.Equal(angle, image.Rect.Angle, 0.01f);
            });
            Assert.Equal(shadow, cell.IconShadowImg.Rect.AnchoredPosition);
        }
    }

    [Fact]
    public void EachTabLaysItsGridOutOnceAndThenLeavesItBe()
    {
        using var game = new TestGame();
        var equip = game.Open<UIEquipPopup>(game.Menu.EquipBtn);
        var (grid, fitter) = (equip.TheContentGridLayout, equip.TheContentSizeFitter);
        foreach (var tab in equip.TabAssetItems)
        {
            game.Press(tab.TheToggle);
            game.Step(2);
            // Layout components that stay enabled would go on working each frame. The height check
            // beside this one catches a tab that switched them off before its own cells were
            // measured.
            Assert.False(grid.Enabled || fitter.Enabled);
            Assert.Equal(grid.PreferredHeight, fitter.Rect.Size.Y, 0.01f);
        }
    }

    [Fact]
    public void TheQuitPortraitShowsTheHelmetThatTheKnightWears()
    {
        using var game = new TestGame();
        Assert.Equal("portrait_head_plume", QuitPortrait(game));

        UserData.Instance.Grant(ShopRewardType.Deco, "CHD002", 1);
        var equip = game.Open<UIEquipPopup>(game.Menu.EquipBtn);
        game.Press(equip.TabAssetItems[2].TheToggle);
        game.Press(equip.TabContentItemAssets[1].TheToggle);
        game.PressBack();
        game.RunFor(4);
        Assert.Equal("portrait_head_horns", QuitPortrait(game));
    }

    [Fact]
    public void GoingRoundAllThreeShopsLeavesTheMenuAsItWas()
    {
        using var game = new TestGame();
        game.RunFor(1);
        // Taken after a second of running, so that the opening movement is not mistaken for a
        // change made by the shops.
        var (depth, place) = (Character.TheTargetYFollowTransform.Depth, Character.Transform.Position);

        var stars = game.Open<UIStarShopPopup>(game.Menu.StarShopBtn);
        var equip = game.Open<UIEquipPopup>(stars.EquipPopupBtn);
        stars = game.Open<UIStarShopPopup>(equip.StarShopBtn);
        // Three popups have been opened by now, yet the depth is raised by one only: a handover
        // must not raise it again, or going back would not restore it.
        Assert.Equal((CharacterView.Equipment, depth + 1), (Character.OpenViewMethod, Character.TheTargetYFollowTransform.Depth));
        Assert.False(game.Menu.MidGroupRTTrans.SceneObject.IsActive);

        var shop = game.Open<UIMainShopPopup>(stars.ItemCurrency.Btn);
        Assert.Equal(ShopCategory.Item, shop.LastCategory);
        game.Open<UIStarShopPopup>(shop.StarCurrency.Btn);
        // Five popups were opened but two presses close everything, because shops replace one
        // another instead of piling up.
        game.PressBack();
        game.PressBack();
        game.RunFor(1);

        Assert.Null(game.TopPopup);
        Assert.Equal((depth, place), (Character.TheTargetYFollowTransform.Depth, Character.Transform.Position));
        Assert.True(game.Menu.MidGroupRTTrans.SceneObject.IsActiveInHierarchy && game.CanReach(game.Menu.ContinueStageBtn));
    }

    [Fact]
    public void TheTwoTitlesNeverCoverEachOtherWhileOnePopupHandsOverToTheOther()
    {
        using var game = new TestGame();
        var stars = game.Open<UIStarShopPopup>(game.Menu.StarShopBtn);
        game.Press(stars.EquipPopupBtn);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            // The star shop is put in by hand and the equip popup is searched for, as it does not
            // exist until the handover has created it.
            var popups = game.Running.Scenes.FindAll<UIEquipPopup>().Prepend<UIPopup>(stars);
            // A title that is inactive or has faded out entirely may share its place with the
            // other one.
            var titles = popups.Select(Title).Where(title => title.SceneObject.IsActiveInHierarchy && Opacity(title.Transform) > 0);
            var boxes = titles.Select(title => OnScreen(title.Rect)).ToList();
            Assert.True(boxes.Count < 2 || !Overlap(boxes[0], boxes[1]), $"The titles cover each other at frame {frame}.");
        }

        Assert.IsType<UIEquipPopup>(game.TopPopup);

        static Image Title(UIPopup popup) => popup.SceneObject.FindAll<Image>().Single(image => image.SceneObject.Name == "Ribbon");
    }

    /// <summary>
    /// Multiplies the alpha of each CanvasGroup from the node up to the root, where a node without
    /// one counts as 1. Two nested groups at 0.5 give 0.25, and a single hidden parent gives 0.
    /// </summary>
    private static float Opacity(Transform? node) =>
        node is null ? 1 : (node.SceneObject.Find<CanvasGroup>()?.Alpha ?? 1) * Opacity(node.Parent);

    /// <summary>The part of a rectangle that is on the screen, in the screen's pixels.</summary>
    private static Rect OnScreen(UIRect rect)
    {
        var camera = SceneInstanceManager.Instance.TheCamera;
        // Clamping collapses a title beyond the left edge to zero width at x = 0, so that Overlap
        // finds nothing to cover there.
        var corners = new[] { rect.Bounds.Min, rect.Bounds.Max }
            .Select(corner => camera.WorldToScreenPoint(Vector3.Transform(corner.WithZ(0), rect.LocalToWorld).XY()))
            .Select(point => Vector2.Clamp(point, Vector2.Zero, new Vector2(Constant.ReferenceWidth, Constant.ReferenceHeight)))
            .ToList();
        return new Rect(Vector2.Min(corners[0], corners[1]), Vector2.Abs(corners[1] - corners[0]));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch, one ending at x = 100 where the
    /// other begins, do not overlap.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    /// <summary>
    /// Needs the menu with no popup open, since the first press back has to raise the quit popup.
    /// The second closes it again, so the caller gets the menu back as it was.
    /// </summary>
    private static string? QuitPortrait(TestGame game)
    {
        game.PressBack();
        var portrait = game.Await<UIQuitPopup>().SceneObject.FindAll<Image>().Single(image => image.SceneObject.Name == "Portrait");
        var name = portrait.Sprite?.Name;
        game.PressBack();
        game.RunFor(1);
        return name;
    }

    /// <summary>
    /// Rows without an offer stay in the list with their object switched off, so they are filtered
    /// out by that and not by their number.
    /// </summary>
    private static int[] Shown(UIStarShopPopup shop) =>
        [.. shop.TabAssetItems.Where(row => row.TheAnimator.SceneObject.IsActive).Select(row => row.DataIndex)];
}
