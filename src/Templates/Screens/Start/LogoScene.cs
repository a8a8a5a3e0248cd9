namespace RicochetSpire.Templates;

/// <summary>The maker's logo, which stays while the game loads, and then the title, which fades into the game.</summary>
internal static class LogoScene
{
    private const float Depth = -30;

    /// <summary>When the maker's logo has given way to the title.</summary>
    private const float TitleAt = 0.95f;

    /// <summary>Just after the game's first screen has come up behind the title.</summary>
    private const float FadeAt = TitleSceneEntry.FirstScreenDelay + 0.05f;

    private static readonly string[] ArtNames = ["quillon_mark", "quillon", "dusk", "ricochet", "spire", "ball"];

    private static readonly AnimatorController Motion = new(
        new AnimatorLayer(
            AnimatorLayer.BaseName,
            new AnimatorState(new Clip("Loading", 0).Hold("Title", Property.Alpha, 0)),
            new AnimatorState(new Clip("Open", FadeAt + 0.3f)
                .Key("Title", Property.Alpha, (TitleAt - 0.2f, 0), (TitleAt + 0.05f, 1))
                .Key("Maker", Property.Active, (0, 1), (TitleAt + 0.05f, 0))
                .Key("Dusk", Property.Scale, (TitleAt - 0.2f, 1.12f), (FadeAt, 1, Ease.OutQuad))
                .Key("Ricochet", Property.X, (TitleAt, -720), (TitleAt + 0.4f, 0, Ease.OutBack))
                .Key("Spire", Property.Scale, (TitleAt + 0.3f, 0), (TitleAt + 0.7f, 1, Ease.OutBack))
                .Key("Ball", Property.X, (TitleAt, -420), (TitleAt + 0.4f, 340, Ease.Linear),
                    (TitleAt + 0.8f, -340, Ease.Linear), (TitleAt + 1.2f, 0, Ease.OutQuad))
                .Key("Ball", Property.Y, (TitleAt, -640), (TitleAt + 0.8f, -90, Ease.Linear), (TitleAt + 1.2f, 0, Ease.OutQuad))
                .Key("", Property.Alpha, (FadeAt, 1), (FadeAt + 0.3f, 0)))),
        new AnimatorLayer("Maker", new AnimatorState(new Clip("Appear", 0.6f)
            .Key("Mark", Property.Y, (0, 120), (0.4f, 0, Ease.OutBack))
            .Key("Mark", Property.Alpha, (0, 0), (0.15f, 1))
            .Key("Name", Property.Alpha, (0.2f, 0), (0.55f, 1)))));

    /// <summary>The art of the first seconds, to be read before anything moves.</summary>
    public static Sprite[] FirstArt =>
        [.. ArtNames.Select(name => Sprite.Named($"logo/{name}"))];

    public static SceneTemplate Template { get; } = new("CITitle", scene =>
    {
        var canvas = Canvas.Create("Canvas", scene, Depth, SortingLayer.UIOver).Rect;
        canvas.Add(new RayCaster());
        var logo = canvas.Layer("root").Fading("QuillonLogoCMK");
        logo.Add(new HitArea());

        var maker = logo.Layer("Maker");
        maker.Add(new Image { Sprite = Sprite.White, Color = Theme.Ink });
        maker.Fading("Mark").Art("logo/quillon_mark").At(0, 90);
        maker.Fading("Name").Art("logo/quillon").At(0, -130);

        var title = logo.Fading("Title");
        title.Art("logo/dusk").Named("Dusk");
        title.Glints(640, 420, 6).At(0, 330);
        title.Art("logo/ricochet").Named("Ricochet").At(0, 450);
        title.Art("logo/spire").Named("Spire").At(0, 290);
        var ball = title.Box("Ball").At(0, 84);
        ball.Add(new ParticleEmitter
        {
            Sprite = Sprite.Glow,
            Color = Theme.Sky,
            Additive = true,
            Loop = true,
            RateOverDistance = 9,
            Size = 60,
            EndScale = 0.2f,
        });
        ball.Art("logo/ball");
        // In real time: the first screen may stop the game's time, as the quit question does, before the logo has faded.
        logo.Add(new Animator(Motion) { UsesRealTime = true });
    });
}
