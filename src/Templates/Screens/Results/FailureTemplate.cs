/*
 * Builds the popup for a lost game and the two clips that can bring it in. The template first
 * makes a ResultScene, which supplies the dimmer, the show, the ground and the buttons, then fills
 * the show and hands the movable parts and the buttons to UIGameResultFailure. The clips find
 * their targets by name, so a name given in the template must match the one keyed in StarBreaks or
 * FallsAway. Both clips share StarBreaks and differ only in when it starts and what surrounds it.
 */
namespace RicochetSpire.Templates;

/// <summary>A star that breaks in the rain, and the three ways on.</summary>
internal static class FailureTemplate
{
    private const float Beat = ResultScene.LossBeat;

    /// <summary>How long the star is whole.</summary>
    private const float Crack = 0.5f;

    /// <summary>
    /// "Open" waits for the beat of 0.6: the star appears then, splits at 1.1 as the ribbon comes,
    /// and the buttons follow at 1.4. "TakeOver" has no such wait, so the star starts at 0, and
    /// Risen holds the ground up from the first frame instead of raising it.
    /// </summary>
    private static readonly AnimatorController Motion = new(
        new AnimatorState(ResultScene.Opening("Open", Beat, Beat + Crack, Beat + Crack + 0.3f).StarBreaks(Beat)),
        new AnimatorState(ResultScene.Risen(ResultScene.Arrival("TakeOver", Crack, Crack + 0.3f)).StarBreaks(0)
            .Key(PopupMotion.Dimmer, Property.Alpha, (0, 0), (0.3f, 1, Ease.OutCubic))));

    public static Template Template { get; } = Kit.Template(nameof(UIGameResultFailure), root =>
    {
        var scene = new ResultScene(root, Motion);
        scene.UnderOpenSky(shade: 0.72f);
        scene.Show.Box("Rain").At(0, 200).Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("stage/raindrop"),
            Color = Theme.Muted.WithAlpha(0.5f),
            Loop = true,
            Rate = 70,
            Area = new Vector2(800, 1000),
            Direction = 262,
            Speed = (700, 1000),
            Size = (30, 60),
            FadeIn = 0.3f,
            AlignsToFlight = true,
        });
        var star = scene.Show.Box("Star").At(0, ResultScene.EmblemY);
        star.Halo(560, Theme.Edge.WithAlpha(0.7f));
        star.Art("stage/big_star").Named("Whole");
        var halves = star.Box("Halves").Playing(IdleMotion.Bob);
        halves.Art("results/star_left").Named("LeftHalf");
        halves.Art("results/star_right").Named("RightHalf");
        halves.Shock("field/shard", Theme.Muted);
        // The ribbon subtracts its parent's height again, so it still stands at RibbonY in the
        // show.
        var upper = scene.Show.Box("UpperBG").At(0, Scenery.StageTopY);
        upper.Ribbon("FAILURE_TITLE", 640, 132, "ui/ribbon_blue").At(0, ResultScene.RibbonY - Scenery.StageTopY);

        var skip = scene.Show.BlankButton(Theme.Ad, 460, 104).Named("Skip").At(0, -60);
        skip.Face().Icon("skip", 56).Pin(Anchor.Left, 52, 0);
        skip.Face().Caption("FAILURE_SKIP", 34, 250, 76).At(-14, 0);
        root.Add(new UIGameResultFailure
        {
            UpperBGRootRTTrans = upper,
            BottomBGRootRTTrans = scene.Ground,
            MainBtn = scene.HomeButton(),
            RetryBtn = scene.MainButton("FAILURE_RETRY"),
            SkipFloorBtn = skip,
            SkipFloorCountText = skip.Face().Capsule("ui/badge", 84, 46).Pin(Anchor.Right, -68, 0).Rect.Text("", 27, 70, 38),
        });
    });

    /// <summary>
    /// Times count from the moment the star appears. At Crack the whole star is switched off and
    /// the halves are switched on in the same instant, so neither a gap nor a double star shows.
    /// </summary>
    private static Clip StarBreaks(this Clip clip, float at) => clip
        .Key(ResultScene.ShowName, Property.Alpha, (at, 0), (at + 0.2f, 1))
        .Key("Star", Property.Scale, (at, 0.4f), (at + 0.25f, 1, Ease.OutBack))
        .Key("Whole", Property.Angle, (at + 0.2f, 0), (at + 0.28f, 5), (at + 0.36f, -7), (at + 0.43f, 9), (at + Crack, -4))
        .Key("Whole", Property.Active, (0, 1), (at + Crack, 0))
        .Key("Halves", Property.Active, (0, 0), (at + Crack, 1))
        .FallsAway("LeftHalf", at + Crack, side: -1)
        .FallsAway("RightHalf", at + Crack, side: 1)
        .Jolt(ResultScene.ShowName, at + Crack)
        .Sound(at + Crack, Constant.AudID_Iron)
        .Key("Skip", Property.Scale, (at + Crack + 0.3f, 0), (at + Crack + 0.65f, 1, Ease.OutBack));

    /// <summary>
    /// The side mirrors the motion: the left half, with -1, jumps to -56, settles at -24 and tilts
    /// to 13, and the right half does the reverse.
    /// </summary>
    private static Clip FallsAway(this Clip clip, string half, float at, int side) => clip
        .Key(half, Property.X, (at, 0), (at + 0.12f, side * 56, Ease.OutCubic), (at + 0.6f, side * 24))
        .Key(half, Property.Y, (at, 0), (at + 0.12f, 16, Ease.OutCubic), (at + 0.6f, -20, Ease.OutBounce))
        .Key(half, Property.Angle, (at, 0), (at + 0.5f, side * -13, Ease.OutBack));
}
