using static Tests.Journeys.Journey;

namespace Tests.Journeys;

/// <summary>One screen is asked for while another is still there.</summary>
public sealed class OverlapTests
{
    [Fact]
    public void AButtonThatHasSlidOffTheScreenCannotBePressedThroughTheWindowsBars()
    {
        using var game = TestGame.InMenu(EasyTower());
        game.Open<UISettingPopup>(game.Menu.SettingBtn);
        Assert.True(game.PointOf(game.Menu.ContinueStageBtn).Y < 0);

        game.Tap(game.Menu.ContinueStageBtn);

        Assert.Equal(SceneState.Main, game.State);
    }

    /// <summary>
    /// Were the menu usable during the closing clip, the star shop would open, and the end of the old popup's clip would then
    /// take the knight out of the new one's view and drop it to the menu's floor behind it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingOpensBehindAPopupThatIsStillLeaving(bool isEquip)
    {
        using var game = TestGame.InMenu(EasyTower());
        var leaving = isEquip
            ? game.Open<UIEquipPopup>(game.Menu.EquipBtn)
            : (UICharacterPopup)game.Open<UIStarShopPopup>(game.Menu.StarShopBtn);

        game.Tap(leaving.CloseBtn);
        game.Tap(game.Menu.StarCurrency.Btn);
        game.RunFor(1);

        game.AssertRunsFreely();
    }

    [Fact]
    public void TheHelpMakesWayForTheResultOfTheVolleyBehindIt()
    {
        using var game = TestGame.InStage(balls: 1, "1");
        game.Shoot(0);
        game.Tap(game.Panel.HelpBtn);
        game.Await<UIHelpPopup>();

        var success = game.Await<UIGameResultSuccess>();

        Assert.Equal([success], UIPopup.LastPopupStack);
    }

    [Fact]
    public void TheBackKeyCannotStopTimeWhileTheLogoIsInFront()
    {
        using var game = TestGame.Launch(EasyTower(), prepare: TestGame.MakeReturningPlayer);
        game.RunUntil(() => game.State == SceneState.Main);

        game.PressBack();

        game.RunUntil(() => game.Running.Scenes.Loaded.All(scene => scene.Name != "CITitle"));
    }
}
