namespace RicochetSpire.Screens;

/// <summary>Keeps a toggle's animator in step with its state.</summary>
public static class ToggleExt
{
    private static readonly int kHashTriggerActivated = Animator.Hash("ToggleActivated");
    private static readonly int kHashTriggerDeactivated = Animator.Hash("ToggleDeactivated");

    /// <summary>Makes <paramref name="onChanged"/> the toggle's only listener, called once its animator has been told.</summary>
    public static void BindAnimated(this Toggle toggle, Action<bool> onChanged) => toggle.Bind(isOn =>
    {
        toggle.Animate();
        onChanged(isOn);
    });

    /// <summary>Shows a stored state without raising the change event.</summary>
    public static void Show(this Toggle toggle, bool isOn)
    {
        toggle.SetIsOnWithoutNotify(isOn);
        toggle.Animate();
    }

    /// <summary>Switches off and on, so that the listener hears of it even if the toggle was on already.</summary>
    public static void Reselect(this Toggle toggle)
    {
        toggle.IsOn = false;
        toggle.IsOn = true;
    }

    private static void Animate(this Toggle toggle) =>
        toggle.SceneObject.Get<Animator>().SetTrigger(toggle.IsOn ? kHashTriggerActivated : kHashTriggerDeactivated);
}
