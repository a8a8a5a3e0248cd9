using Engine.Animation;
using Engine.Platform;
using RicochetSpire.Flow;
using RicochetSpire.Workshop;
using static Tests.Journeys.Journey;

namespace Tests.Screens;

public class MainMenuTests
{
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
        Assert.Equal($"{User.Gold.Quantity}", game.Menu.GoldCurrency.CurrecyText.Text);
    }
}
