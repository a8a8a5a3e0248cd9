/*
 * Checks the two steps of asking for a review, a request and then a launch, against the headless
 * platform's store and against the desktop's own listing prompt. InAppReviewManager keeps the
 * leave won by a request, and a launch uses it up. Answers arrive through a callback and gather in
 * _results, which starts empty for each case because xUnit builds the class anew.
 */
using Net.Quillon.Service;
using RicochetSpire.Desktop;

namespace Tests.Services;

public sealed class ReviewTests
{
    private readonly List<ReviewResult> _results = [];

    /// <summary>
    /// Five launches are made: one before any request, then two after each of two requests. In the
    /// first row only the launch right after a request gives 0. In the second, one failed request
    /// keeps the next from reaching the store. In the third, one failed launch does the same for
    /// later launches, and one of the five calls brings no answer.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, 2, new[] { 2, 0, 2, 0, 2 })]
    [InlineData(true, false, 1, 0, new[] { 2, 2, 2, 2, 2 })]
    [InlineData(false, true, 2, 1, new[] { 2, 2, 2, 2 })]
    public void ARequestIsGoodForOneLaunchAndAFailedStepIsNotTriedAgain(
        bool requestFails, bool launchFails, int requests, int launches, int[] results)
    {
        using var game = new TestGame();
        var store = game.Platform.Review;
        (store.RequestFails, store.LaunchFails) = (requestFails, launchFails);

        Launch(game);
        for (var round = 0; round < 2; round++)
        {
            InAppReviewManager.Instance.DoRequest();
            game.Step();
            Launch(game);
            Launch(game);
        }

        Assert.Equal((requests, launches), (store.RequestCount, store.LaunchCount));
        Assert.Equal(results, _results.Cast<int>());
    }

    [Fact]
    public void TheDesktopsPromptOpensTheListingAndNeedsOne()
    {
        using var game = new TestGame();
        Assert.True(new ListingReview("").Request().IsFaulted);

        // The launch ends only once the player has answered, so the prompt gets a second to appear
        // before its button is tapped.
        var launch = new ListingReview("https://store.example").Launch(new("https://store.example"));
        game.RunFor(1);
        game.Tap(game.Running.Scenes.FindAll<ReviewPrompt>().Single().RateBtn);
        game.RunUntil(() => launch.IsCompletedSuccessfully, seconds: 1);
        Assert.Equal(["https://store.example"], game.Platform.Device.OpenedLinks);
    }

    [Fact]
    public void TheManagerGoesWithItsSceneAndANewOneHasNotTheOldOnesLeave()
    {
        using var game = new HeadlessGame(new HeadlessSetup { Assets = GameAssets.Create() });
        var title = game.Running.Scenes.Create("Title");
        title.Activate();
        var first = InAppReviewManager.Instance;
        first.DoRequest();
        // Lets the request go through, so that the first manager has a leave which the second
        // could wrongly inherit.
        game.Step();
        Assert.Same(title, first.SceneObject.Scene);

        title.Unload();
        game.Step();
        var second = InAppReviewManager.Instance;
        second.DoLaunch(_results.Add);

        Assert.NotSame(first, second);
        Assert.Equal([ReviewResult.ErrorLaunchingFlow], _results);
        Assert.Equal(0, game.Platform.Review.LaunchCount);
    }

    private void Launch(TestGame game)
    {
        // The step gives the answer a frame to arrive before the next call.
        InAppReviewManager.Instance.DoLaunch(_results.Add);
        game.Step();
    }
}
