namespace Net.Quillon.Service;

/// <summary>
/// Asks the store for leave to show its review prompt, and later shows it. A step that fails is not tried again in this run.
/// </summary>
public sealed class InAppReviewManager : Component
{
    private ReviewInfo? _playReviewInfo;
    private bool _mayRequest = true;
    private bool _mayLaunch = true;

    public static InAppReviewManager Instance => ServiceHost<InAppReviewManager>.Instance;

    private IStoreReview Store => SceneObject.Game.Platform.Review;

    public static void Init() => _ = Instance;

    public void DoRequest()
    {
        if (_mayRequest)
        {
            _mayRequest = false;
            Store.Request().Then(info => (_playReviewInfo, _mayRequest) = (info, true), LogFailure);
        }
    }

    /// <summary>Uses up what the last request brought. A launch that starts and then fails does not call back.</summary>
    public void DoLaunch(Action<ReviewResult> onComplete)
    {
        if (!_mayLaunch || _playReviewInfo is not { } info)
        {
            onComplete(ReviewResult.ErrorLaunchingFlow);
            return;
        }

        _mayLaunch = false;
        Store.Launch(info).Then(
            () =>
            {
                (_playReviewInfo, _mayLaunch) = (null, true);
                onComplete(ReviewResult.NoError);
            },
            LogFailure);
    }

    private static void LogFailure(string reason) => Log.Info($"No review prompt: {reason}");
}
