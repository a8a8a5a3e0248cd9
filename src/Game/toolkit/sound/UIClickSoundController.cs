namespace Net.Quillon.Runtime;

/// <summary>Plays an effect when the control on the same object is operated.</summary>
public sealed class UIClickSoundController : Component
{
    private Control? _selectable;

    public int AudioIndex { get; init; } = Constant.AudID_Btn;

    protected override void OnWake()
    {
        _selectable = SceneObject.Get<Control>();
        _selectable.Operated += OnClick;
    }

    private void OnClick()
    {
        if (_selectable is { IsInteractable: true, Enabled: true })
        {
            SoundManager.Instance?.PlaySFX(AudioIndex, 1);
        }
    }
}
