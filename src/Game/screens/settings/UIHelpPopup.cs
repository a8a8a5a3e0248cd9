namespace RicochetSpire.Screens;

/// <summary>The scrolling guide to missions, items, blocks and devices.</summary>
public sealed class UIHelpPopup : UIPopup
{
    public required ScrollView TheScrollRect { get; init; }

    public required Button CloseBtn { get; init; }

    public override void OnCreate() => CloseBtn.Bind(() => Close());

    public override void Open()
    {
        base.Open();
        CharacterDepth.MakeWayInStage();
        TheScrollRect.ScrollToTop();
    }

    public override bool Close()
    {
        CharacterDepth.ReturnInStage();
        return base.Close();
    }
}
