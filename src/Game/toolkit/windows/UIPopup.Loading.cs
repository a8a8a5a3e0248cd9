namespace Net.Quillon.Runtime;

// Creating popups by key.
public abstract partial class UIPopup
{
    public const string KeyPrefix = "Popup/";

    private const int TutorialSiblingIndex = 2;

    private static SceneInstanceManager MainScene => SceneInstanceManager.Instance;

    /// <summary>Creates an overlay popup that needs no arguments, and opens it.</summary>
    public static void OpenOverlayPopup<T>()
        where T : UIPopup => OpenOverlayPopup<T>(popup => popup.Open());

    /// <summary>Creates a popup that belongs to the stage.</summary>
    public static void OpenGamePopup<T>(Action<T> init)
        where T : UIPopup => _OpenPopup(init, MainScene.GameCanvas.SafeRoot());

    /// <summary>Creates a popup in front of the stage's.</summary>
    public static void OpenOverlayPopup<T>(Action<T> init, Action? onFailed = null)
        where T : UIPopup => _OpenPopup(init, MainScene.OverlayCanvas.SafeRoot(), onFailed);

    /// <summary>Creates a tutorial in the last canvas, third among its children.</summary>
    public static void OpenTutorialPopup(string popupName, Action<UITutorialPopup> init) =>
        LoadPopup<UITutorialPopup>(popupName, MainScene.LastCanvas.SafeRoot(), tutorial =>
        {
            tutorial.Transform.SiblingIndex = TutorialSiblingIndex;
            init(tutorial);
        });

    /// <summary>
    /// Creates the popup of its class's name under a parent, with input blocked meanwhile. Opening it is up to
    /// <paramref name="init"/>. A popup that cannot be made is logged, lets input go and tells <paramref name="onFailed"/>.
    /// </summary>
    public static void _OpenPopup<T>(Action<T> init, Transform parent, Action? onFailed = null)
        where T : UIPopup => LoadPopup(typeof(T).Name, parent, init, onFailed);

    private static void LoadPopup<T>(string popupName, Transform parent, Action<T> init, Action? onFailed = null)
        where T : UIPopup
    {
        var application = ApplicationManager.Instance;
        var loader = new KeyedInstance();
        application.SetPreventEmpty(true);
        loader.LoadAsync(KeyPrefix + popupName, new InstantiationParameters(parent, IsWokenNextFrame: true), handle =>
        {
            application.SetPreventEmpty(false);
            if (handle.Result is not { IsDestroyed: false } instance)
            {
                Log.Error(loader.FailureText(handle));
                onFailed?.Invoke();
                return;
            }

            var popup = instance.Get<T>();
            popup.InitInternal(loader);
            init(popup);
        });
    }
}
