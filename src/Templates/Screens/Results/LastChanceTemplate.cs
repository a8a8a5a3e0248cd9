/*
 * Builds the popup that counts down while it offers to go on, and the states of its animator.
 * "Open" leads into "Opened", which only holds the ground up; "Count" then loops, and the popup
 * ends through either "Revive" or "Close". The clips report back to UIGameLastChance by raising
 * its named events, so their timing also drives the popup's logic.
 */
namespace RicochetSpire.Templates;

/// <summary>The count-down dial and the offer to go on.</summary>
internal static class LastChanceTemplate
{
    private const float Beat = ResultScene.LossBeat;
    private const float ReviveSeconds = 0.5f;

    /// <summary>
    /// One loop of "Count" is one second and raises CountBeginEvent at its start. The ring swells
    /// and fades within 0.7, which leaves 0.3 of rest before the next beat. "Revive" raises its
    /// event at its very end, 0.5, after Clearing's last key at 0.4, so the stage is back in place
    /// by then. "Close" keeps the ground risen while the rest fades.
    /// </summary>
    private static readonly AnimatorController Motion = new(
        new AnimatorState(ResultScene.Opening("Open", Beat, Beat + 0.15f, Beat + 0.3f)
            .Key("Dial", Property.Scale, (Beat + 0.25f, 0), (Beat + 0.65f, 1, Ease.OutBack))
            .Key("Offer", Property.Alpha, (Beat + 0.4f, 0), (Beat + 0.7f, 1)))
        { Next = "Opened" },
        new AnimatorState(ResultScene.Risen(new Clip("Opened", 0))),
        new AnimatorState(ResultScene.Risen(new Clip("Count", 1, loops: true))
            .Key("Ring", Property.Scale, (0, 1), (0.7f, 1.6f, Ease.OutQuad))
            .Key("Ring", Property.Alpha, (0, 1), (0.7f, 0))
            .Sound(0, Constant.AudID_Clock)
            .Raise(0, UIGameLastChance.CountBeginEvent)),
        new AnimatorState(ResultScene.Clearing("Revive", ReviveSeconds)
            .Key("Dial", Property.Scale, (0, 1), (0.3f, 1.8f))
            .Raise(ReviveSeconds, UIGameLastChance.ReviveBottomEvent))
        {
            Next = PopupMotion.Closed,
        },
        new AnimatorState(ResultScene.Risen(new Clip("Close", 0.3f))
            .Key(PopupMotion.Dimmer, Property.Alpha, (0, 1), (0.3f, 0, Ease.InCubic))
            .Key(ResultScene.ShowName, Property.Alpha, (0, 1), (0.15f, 0)))
        { Next = PopupMotion.Closed },
        PopupMotion.Gone());

    public static Template Template { get; } = Kit.Template(nameof(UIGameLastChance), root =>
    {
        var scene = new ResultScene(root, Motion);
        // The whole dial is a button, and the ring is added before the dial's picture so that it
        // spreads out from behind it.
        var dial = scene.Show.BareButton("Dial", 300, 300).At(0, ResultScene.EmblemY);
        dial.Body().Radiance(760, Theme.Coral.WithAlpha(0.4f));
        dial.Body().Fading("Ring", 0).Picture("tutorial/touch", 300, 300).Tinted(Theme.Coral);
        dial.Body().Art("stage/dial");
        scene.Show.Ribbon("LAST_CHANCE_TITLE", 640, 132).At(0, ResultScene.RibbonY);
        scene.Show.Fading("Offer").Paragraph("LAST_CHANCE_OFFER", 32, 560, 96).At(0, -36);

        var revive = scene.Buttons.BlankButton(Theme.Ad, 480, 124);
        revive.Face().Picture("stage/heart", 76, 76).Pin(Anchor.Left, 68, 0).Playing(IdleMotion.Pulse);
        revive.Face().Caption("LAST_CHANCE_REVIVE", 50, 320, 88).At(40, 0);
        root.Add(new UIGameLastChance
        {
            BottomBGRootRTTrans = scene.Ground,
            CountBtn = dial,
            CountText = dial.Body().Text($"{Constant.GameItemLastChanceTime}", 130, 190, 190),
            LastChanceBtn = revive,
            TheAnimationEventController = root.Add(new AnimationEventController()),
        });
    });
}
