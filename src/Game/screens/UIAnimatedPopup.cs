namespace RicochetSpire.Screens;

/// <summary>
/// A popup that leaves with an animation. From the first request on it takes no touch and no second request, so whatever
/// its closing grants or sends happens once.
/// </summary>
public abstract class UIAnimatedPopup : UIPopup
{
    private CloseMethod _closeMethod;

    private enum CloseMethod
    {
        Open,
        Closing,
        Closed,
    }

    /// <summary>True from the moment the popup begins to leave.</summary>
    protected bool IsClosing => _closeMethod != CloseMethod.Open;

    public override void Open()
    {
        base.Open();
        _closeMethod = CloseMethod.Open;
    }

    /// <summary>Starts the "Close" animation. The popup stays on the stack until that ends.</summary>
    public override bool Close()
    {
        if (BeginClosing())
        {
            SoundManager.Instance?.PlaySFX(Constant.AudID_Cancel);
            OnClosing();
            RemoveAfter(Constant.kHashTriggerClose, OnHidden);
        }

        return _closeMethod == CloseMethod.Closed;
    }

    /// <summary>The popup's own exit work, just before the "Close" animation starts.</summary>
    protected virtual void OnClosing() { }

    /// <summary>After the "Close" animation: the popup is hidden but still on the stack.</summary>
    protected virtual void OnHidden() { }

    /// <summary>The first step of every way out. False when the popup is leaving already.</summary>
    protected bool BeginClosing()
    {
        if (IsClosing)
        {
            return false;
        }

        _closeMethod = CloseMethod.Closing;
        RootCanvasGroup.BlocksPointer = false;
        return true;
    }

    /// <summary>
    /// Plays the root animator's state of that trigger to its end, then removes the popup. Input is blocked meanwhile, or the
    /// end of this exit would undo part of whatever the player had opened behind it.
    /// </summary>
    protected void RemoveAfter(int trigger, Action? onHidden = null)
    {
        var application = ApplicationManager.Instance;
        application.SetPreventEmpty(true);
        application.AnimTriggerWaitCall(RootAnimator, trigger, () =>
        {
            application.SetPreventEmpty(false);
            Remove(onHidden);
        });
    }

    /// <summary>Hides the popup, runs the action and takes the popup off the stack.</summary>
    protected void Remove(Action? onHidden = null)
    {
        _closeMethod = CloseMethod.Closed;
        SceneObject.SetActive(false);
        onHidden?.Invoke();
        CloseImmediately();
    }
}
