namespace Net.Quillon.Runtime;

/// <summary>Plays an effect when the control on the same object is operated.</summary>
public sealed class UIClickSoundController : Component
{
    public int AudioIndex { get; init; } = Constant.AudID_Btn;

    protected override void OnWake() =>
        SceneObject.Get<Control>().Operated += () => SoundManager.Instance?.PlaySFX(AudioIndex, 1);
}
