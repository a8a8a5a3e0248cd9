namespace RicochetSpire.Templates;

/// <summary>A broken star in the rain, and the three ways on.</summary>
internal static class FailureTemplate
{
    private const float Beat = ResultScene.LossBeat;

    private static readonly AnimatorController Motion = new(
        new AnimatorState(ResultScene.Opening("Open", Beat, Beat + 0.1f, Beat + 0.45f).StarFalls(Beat)),
        new AnimatorState(ResultScene.Arrival("TakeOver", 0.1f, 0.45f).StarFalls(0)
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
        star.Art("stage/broken_star").Playing(IdleMotion.Bob);
        scene.Show.Ribbon("FAILURE_TITLE", 640, 132, "ui/ribbon_blue").At(0, ResultScene.RibbonY);

        var skip = scene.Show.BlankButton(Theme.Ad, 460, 104).Named("Skip").At(0, -60);
        skip.Face().Icon("skip", 56).Pin(Anchor.Left, 52, 0);
        skip.Face().Caption("FAILURE_SKIP", 34, 250, 76).At(-14, 0);
        root.Add(new UIGameResultFailure
        {
            BottomBGRootRTTrans = scene.Ground,
            MainBtn = scene.HomeButton(),
            RetryBtn = scene.MainButton("FAILURE_RETRY"),
            SkipFloorBtn = skip,
            SkipFloorCountText = skip.Face().Capsule("ui/badge", 84, 46).Pin(Anchor.Right, -68, 0).Rect.Text("", 27, 70, 38),
        });
    });

    private static Clip StarFalls(this Clip clip, float at) => clip
        .Key("Star", Property.Y, (at, 800), (at + 0.8f, 0, Ease.OutBounce))
        .Key(ResultScene.ShowName, Property.Alpha, (at, 0), (at + 0.2f, 1))
        .Key("Skip", Property.Scale, (at + 0.5f, 0), (at + 0.85f, 1, Ease.OutBack));
}
