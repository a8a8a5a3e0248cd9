namespace Net.Quillon.Service;

/// <summary>
/// Asks the store for leave to show its review prompt, and later shows it. A step that fails is not tried again while the
/// manager lives. Unlike the other services it belongs to a scene, the first that is open, and goes with it.
/// </summary>
public sealed class InAppReviewManager : Component
{
    private static readonly GameLocal<InAppReviewManager?> Current = new();

    private ReviewInfo? _playReviewInfo;
    private bool _mayRequest = true;
    private bool _mayLaunch = true;

    public static InAppReviewManager Instance =>
        Current.Value is { SceneObject.IsDestroyed: false } live ? live : Create(RunningGame.Current.Scenes);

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

    private static InAppReviewManager Create(SceneSet scenes)
    {
        var scene = scenes.Loaded.FirstOrDefault(scene => scene != scenes.Persistent && scene.IsActivated) ?? scenes.Persistent;
        return new SceneObject(nameof(InAppReviewManager), scene).Add(Current.Value = new InAppReviewManager());
    }

    private static void LogFailure(string reason) => Log.Info($"No review prompt: {reason}");
}
