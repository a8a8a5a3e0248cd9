/*
 * Follows a rewarded ad from loading through showing to its single answer, including failed loads,
 * ads left open and the desktop's own ad card. Calls go through RewardedAds or straight to the
 * slot, while the headless platform decides by its Outcome and HasAds how an ad turns out. An ad
 * has to be loaded before it can be shown, so the tests run the game until the slot is showable.
 * Answers gather in _answers, whose length matters as much as its values.
 */
using Net.Quillon.Service;
using RicochetSpire.Desktop;

namespace Tests.Services;

public sealed class RewardedAdTests
{
    private readonly List<bool> _answers = [];

    /// <summary>
    /// Looked up at each use, so that a second game in the same test gets the slot of the current
    /// manager.
    /// </summary>
    private static RewardVideoAdStruct Slot => ADManager.Instance.Rewarded;

    [Fact]
    public void EachShowingIsAnsweredOnceOnItsOwnMeritsAndTheNextAdIsLoaded()
    {
        using var game = new TestGame();
        foreach (var outcome in new[] { AdOutcome.Watched, AdOutcome.ClosedEarly, AdOutcome.FailsToShow, AdOutcome.Watched })
        {
            game.RunUntil(() => Slot.IsShowable, seconds: 0.1f);
            game.Platform.Ads.Outcome = outcome;
            Assert.True(RewardedAds.Show(_answers.Add));
            // A showing asked for while another is up is refused, and its callback is not called:
            // eight calls leave four answers.
            Assert.False(RewardedAds.Show(_answers.Add));
            game.Step();
            Assert.False(Slot.IsShowing || game.Platform.Sounds.IsPaused);
        }

        Assert.Equal([true, false, false, true], _answers);
    }

    [Fact]
    public void AnAdStaysShowableWhileItIsUpAndIsNoLongerOnceItHasClosed()
    {
        using var game = new TestGame();
        game.RunUntil(() => Slot.IsShowable, seconds: 0.1f);
        game.Platform.Ads.Outcome = AdOutcome.StaysOpen;
        var showableAtClose = new List<bool>();
        // Reads the slot from inside the close callback, which shows that the used ad is written
        // off before the listener hears of the closing.
        Slot.OnRewardVideoAdClose = _ => showableAtClose.Add(Slot.IsShowable);

        Slot.Show();
        game.Step(3);
        Assert.True(Slot.IsShowable && Slot.IsShowing);
        // IsShowable is still true here, so it does not tell alone whether a showing will be
        // accepted; IsReady checks IsShowing as well.
        Assert.False(RewardedAds.Show(_answers.Add));

        game.Platform.Ads.Close(rewarded: false);
        game.Step();
        Assert.Equal([false], showableAtClose);
    }

    [Fact]
    public void WithoutAnAdAShowingIsAnsweredLaterAndTheLoadIsTriedAgain()
    {
        using var game = new TestGame(new HeadlessSetup { Platform = new HeadlessPlatform { Ads = { HasAds = false } } });
        Slot.OnRewardVideoAdClose = _answers.Add;
        Slot.Show();
        // The answer must not come from within Show itself, but in one of the frames after it.
        Assert.Empty(_answers);
        game.Step(5);
        Assert.Equal([false], _answers);

        game.Platform.Ads.HasAds = true;
        // The first wait after a failed load is one second, and the limit leaves a little room
        // beyond it.
        game.RunUntil(() => Slot.IsShowable, seconds: 1.1f);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAfterAWaitThatDoublesUpToAMinuteAndIsShortAgainAfterALoad()
    {
        using var game = new TestGame(new HeadlessSetup { Platform = new HeadlessPlatform { Ads = { HasAds = false } } });
        var ads = game.Platform.Ads;
        ADManager.Init();
        game.RunUntil(() => ads.LoadCount > 0, seconds: 0.1f);
        Assert.True(Slot.IsRequesting && !Slot.IsShowable);
        // The wait after 32 seconds would be 64 and is cut to 60, where it stays.
        Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], SecondsBetweenLoads(game, 8));

