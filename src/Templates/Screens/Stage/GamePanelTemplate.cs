/*
 * Builds the panel that surrounds the play field, and the motions of its bars, door and mission
 * pill. GamePanel adds the parts from back to front, takes the labels of the stage banners along,
 * and gives everything to UIGameMainPanel. The controllers find their targets by name, so the
 * strings in the clips must match those given to the boxes. Two groups share the bottom bar, and
 * each trigger that shows one hides the other.
 */
namespace RicochetSpire.Templates;

/// <summary>The bars around a stage, and the door through which the character arrives.</summary>
internal static class GamePanelTemplate
{
    // The pixels of the screen that the bars above and below the field take up.
    public const float TopBarHeight = 228;
    public const float BottomBarHeight = 156;

    public const float MissionY = 484;
    public const float ItemsY = -570;
    public const float ItemPitch = 134;

    private const int ItemSlots = 5;
    /// <summary>
    /// Used with both signs: the door is placed this far from the floor line, which is 200 below
    /// it, and the clip lifts it by the opposite amount.
    /// </summary>
    private const float DoorSunk = -200;
    private const float BarAway = 300;
    private const float BadgeWidth = 116;
    private const float BadgeOutline = 10;

    /// <summary>
    /// The door reaches the floor at 0.18, stands until 2.45 and has sunk again at 2.7; its last
    /// swing ends at 2.45, just as it starts down. TopBar and Header have equal keys because they
    /// sit in different branches but must arrive as one.
    /// </summary>
    private static readonly AnimatorController Motion = new(
        new AnimatorState(new Clip("Default", 0).Hold("", Property.Alpha, 0)),
        new AnimatorState(new Clip("PlayGame", 2.7f)
            .ShutGates((0.12f, 1), (0.6f, 0))
            .Key("TopBar", Property.Y, (0.3f, BarAway), (0.7f, 0, Ease.OutCubic))
            .Key("Header", Property.Y, (0.3f, BarAway), (0.7f, 0, Ease.OutCubic))
            .Key("BottomBar", Property.Y, (0.3f, -BarAway), (0.7f, 0))
            .Key("Door", Property.Y, (0, 0), (0.18f, -DoorSunk, Ease.OutCubic), (2.45f, -DoorSunk), (2.7f, 0, Ease.InQuad))
            .SwingDoor((0.5f, 1), (0.7f, 0), (1.75f, 0), (1.98f, 1), (2.25f, 1), (2.45f, 0)))
        { Next = "Playing" },
        new AnimatorState("Playing"));

    /// <summary>
    /// Each group is a layer of its own, so one can slide down while the other comes up.
    /// </summary>
    private static readonly AnimatorController BottomBarMotion = new(
        AnimatorLayer.Base(new AnimatorState("Idle")), Group("Item", "Playing"), Group("Playing", "Item"));

    /// <summary>
    /// Played by both the medallion and the mission's figure, each with its own animator, so that
    /// either can swell alone.
    /// </summary>
    private static readonly AnimatorController Tension = new(
        new AnimatorState("Idle"),
        new AnimatorState(new Clip("Tension", 0.4f).Key("", Property.Scale, (0, 1), (0.1f, 1.35f), (0.4f, 1, Ease.OutBack))));

    /// <summary>
    /// The sign glows twice while it drifts 120 to the right at an even speed, then goes on to the
    /// closed state.
    /// </summary>
    private static readonly AnimatorController SpeedUpMotion = new(
        new AnimatorState(new Clip("Default", 1.3f)
            .Key("", Property.Alpha, (0, 0), (0.15f, 0.9f), (0.45f, 0.4f), (0.75f, 0.9f), (1.3f, 0))
            .Key("", Property.X, (0, -60), (1.3f, 60, Ease.Linear)))
        { Next = PopupMotion.Closed },
        PopupMotion.Gone());

    /// <param name="fieldTop">The play field's upper line, which moves a little from stage to stage.</param>
    public static UIGameMainPanel GamePanel(this UIRect canvas, Transform fieldTop, StageBanners banners)
    {
        var root = canvas.Fading("GamePanel").Hidden();
        var speedUp = root.Fading("SpeedUp").Playing(SpeedUpMotion).Hidden();
        speedUp.Icon("fast_forward", 120).Tinted(Theme.Sky).At(0, -270);
        root.Gates();

        var buffs = root.TopBar(fieldTop).Row(6).At(0, -34);
        var header = root.Layer("Header");
        var mission = header.MissionPill(banners, out var missionText);

        // The door is added before the floor, so while it is sunk the floor covers it.
        var door = root.Door().At(Scenery.DoorX, Scenery.StageFloorY + DoorSunk);
        door.LocalScale = new Vector3(0.85f);
        var ground = root.Floor(Scenery.StageFloorY);
        var bottom = root.Box("BottomBar").At(0, ItemsY).Playing(BottomBarMotion);
        // These names are the paths that the two Group layers animate, and parts of their triggers
        // too.
        var (items, playing) = (bottom.Fading("Item", 0), bottom.Fading("Playing", 0));

        root.Add(new Animator(Motion));
        // Members are set in the order written, and many of them add their part to the scene as
        // they are set. The banner labels belong to objects outside this panel, so the banners
        // have to be built before it.
        return root.Add(new UIGameMainPanel
        {
            NeedOpenSFX = false,
            TheMissionInfoAsset = mission,
            MissionTextLoc = missionText,
            TheCurrencyTextManager = header.Add(new CurrencyTextManager
            {
                TabAssetItems = [header.Box("Gold").Pin(Anchor.TopRight, -110, -54).Counter("coin", 184)],
            }),
            GamePauseBtn = header.IconButton("pause", Theme.Secondary, 74, 80).Pin(Anchor.TopLeft, 56, -58),
            HelpBtn = header.IconButton("help", Theme.Secondary, 74, 80).Pin(Anchor.TopLeft, 144, -58),
            UndoBtn = header.IconButton("retry", Theme.Secondary, 74, 80).Named("Undo").Hidden(),
            StageTextLoc = header.Caption("", 46, 290, 68).Pin(Anchor.Top, 0, -56),
            BuffListLayoutGroup = buffs.SceneObject.Get<StackLayout>(),
            BuffListAssets =
            [
                .. Enumerable.Range(0, Constant.BallBuffListCount)
                    .Select(_ => new UIGameMainPanel.UIBuffListItemAsset(buffs.Icon("ball", 48).Hidden())),
            ],
            ItemAssets = [.. Enumerable.Range(0, ItemSlots).Select(items.ItemSlot)],
            CollectBtn = playing.Button("collect", "GAME_COLLECT", Theme.Secondary, 380, 104),
            StartDirectorStageText = banners.StageText,
            ChapterDirectorChapterText = banners.ChapterText,
            ChapterDirectorStageText = banners.ChapterFloorsText,
            BottomMenuAnim = bottom.SceneObject.Get<Animator>(),
            BottomItemCvGroup = items.SceneObject.Get<CanvasGroup>(),
            BottomPlayingCvGroup = playing.SceneObject.Get<CanvasGroup>(),
            SpeedUpAnim = speedUp.SceneObject.Get<Animator>(),
            BottomBGRootRTTrans = ground,
            MainDoorRootRTTrans = ground.Box("Threshold").At(Scenery.DoorX, 0),
            MainDoorOriginRTTrans = ground.Box("Middle"),
        });
    }

