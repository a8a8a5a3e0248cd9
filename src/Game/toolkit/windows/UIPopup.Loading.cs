namespace Net.Quillon.Runtime;

public abstract partial class UIPopup
{
    public const string KeyPrefix = "Popup/";

    /// <summary>
    /// Creates the popup of a name under a parent, with input blocked meanwhile. Opening it is up to <paramref name="init"/>.
    /// </summary>
    public static void OpenPopup<T>(string popupName, Transform parent, Action<T> init, Action? onFailed = null)
        where T : UIPopup
    {
        var application = ApplicationManager.Instance;
        var loader = new KeyedInstance();
        application.SetPreventEmpty(true);
        loader.LoadAsync(KeyPrefix + popupName, parent, OnLoaded, OnFailed);

        void OnLoaded(SceneObject instance)
        {
            application.SetPreventEmpty(false);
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