        ads.HasAds = true;
        game.RunUntil(() => Slot.IsShowable, seconds: 61);
        ads.HasAds = false;
        // Counted before the showing, so that the load which the showing sets off is noticed. It
        // fails, and the waits start at one second again.
        var loads = ads.LoadCount;
        Assert.True(RewardedAds.Show(_answers.Add));
        game.RunUntil(() => ads.LoadCount > loads, seconds: 0.1f);
        Assert.Equal([1, 2], SecondsBetweenLoads(game, 2));
    }

    /// <summary>The real time from each load to the next, to a tenth of a second.</summary>
    private static List<double> SecondsBetweenLoads(TestGame game, int loads)
    {
        // The first gap is measured from the call, so call this right after a load; otherwise that
        // gap comes out too short.
        var (gaps, last) = (new List<double>(), Time.RealNow);
        for (var load = 0; load < loads; load++)
        {
            var count = game.Platform.Ads.LoadCount;
            // One second more than the longest wait.
            game.RunUntil(() => game.Platform.Ads.LoadCount > count, seconds: 61);
            gaps.Add(Math.Round(Time.RealNow - last, 1));
            last = Time.RealNow;
        }

        return gaps;
    }

    [Fact]
    public void AnAdLeftOpenWhenTheGameEndsIsGoneAtTheNextLaunch()
    {
        // Both games run on the same platform object, so an ad still open there would carry over
        // from the first to the second.
        var setup = new HeadlessSetup { Platform = new HeadlessPlatform { Ads = { Outcome = AdOutcome.StaysOpen } } };
        using (var first = new TestGame(setup))
        {
            first.RunUntil(() => Slot.IsShowable, seconds: 0.1f);
            Assert.True(RewardedAds.Show(_answers.Add));
            first.Step();
        }

        using var second = new TestGame(setup);
        second.RunUntil(() => Slot.IsShowable, seconds: 0.1f);
        // The platform refuses to close an ad when none is open, which proves that the old one is
        // gone.
        Assert.Throws<InvalidOperationException>(() => setup.Platform.Ads.Close(rewarded: true));
        Assert.Empty(_answers);
    }

    [Fact]
    public void OnlyCountedAdsThatWereShownReachTheMilestones()
    {
        using var game = new TestGame();
        game.Platform.Ads.Outcome = AdOutcome.ClosedEarly;
        ApplicationManager.Instance.CheckMetricsDependencies();
        for (var click = 0; click < 7; click++)
        {
            game.RunUntil(IsReady);
            RewardedAds.Show(_answers.Add);
            // Refused, because the uncounted ad above is still up. Of the three calls in a round
            // only the last counts, which makes seven in all and passes the milestones at 3 and 6.
            // Closing early does not matter: being shown is enough.
            RewardedAds.ShowCounted(_answers.Add);
            game.RunUntil(IsReady);
            RewardedAds.ShowCounted(_answers.Add);
        }

        Assert.All(Enum.GetValues<AnalyticsService>(), service =>
            Assert.Equal(["ad_3_click", "ad_6_click"], game.Platform.Analytics.SentTo(service)));
    }

    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.1f, true)]
    public void TheDesktopsCardHoldsTheGameAndPaysOnlyAfterItsCount(float secondsWatched, bool isRewarded)
    {
        using var game = TestGame.InStage(balls: 3, ". . 2 . .");
        var network = new HouseAds();
        // A slot of the test's own, handed straight to the network, so its callback hears of this
        // card only.
        var slot = new RewardVideoAdStruct(default, ADManager.Instance) { OnRewardVideoAdClose = _answers.Add };
        network.LoadRewarded("", new AdRequest(), slot);
        StepUntil(game, () => slot.IsShowable);
        var stoppedAt = (Time.Now, game.Controller.FixedFrame);

        slot.Show();
        game.RunFor(secondsWatched);
        // Neither game time nor the fixed steps may move while the card is up, though its own
        // count goes on.
        Assert.Equal(stoppedAt, (Time.Now, game.Controller.FixedFrame));
        var card = Assert.Single(game.Running.Scenes.FindAll<AdCard>());
        Assert.Equal(isRewarded, game.CanReach(card.CollectBtn));

        // Closing after the count has run out pays too; the collect button need not be tapped.
        game.Tap(card.CloseBtn);
        StepUntil(game, () => !slot.IsShowing);
        Assert.Equal([isRewarded], _answers);
        Assert.True(Time.Now > stoppedAt.Now);
    }

    private static bool IsReady() => Slot is { IsShowable: true, IsShowing: false };

    /// <summary>
    /// Steps the game again at each check, since a report from another thread cannot be tied to a
    /// number of frames.
    /// </summary>
    private static void StepUntil(TestGame game, Func<bool> otherThreadHasReported) => Eventually.True(() =>
    {
        game.Step();
        return otherThreadHasReported();
    });
}
