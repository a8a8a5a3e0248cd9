namespace Net.Quillon.Runtime;

/// <summary>A popup that lives in its scene: closing only hides it, and it can be opened again.</summary>
public abstract class UIPopupPanel : UIPopup
{
    private protected override void Dismiss() => SceneObject.SetActive(false);
}
