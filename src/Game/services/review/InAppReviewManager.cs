namespace Net.Quillon.Service;

/// <summary>
/// Asks the store for leave to show its review prompt, and later shows it. A step that fails is not tried again while the
/// manager lives. Unlike the other services it belongs to a scene, the first that is open, and goes with it.
/// </summary>
public sealed class InAppReviewManager : Component
{
    private static readonly GameLocal<InAppReviewManager?> Current = new();

    private readonly IStoreReview _reviewManagerInst = RunningGame.Current.Platform.Review;
    private ReviewInfo? _playReviewInfo;

    // A routine stays set after its step has failed, which keeps that step from starting again. Each answers on a later frame, so
    // that it is set before it ends.
    private Routine? _crtRequest;
    private Routine? _crtLaunch;

    public static InAppReviewManager Instance =>
        Current.Value is { SceneObject.IsDestroyed: false } live ? live : Create(RunningGame.Current.Scenes);

    public static void Init() => _ = Instance;

    public void DoRequest() => _crtRequest ??= StartRoutine(etorRequest());

    /// <summary>Uses up what the last request brought. A launch that starts and then fails does not call back.</summary>
    public void DoLaunch(Action<ReviewResult> onComplete)
    {
        if (_crtLaunch is null && _playReviewInfo is not null)
        {
            _crtLaunch = StartRoutine(etorLaunch(onComplete));
        }
        else
        {
            onComplete(ReviewResult.ErrorLaunchingFlow);
        }
    }

    private static InAppReviewManager Create(SceneSet scenes)
    {
        var scene = scenes.Loaded.FirstOrDefault(scene => scene != scenes.Persistent && scene.IsActivated) ?? scenes.Persistent;
        return new SceneObject(nameof(InAppReviewManager), scene).Add(Current.Value = new InAppReviewManager());
    }

    private static void LogFailure(Task task) => Log.Info($"No review prompt: {task.Exception?.GetBaseException().Message}");

    private IEnumerator<Wait> etorRequest()
    {
        var request = _reviewManagerInst.Request();
        do
        {
            yield return Wait.NextFrame;
        }
        while (!request.IsCompleted);

        if (request.IsCompletedSuccessfully)
        {
            (_playReviewInfo, _crtRequest) = (request.Result, null);
        }
        else
        {
            LogFailure(request);
        }
    }

    private IEnumerator<Wait> etorLaunch(Action<ReviewResult> onComplete)
    {
        if (_playReviewInfo is not { } info)
        {
            yield break;
        }

        var launch = _reviewManagerInst.Launch(info);
        do
        {
            yield return Wait.NextFrame;
        }
        while (!launch.IsCompleted);

        _playReviewInfo = null;
        if (launch.IsCompletedSuccessfully)
        {
            _crtLaunch = null;
            onComplete(ReviewResult.NoError);
        }
        else
        {
            LogFailure(launch);
        }
    }
}
