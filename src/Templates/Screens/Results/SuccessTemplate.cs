namespace RicochetSpire.Templates;

/// <summary>The win: the mission's emblem does its turn and bursts into a star, under rays and confetti.</summary>
internal static class SuccessTemplate
{
    /// <summary>When the emblem bursts.</summary>
    private const float Burst = 0.85f;

    /// <summary>Long enough for the gold to reach the counter before the menu takes its place.</summary>
    private const float CloseSeconds = 1.25f;

    private const string Emblem = "Emblem";

    private static readonly Color Sunlight = Color.Hex(0xFFDC82, 0.45f);
    private static readonly Color[] ConfettiColors = [.. Constant.BlockColors, Theme.Gold, Theme.Coral];

    private static readonly AnimatorController Motion = new(
        // The key turns in its lock.
        Opening(MissionType.CollectKey, clip => clip
            .Key(Emblem, Property.X, (0, -420), (0.35f, 0, Ease.OutCubic))
            .Key(Emblem, Property.Angle, (0.38f, 0), (0.55f, -100, Ease.OutBack), (0.62f, -100), (0.8f, -360))),

        // The block drops, and rattles until it gives.
        Opening(MissionType.DestroyAllBlock, clip => clip
            .Key(Emblem, Property.Y, (0, 600), (0.45f, 0, Ease.OutBounce))
            .Key(Emblem, Property.X, (0.45f, 0), (0.52f, -10), (0.59f, 14), (0.66f, -18), (0.73f, 22), (0.8f, 0))),

        // The rescued one jumps for joy.
        Opening(MissionType.RescueCivilian, clip => clip
            .Key(Emblem, Property.Y, (0, -300), (0.25f, 70, Ease.OutQuad), (0.42f, -40), (0.62f, 90, Ease.OutQuad), (Burst, 0))
            .Key(Emblem, Property.Angle, (0, 0), (0.25f, 14), (0.62f, -14), (Burst, 0))),

        // The lamps flip over, once for each colour.
        Opening(MissionType.MatchAllSignal, clip => clip
            .Key(Emblem, Property.ScaleX, (0.15f, 1), (0.3f, -1), (0.45f, 1), (0.6f, -1), (0.75f, 1))),

        // The boss looms, reels and keels over.
        Opening(MissionType.Boss, clip => clip
            .Key(Emblem, Property.ScaleY, (0, 1), (0.3f, 1.35f), (0.6f, 1.35f), (Burst, 0.5f))
            .Key(Emblem, Property.ScaleX, (0, 1), (0.3f, 1.35f))
            .Key(Emblem, Property.Angle, (0.25f, 0), (0.35f, 14), (0.45f, -14), (0.55f, 14), (Burst, -70, Ease.InQuad))),
        new AnimatorState(ResultScene.Clearing("Close", CloseSeconds).Hold("Confetti", Property.Active, 1))
        {
            Next = PopupMotion.Closed,
            Fade = 0.1f,
        },
        PopupMotion.Gone());

    public static Template Template { get; } = Kit.Template(nameof(UIGameResultSuccess), root =>
    {
        var scene = new ResultScene(root, Motion);
        scene.UnderOpenSky(shade: 0.35f);
        var middle = scene.Show.Box("Middle").At(0, ResultScene.EmblemY);
        middle.Box("Light").Radiance(1500, Sunlight);
        middle.Confetti();
        var emblem = middle.Box(Emblem);
        foreach (var (mission, icon) in emblem.MissionIcons(250).Index())
        {
            icon.Named(Constant.MissionTypeString[mission]).Hidden();
        }

        var prize = middle.Box("Star");
        var star = prize.Art("stage/big_star").Playing(IdleMotion.Bob);
        prize.Glints(380, 340, 5);
        middle.Fading("Flash", 0).Halo(900, Color.White);
        scene.Show.Ribbon("SUCCESS_TITLE", 660, 136).At(0, ResultScene.RibbonY);

        var gold = scene.Show.Capsule("ui/pill_gold", 290, 88).Named("Gold").At(0, -6).Rect;
        gold.Icon("coin", 66).Pin(Anchor.Left, 50, 0);
        root.Add(new UIGameResultSuccess
        {
            BottomAnchorRTTrans = scene.Ground,
            CharWinPoseRTTrans = scene.Ground,
            HomeBtn = scene.HomeButton(),
            NextBtn = scene.MainButton("SUCCESS_NEXT"),
            RewardGoldText = gold.Text("", 52, 170, 70).Tinted(Theme.Gold).At(34, 0),
            StarImg = star,
        });
    });

    private static AnimatorState Opening(MissionType mission, Func<Clip, Clip> emblemTurn)
    {
        var name = Constant.MissionTypeString[(int)mission];
        return new AnimatorState(emblemTurn(ResultScene.Opening(name, 0, Burst, Burst + 0.4f))
            .Key(name, Property.Active, (0, 1), (Burst, 0))
            .Key(Emblem, Property.Scale, (0, 0), (0.25f, 1, Ease.OutBack))
            .Key("Flash", Property.Alpha, (Burst - 0.1f, 0), (Burst, 1), (Burst + 0.35f, 0))
            .Key("Light", Property.Scale, (0, 0), (0.4f, 0.4f), (Burst, 0.4f), (Burst + 0.4f, 1, Ease.OutCubic))
            .Key("Star", Property.Scale, (Burst, 0), (Burst + 0.7f, 1, Ease.OutElastic))
            .Key("Gold", Property.Scale, (Burst + 0.25f, 0), (Burst + 0.6f, 1, Ease.OutBack))
            .Key("Confetti", Property.Active, (0, 0), (Burst, 1))
            .Sound(0, Constant.AudID_Clear)
            .Sound(Burst, Constant.AudID_Star)
            .Event<UIGameResultSuccess>(0.3f, popup => popup.OnAnimEvtCharWin()));
    }

    /// <summary>One blast from the middle, and then a steady fall.</summary>
    private static void Confetti(this UIRect parent)
    {
        var confetti = parent.Box("Confetti").Hidden();
        confetti.Add(Scraps(burst: 70, rate: 0, speed: (500, 1500), Vector2.Zero));
        confetti.Box("Fall").At(0, 420).Add(Scraps(burst: 0, rate: 14, speed: (50, 200), new Vector2(720, 300)));
    }

    private static ParticleEmitter Scraps(int burst, float rate, Spread speed, Vector2 area) => new()
    {
        Sprite = Sprite.Named("stage/confetti"),
        Palette = ConfettiColors,
        Burst = burst,
        Rate = rate,
        Loop = rate > 0,
        Area = area,
        Speed = speed,
        Gravity = 520,
        Drag = 2.6f,
        Life = (3, 5),
        Size = (9, 15),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Tumbles = true,
        FadeIn = 0.03f,
    };
}
