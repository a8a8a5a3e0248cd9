namespace Net.Quillon.Runtime;

/// <summary>A window that lives in its scene and never stands on the popup stack.</summary>
public abstract class UIPanel : Component, UIWindow
{
    public bool NeedOpenSFX { get; init; } = true;

    public Animator? RootAnimator => field ??= SceneObject.Find<Animator>();

    public double OpenedTime { get; private set; }

    public virtual void OnCreate() { }

    /// <summary>Notes the time and plays the sound; showing the object is the caller's business.</summary>
    public virtual void Open()
    {
        OpenedTime = Time.Now;
        if (NeedOpenSFX)
        {
            SoundManager.Instance?.PlaySFX(Constant.AudID_Popup);
        }
    }

    public virtual bool Close() => true;

    public virtual Vector2 GetRewardTargetPos(ShopRewardType rewardType) => Vector2.Zero;

    protected sealed override void OnWake() => OnCreate();
}
