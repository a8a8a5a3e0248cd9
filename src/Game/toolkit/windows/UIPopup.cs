namespace Net.Quillon.Runtime;

/// <summary>
/// A window that is created by key when it is needed, stands on the popup stack, and is destroyed when it closes.
/// </summary>
public abstract partial class UIPopup : Component, UIWindow
{
    /// <summary>The group on the popup's own object; a closing popup uses it to let go of the pointer.</summary>
    public CanvasGroup RootCanvasGroup => SceneObject.Get<CanvasGroup>();

    /// <summary>The animator of the popup's own object, or else of the first child that has one.</summary>
    public Animator? RootAnimator => field ??= SceneObject.Find<Animator>()
        ?? Transform.Children.Select(child => child.SceneObject.Find<Animator>()).FirstOrDefault(found => found is not null);

    public double OpenedTime { get; private set; }

    private KeyedInstance? InstanceLoader { get; set; }

    private Action? CloseAfterAction { get; set; }

    public virtual void OnCreate() { }

    public virtual void Open()
    {
        CloseAfterAction = null;
        OpenedTime = Time.Now;
        SoundManager.Instance?.PlaySFX(Constant.AudID_Popup);
        RootAnimator?.SetTrigger(Constant.kHashTriggerOpen);
        PutOnTop();
        SceneObject.SetActive(true);
    }

    public virtual bool Close() => CloseImmediately();

    public virtual bool CloseImmediately()
    {
        PopupClose();
        Dismiss();
        CloseAfterAction?.Invoke();
        return true;
    }

    public virtual Vector2 GetRewardTargetPos(ShopRewardType rewardType) => Vector2.Zero;

    /// <summary>Sets what runs once the popup has closed. Call it after <see cref="Open"/>, which clears it.</summary>
    public void SetCloseAfterAction(Action? action) => CloseAfterAction = action;

    /// <summary>Hands the popup the loader that owns its object.</summary>
    public void InitInternal(KeyedInstance loader) => InstanceLoader = loader;

    /// <summary>Takes the closed popup off the screen.</summary>
    private protected virtual void Dismiss() => InstanceLoader?.Unload();

    protected sealed override void OnWake() => OnCreate();
}
