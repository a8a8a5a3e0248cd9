namespace Net.Quillon.Runtime;

/// <summary>Plays an effect when the control on the same object is clicked. Add it before the control, whose click may hide it.</summary>
public sealed class UIClickSoundController : Component, IClickReceiver
{
    public int AudioIndex { get; init; } = Constant.AudID_Btn;

    public void OnClick()
    {
        if (SceneObject.Get<Control>().IsUsable)
        {
            SoundManager.Instance.PlaySFX(AudioIndex);
        }
    }
}
