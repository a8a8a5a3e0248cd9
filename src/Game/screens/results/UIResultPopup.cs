namespace RicochetSpire.Screens;

/// <summary>A popup that ends a stage. Its ground starts on the stage's floor and lifts the character with it.</summary>
public abstract class UIResultPopup : UIAnimatedPopup
{
    /// <summary>The top of the popup's ground.</summary>
    public required UIRect BottomAnchorRTTrans { get; init; }

    protected static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    protected static TQWorld World => GameManager.Instance.TheWorld;

    /// <summary>Puts the character in the middle of the popup's ground.</summary>
    protected void TakeCharacter()
    {
        Character.PrepareTowardDoorState(SceneInstanceManager.Instance.TheUIGameMainPanel.MainDoorOriginRTTrans.Position);
        Character.TheTargetYFollowTransform.Push(BottomAnchorRTTrans);
    }
}
