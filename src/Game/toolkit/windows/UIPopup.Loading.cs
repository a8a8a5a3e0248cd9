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
        where T : UIPopup => OpenPopup(typeof(T).Name, MainScene.GameCanvas.SafeRoot(), init);

    /// <summary>Creates a popup in front of the stage's.</summary>
    public static void OpenOverlayPopup<T>(Action<T> init, Action? onFailed = null)
        where T : UIPopup => OpenPopup(typeof(T).Name, MainScene.OverlayCanvas.SafeRoot(), init, onFailed);

    /// <summary>Creates a tutorial in the last canvas, third among its children.</summary>
    public static void OpenTutorialPopup(string popupName, Action<UITutorialPopup> init) =>
        OpenPopup<UITutorialPopup>(popupName, MainScene.LastCanvas.SafeRoot(), tutorial =>
        {
            tutorial.Transform.SiblingIndex = TutorialSiblingIndex;
            init(tutorial);
        });

    /// <summary>
    /// Creates the popup of a name under a parent, with input blocked meanwhile. Opening it is up to <paramref name="init"/>.
    /// </summary>
    public static void OpenPopup<T>(string popupName, Transform parent, Action<T> init, Action? onFailed = null)
        where T : UIPopup
    {
        var application = ApplicationManager.Instance;
        var loader = new KeyedInstance();
        application.SetPreventEmpty(true);
        loader.LoadAsync(KeyPrefix + popupName, parent, OnBuilt, OnFailed, isAwake: false);

        // Built in one frame and woken in the next, which makes its pictures: both in one frame would hold it up.
        void OnBuilt(SceneObject instance) => RunningGame.Current.MainThread.Post(() => Wake(instance));

        void Wake(SceneObject instance)
        {
            application.SetPreventEmpty(false);
            if (instance.IsDestroyed)
            {
                return;
            }

            instance.SetActive(true);
            var popup = instance.Get<T>();
            popup.InitInternal(loader);
            init(popup);
        }

        void OnFailed()
        {
            application.SetPreventEmpty(false);
            onFailed?.Invoke();
        }
    }
}
