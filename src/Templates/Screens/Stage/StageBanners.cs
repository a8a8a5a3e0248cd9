/*
 * Builds two hidden banners on the canvas, one for the floor with its mission and one for a new
 * chapter, and exposes their animators, texts and icons for a caller to fill and play. The
 * constructor names the children, and the two static clips move them by those names, so a child
 * renamed in one place has to be renamed in the other. Both clips last two seconds and end with
 * their contents shrunk away or swept out.
 */
namespace RicochetSpire.Templates;

/// <summary>What sweeps across the field as a stage opens: its floor and mission, and a chapter that begins.</summary>
internal sealed class StageBanners
{
    private const float Seconds = 2;
    private const float ChapterLands = 0.6f;

    /// <summary>
    /// Floor and mission cross in opposite directions. The floor enters from -720, creeps from -14
    /// to 14 while it can be read, and leaves at 720; the mission mirrors this with smaller steps
    /// and enters 0.1 seconds later.
    /// </summary>
    private static readonly AnimatorController StageMotion = new Clip("Default", Seconds)
        .Key("Band", Property.ScaleY, (0.3f, 0), (0.55f, 1, Ease.OutBack), (1.8f, 1), (Seconds, 0, Ease.InQuad))
        .Key("Floor", Property.X, (0.35f, -720), (0.65f, -14, Ease.OutCubic), (1.65f, 14, Ease.Linear), (1.9f, 720, Ease.InCubic))
        .Key("Mission", Property.X,
            (0.45f, 720), (0.75f, 10, Ease.OutCubic), (1.65f, -10, Ease.Linear), (1.9f, -720, Ease.InCubic))
        .Alone();

    /// <summary>
    /// ChapterLands ties the parts together: the title falls from 2.6 times its size and lands at
    /// 0.6 seconds, when the jolt, the sound, the shock and the radiance begin. The crown follows
    /// at 0.7 and the floors at 0.75, and from 1.7 the whole chapter shrinks as one.
    /// </summary>
    private static readonly AnimatorController ChapterMotion = new Clip("Default", Seconds)
        .Key("Chapter", Property.Scale, (1.7f, 1), (1.95f, 0, Ease.InBack))
        .Key("Title", Property.Scale, (0.35f, 2.6f), (ChapterLands, 1, Ease.InCubic))
        .Key("Title", Property.Alpha, (0.35f, 0), (0.5f, 1))
        .Key("Radiance", Property.Scale, (ChapterLands, 0), (ChapterLands + 0.3f, 1, Ease.OutCubic))
        .Key("Shock", Property.Active, (0, 0), (ChapterLands, 1))
        .Key("Crown", Property.Scale, (ChapterLands + 0.1f, 0), (ChapterLands + 0.4f, 1, Ease.OutBack))
        .Key("Floors", Property.Scale, (ChapterLands + 0.15f, 0), (ChapterLands + 0.45f, 1, Ease.OutBack))
        .Jolt("Chapter", ChapterLands)
        .Sound(ChapterLands, Constant.AudID_Star)
        .Alone();

    public StageBanners(UIRect canvas)
    {
        var stage = canvas.Box("StageBanner").At(0, -70).Hidden();
        stage.Art("stage/band").Named("Band");
        StageText = stage.Caption("GAME_FLOOR_START", 76, 620, 100).Named("Floor").At(0, 36);
        var mission = stage.Capsule("ui/pill", 520, 66).Named("Mission").At(0, -50).Rect;
        MissionIcons = mission.Art("ui/medallion").Pin(Anchor.Left, 30, 0).Rect.MissionIcons(48);
        MissionText = mission.Paragraph("", 32, 410, 56).Tinted(Theme.Gold).At(24, 0);
        Stage = stage.Add(new Animator(StageMotion));

        var chapterRoot = canvas.Box("ChapterBanner").At(0, 190).Hidden();
        var chapter = chapterRoot.Box("Chapter");
        chapter.Radiance(620, Theme.Gold.WithAlpha(0.5f));
        chapter.Shock("ui/sparkle", Theme.Gold);
        chapter.Art("results/crown").Named("Crown").At(0, 104);
        ChapterFloorsText = chapter.Capsule("ui/pill_gold", 420, 72).Named("Floors").At(0, -82)
            .Rect.Caption("GAME_CHAPTER_NEW", Theme.HeadingSize, 380, 58);
        ChapterText = chapter.Fading("Title").Capsule("ui/ribbon", 600, 128).Rect.Caption("", 56, 420, 90).At(0, 10);
        chapterRoot.Add(new SoundEventController());
        Chapter = chapterRoot.Add(new Animator(ChapterMotion));
    }

    public Animator Stage { get; }

    public LocalizeText StageText { get; }

    public Image[] MissionIcons { get; }

    public LocalizeText MissionText { get; }

    public Animator Chapter { get; }

    public LocalizeText ChapterText { get; }

    public LocalizeText ChapterFloorsText { get; }
}
