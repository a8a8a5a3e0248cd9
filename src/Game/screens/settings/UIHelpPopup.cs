namespace RicochetSpire.Screens;

/// <summary>The scrolling guide to missions, items, blocks and devices.</summary>
public sealed class UIHelpPopup : UIPopup
{
    public required ScrollView TheScrollRect { get; init; }

    /// <summary>Sizes the guide once for each opening, before the list can be scrolled, and is off in between.</summary>
    public required ContentFitter TheContentSizeFitter { get; init; }

    public required Button CloseBtn { get; init; }

    public Canvas TheCanvas => this.CanvasOf();

    public RayCaster CanvasGraphicRaycaster => this.RayCasterOf();

    public override void OnCreate() => CloseBtn.Bind(() => Close());

    public override void Open()
    {
        base.Open();
        CharacterDepth.MakeWayInStage();
        TheContentSizeFitter.Enabled = true;
        TheScrollRect.ScrollToTop();
        TheScrollRect.Enabled = false;
        var app = ApplicationManager.Instance;
        app.DelayCall(0, () =>
        {
            TheContentSizeFitter.Enabled = false;
            app.DelayCall(0, () => TheScrollRect.Enabled = true);
        });
    }

    public override bool Close()
    {
        CharacterDepth.ReturnInStage();
        return base.Close();
    }
}
