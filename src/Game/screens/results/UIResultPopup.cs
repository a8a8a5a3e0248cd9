namespace RicochetSpire.Screens;

/// <summary>A popup that ends a stage. Its ground starts on the stage's floor and lifts the character with it.</summary>
public abstract class UIResultPopup : UIAnimatedPopup
{
    protected static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    protected static TQWorld World => GameManager.Instance.TheWorld;

    /// <summary>Puts the character in the middle of the popup's ground.</summary>
    protected static void TakeCharacter(UIRect ground)
    {
        Character.PrepareTowardDoorState(SceneInstanceManager.Instance.TheUIGameMainPanel.MainDoorOriginRTTrans.Position);
        Character.TheTargetYFollowTransform.Push(ground);
    }
}
