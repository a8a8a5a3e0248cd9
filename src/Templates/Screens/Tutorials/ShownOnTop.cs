namespace RicochetSpire.Templates;

/// <summary>Hides a tutorial's hint while another popup, such as the pause panel, has been opened after it.</summary>
internal sealed class ShownOnTop : Component
{
    protected override void OnAfterFrame() =>
        SceneObject.Get<CanvasGroup>().Alpha = UIPopup.LastPopupStack.FirstOrDefault() is UITutorialPopup ? 1 : 0;
}
