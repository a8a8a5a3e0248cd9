namespace RicochetSpire.Flow;

/// <summary>
/// The start-up, spread over frames behind the logo: content, services, the main scene, and at last the first screen.
/// Content that cannot be read ends the run with a message.
/// </summary>
public sealed partial class TitleSceneEntry : Component
{
    public const string WarmUpKey = "ShaderVariantCollection";
    public const string LogoSceneKey = "Scene/CITitle";
    public const string MainSceneKey = "Scene/Main";

    /// <summary>The seconds of the logo between the main scene's activation and the first screen.</summary>
    public const float FirstScreenDelay = 2.8f;

    private const int FailureExitCode = 1;
    private const string LogoPath = "root/QuillonLogoCMK";

    private static readonly GameLocal<bool> Launched = new();

    /// <summary>The game was started through this entry, and not on a scene of its own.</summary>
    public static bool IsLaunch => Launched.Value;

    protected override void OnWake() => Launched.Value = true;

    protected override void OnFirstFrame()
    {
        var startScene = SceneObject.Scene;
        SceneObject.KeepAcrossScenes();
        StartRoutine(QuitOnFailure(etorStart(startScene)));
    }

    /// <summary>Runs the steps; one that throws would otherwise leave the player waiting at the logo for ever.</summary>
    private static IEnumerator<Wait> QuitOnFailure(IEnumerator<Wait> steps)
    {
        while (TryStep())
        {
            yield return steps.Current;
        }

        bool TryStep()
        {
            try
            {
                return steps.MoveNext();
            }
            catch (Exception failure)
            {
                var message = $"The game cannot start because its content is missing or damaged: {failure.Message}";
                RunningGame.Current.Platform.Device.Quit(FailureExitCode, message);
                return false;
            }
        }
    }

    /// <summary>The result of a load that has completed.</summary>
    private static T Loaded<T>(KeyedLoader<T> loader)
        where T : class =>
        loader.Handle?.Result ?? throw new InvalidDataException(loader.Handle?.Failure?.Message, loader.Handle?.Failure);

    private static IEnumerable<Wait> Completion<T>(KeyedLoader<T> loader)
        where T : class
    {
        while (!loader.IsLoadCompleted)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Loads a scene beside the others and activates it.</summary>
    private static KeyedAsset<Scene> LoadSceneAsync(string key)
    {
        var loader = new KeyedAsset<Scene>();
        loader.LoadAsync(key, (AssetHandle<Scene> handle) => handle.Result?.Activate());
        return loader;
    }

    private IEnumerator<Wait> etorStart(Scene startScene)
    {
        var firstArt = new KeyedAssetList<Sprite>();
        firstArt.LoadAsync(WarmUpKey, handle =>
        {
            foreach (var sprite in handle.Result ?? [])
            {
                sprite.WarmUp();
            }
        });
        foreach (var wait in Completion(firstArt))
        {
            yield return wait;
        }

        Loaded(firstArt);
        firstArt.Unload();

        var logoScene = LoadSceneAsync(LogoSceneKey);
        foreach (var wait in Completion(logoScene))
        {
            yield return wait;
        }

        Loaded(logoScene);

        foreach (var wait in LoadContent().Append(Wait.NextFrame))
        {
            yield return wait;
        }

        foreach (var wait in StartServices())
        {
            yield return wait;
        }

        var isFirstLaunch = ReportFirstLaunch();
        StartRoutine(etorUnload());

        // On the services, which outlive every scene that this routine unloads.
        ApplicationManager.Instance.StartRoutine(QuitOnFailure(etorMainScene(startScene, logoScene, isFirstLaunch)));
    }

    private IEnumerator<Wait> etorMainScene(Scene startScene, KeyedAsset<Scene> logoScene, bool isFirstLaunch)
    {
        EnqueueUnload(startScene);
        var logo = FindLogo(Loaded(logoScene));
        var mainLoad = LoadSceneAsync(MainSceneKey);
        foreach (var wait in Completion(mainLoad))
        {
            yield return wait;
        }

        Loaded(mainLoad);
        StartRoutine(GameManager.Instance.TheWorld.TheActorObjectManager.WarmUp());

        // What the start-up read and threw away is collected behind the logo, rather than while the first stage is built.
        GC.Collect();
        if (isFirstLaunch)
        {
            SceneInstanceManager.Instance.TheUIMainMenuPanel.SceneObject.SetActive(false);
        }

        // The logo has shown for as long as the loading took; now it plays out, and fades while the first screen comes up.
        logo.SetTrigger(Constant.kHashTriggerOpen);
        ApplicationManager.Instance.DelayCall(FirstScreenDelay, () => ShowFirstScreen(isFirstLaunch));
        while (logo.State().NormalizedTime < 1)
        {
            yield return Wait.NextFrame;
        }

        EnqueueUnload(logoScene);
        IsMainRoutineEnd = true;
    }

    private static Animator FindLogo(Scene scene) =>
        scene.Roots.First(root => root.SceneObject.Name == "Canvas").Find(LogoPath)?.SceneObject.Get<Animator>()
        ?? throw new InvalidDataException("The logo scene has no logo.");

    private static void ShowFirstScreen(bool isFirstLaunch)
    {
        SoundManager.Instance?.AudioSourceInst.Play(SceneInstanceManager.Instance.BGMClips[Constant.BGMID_Main]);
        if (isFirstLaunch)
        {
            SceneStateManager.RequestGame(1, isFirstGameUser: true);
        }
        else
        {
            SceneStateManager.RequestMain();
        }
    }
}
