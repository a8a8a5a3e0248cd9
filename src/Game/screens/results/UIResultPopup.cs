namespace RicochetSpire.Screens;

/// <summary>A popup that ends a stage. Its ground starts on the stage's floor and lifts the character with it.</summary>
public abstract class UIResultPopup : UIAnimatedPopup
{
    protected static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    protected static TQWorld World => GameManager.Instance.TheWorld;

    public override void Open()
    {
        // The help and the shop do not stop the stage, and would hide its result.
        foreach (var other in LastPopupStack.Where(popup => popup is not UIResultPopup).ToArray())
        {
            other.Close();
        }

        base.Open();
    }

    /// <summary>Lays a part of the popup on the line of the field that frames it, wherever the stage has put that line.</summary>
    protected static void MoveTo(UIRect part, Transform side) => part.Position2D = side.Position2D;

    /// <summary>Puts the character in the middle of the popup's ground.</summary>
    protected static void TakeCharacter(UIRect ground)
    {
        Character.PrepareTowardDoorState(SceneInstanceManager.Instance.TheUIGameMainPanel.MainDoorOriginRTTrans.Position);
        Character.TheTargetYFollowTransform.Push(ground);
    }
}
