/*
 * Checks what the main menu shows for a given save and where its buttons lead. Each test starts a
 * game in the menu, with a practice tower or prepared user data where it matters, and compares
 * labels, animator states and positions with the save. Data changed after the menu has opened
 * needs another SceneStateManager.RequestMain, which enters the menu again with the new values.
 */
using Engine.Animation;
using Net.Quillon.Localization;
using static Tests.Journeys.Journey;

namespace Tests.Screens;

public sealed class MainMenuTests
{
    /// <summary>
    /// The next floor is floorsWon + 1, held between 1 and 12, the tower's height. Four floors are
    /// shown from lowest on: with 10 won that is 8 to 11, but 7 to 10 right after a win, so that
    /// the climb can still be played.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1, "Default1-2")]
    [InlineData(1, true, 2, 1, "1-2")]
    [InlineData(3, true, 4, 1, "3-4")]
    [InlineData(3, false, 4, 1, "DefaultBasic")]
    [InlineData(10, true, 11, 7, "Basic")]
    [InlineData(10, false, 11, 8, "DefaultBasic")]
    [InlineData(12, true, 12, 9, "DefaultBasic")]
    [InlineData(500, false, 12, 9, "DefaultBasic")]
    [InlineData(-5, false, 1, 1, "Default1-2")]
    public void TheTowerShowsTheFloorsUpToTheNextOne(int floorsWon, bool hasJustWon, int next, int lowest, string state)
    {
        using var game = TestGame.InMenu(EasyTower(12), floorsWon);
        User.LastPlayRecordInfo.LastGameSuccess = hasJustWon;
        SceneStateManager.RequestMain();

        var tower = game.Menu.TheUINavigationAsset;
        Assert.Equal($"Floor {next}", game.Menu.NormalBtnLocText.Shown());
        Assert.Equal(
            Enumerable.Range(lowest, 4).Select(floor => $"Floor {floor}"),
            tower.TheUINavigationFloorItemAssets.Select(floor => floor.FloorText.Shown()));
        Assert.Equal(Animator.Hash(state), tower.RootAnim.State().ShortHash);
    }

    [Fact]
    public void OnlyAsManySkippedFloorsAsThereAreButtonsAreOfferedAndNoneOutsideTheTower()
    {
        using var game = TestGame.InMenu(EasyTower(), floorsWon: 9);
        // Stored values count from zero, so 1, 3 and 5 are offered as floors 2, 4 and 6. 99 and -1
        // lie outside the tower, and 7 is valid but finds the three buttons taken.
        User.Service.SkipFloorList.AddRange([99, 1, -1, 3, 5, 7]);
        SceneStateManager.RequestMain();

        var buttons = game.Menu.UISkipStageListAssetList;
        Assert.Equal(["Floor 2", "Floor 4", "Floor 6"], buttons.Select(button => button.NumLocText.Shown()));
        game.Press(buttons[2].Btn);
        game.RunUntilFirstTurn();
        Assert.Equal(6, game.World.StageNumber);
    }

    [Fact]
    public void TheSidesStayOutFromTheStarShopToTheEquipPopupAndComeBackAfterEachShop()
    {
        using var game = TestGame.InMenu();
        game.RunFor(1);
        var side = game.Menu.SettingBtn.Transform;
        var home = side.Position.X;

        var stars = game.Open<UIStarShopPopup>(game.Menu.StarShopBtn);
        var away = side.Position.X;
        game.Open<UIEquipPopup>(stars.EquipPopupBtn);
        Assert.True(away > home + 1);
        // Exact equality is meant: opening the second popup must neither bring the sides back nor
        // push them further out.
        Assert.Equal(away, side.Position.X);

        game.PressBack();
        game.RunFor(1);
        Assert.Equal(home, side.Position.X);

        game.Open<UIMainShopPopup>(game.Menu.MainShopBtn);
        game.PressBack();
        game.RunFor(1);
        Assert.Equal(home, side.Position.X);
    }

    [Fact]
    public void TheFirstEntryOfARunShowsTheSidesAndTheNextOnesLeaveThemToTheirEntrance()
    {
        // Index of the animator layer that moves the sides.
        const int Sides = 1;
        using var game = TestGame.InMenu(floorsWon: 1);
        Assert.Equal(Animator.Hash("ShowSide"), game.Menu.RootAnimator!.State(Sides).ShortHash);

        // Leaving for a stage and returning makes the next RequestMain a later entry of the same
        // run, for which the layer must be in Enter instead of ShowSide.
        game.Continue();
        SceneStateManager.RequestMain();
        Assert.Equal(Animator.Hash("Enter"), game.Menu.RootAnimator.State(Sides).ShortHash);
    }

    [Fact]
    public void SharingHandsOverTheSubjectInThePlayersLanguage()
    {
        using var game = TestGame.InMenu(prepare: user => user.LastLanguage = SystemLanguage.French);

        game.Press(game.Menu.ShareBtn);

        Assert.Equal(LocalizeText.TextOf("SHARE_01"), Assert.Single(game.Platform.Device.Shared).Subject);
    }

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.FailsToShow, false)]
    public void FreeGoldIsPaidOnlyForAnAdThatWasWatched(AdOutcome outcome, bool isPaid)
    {
        using var game = TestGame.InMenu();
        game.Platform.Ads.Outcome = outcome;
        var before = User.Gold.Quantity;

        game.Press(game.Menu.FreeGoldBtn);
        game.RunFor(3);

        Assert.Equal(isPaid, User.Gold.Quantity > before);
        // Holds for both outcomes: the counter must match the save whether or not gold was paid.
        Assert.Equal($"{User.Gold.Quantity}", game.Menu.GoldCurrency.CurrecyText.Text);
    }
}