    private static UIRect TopBar(this UIRect root, Transform fieldTop)
    {
        var topEdge = root.Box("TopEdge");
        // The outer box follows the field's upper line and the inner one slides in the PlayGame
        // clip. With a single box both would set the same Y.
        topEdge.Add(new TargetYFollowTransform()).Push(fieldTop);
        var topBar = topEdge.Box("TopBar");
        // The plate is as high as the slide is long and stands on the edge, so its lower side is
        // the line that follows the field.
        topBar.Plate("ui/bar_top", Constant.ReferenceWidth, BarAway).At(0, BarAway / 2).Rect.Add(new HitArea());
        return topBar;
    }

    private static UIGameMainPanel.MissionInfoAsset MissionPill(this UIRect header, StageBanners banners, out LocalizeText text)
    {
        var pill = header.Capsule("ui/pill", 560, 80).At(0, MissionY).Rect;
        var medallion = pill.Art("ui/medallion").Pin(Anchor.Left, 42, 0).Playing(Tension);
        text = pill.Paragraph("", Theme.BodySize, 330, 68).Aligned(TextAlignment.Left).At(-25, 0);
        var background = pill.Capsule("ui/badge", BadgeWidth, 52).Pin(Anchor.Right, -76, 0);

        // The figures shrink to stay inside the badge's outline, whatever the count.
        var quantity = pill.Text("", 36, BadgeWidth - 2 * BadgeOutline, 56)
            .Tinted(Theme.Gold).Pin(Anchor.Right, -76, 0).Playing(Tension);
        quantity.IsCounter = true;
        // The asset holds two sets of mission icons, the pill's and the banner's, along with the
        // banner's text, so the panel can keep both places in step.
        return new(
            quantity, background, medallion.SceneObject.Get<Animator>(), quantity.SceneObject.Get<Animator>(),
            MissionItems(medallion.Rect.MissionIcons(48)), MissionItems(banners.MissionIcons), banners.MissionText);
    }

    /// <summary>
    /// Keeps the order and number of the icons, one asset for each.
    /// </summary>
    private static UIGameMainPanel.MissionItemAsset[] MissionItems(Image[] icons) =>
        Array.ConvertAll(icons, icon => new UIGameMainPanel.MissionItemAsset(icon));

    private static UIGameMainPanel.ItemAsset ItemSlot(this UIRect bar, int slot)
    {
        // The first slot is the one for the ad. It gets no badge, so its asset carries null where
        // the others have a label for their count.
        var isAd = slot == 0;
        // ItemSlots / 2 is a whole-number 2, so the slots stand at -268, -134, 0, 134 and 268,
        // centred because their number is odd. At 116 wide they leave gaps of 18.
        var button = bar.BlankButton(isAd ? Theme.Ad : Theme.Secondary, 116, 108).At((slot - ItemSlots / 2) * ItemPitch, 0);
        var icon = button.Face().Icon("item_eye", 72);
        var badge = isAd ? null : button.Body().Capsule("ui/badge", 46, 42).Pin(Anchor.BottomRight, -10, 14);
        return new(button, icon, badge?.Rect.Text("", 24, 38, 34));
    }

    /// <summary>One group of the bottom bar, which slides up for its own trigger and down for the other group's.</summary>
    private static AnimatorLayer Group(string name, string other) => new(
        name,
        new AnimatorState(new Clip("Hide", 0).Hold(name, Property.Y, -140)) { Triggers = [$"{other}Show"], Fade = 0.12f },
        new AnimatorState(new Clip("Show", 0.4f).Key(name, Property.Y, (0.1f, -140), (0.4f, 0, Ease.OutBack)))
        {
            // ItemShow raises the Item group here, and in the Playing layer, where Item is the
            // other name, it fires Hide. The rise starts at 0.1, when the group that leaves has
            // nearly finished its fade of 0.12.
            Triggers = [$"{name}Show"],
            Fade = 0.1f,
        });
}
