/*
 * Lays out the main menu and defines its motion. MainMenu builds the tower, counters, side groups,
 * gates and ground under one hidden root, then returns a UIMainMenuPanel that holds the buttons,
 * texts and moving parts. The motion finds its targets by child name, so the names used while
 * building and in the clips have to agree. The base layer moves the gates, door, ground and tower,
 * while the "Sides" layer slides the button groups, so that either can change state without
 * disturbing the other.
 */
namespace RicochetSpire.Templates;

/// <summary>The main menu: the tower on its ground, with buttons at both sides and below.</summary>
internal static class MainMenuTemplate
{
    private const float GroundY = -320;
    /// <summary>
    /// Measured from the ground's upper edge, not from the middle of the screen: the tiles' centres
    /// are at -320 - 242 = -562 there.
    /// </summary>
    private const float TilesY = -242;

    /// <summary>The ground sinks to the stage's floor on the way in, and rises from there on the way back.</summary>
    private const float Sunk = Scenery.StageFloorY - GroundY;

    /// <summary>
    /// These four name the boxes as they are built and are the paths in the clips.
    /// </summary>
    private const string Tower = "Tower";
    private const string Left = "LeftSide";
    private const string Right = "RightSide";
    private const string Below = "Buttons";

    /// <summary>
    /// Y keys are offsets from where a part was placed, so 0 is at rest and Sunk is down at the
    /// stage's floor. In "PlayGame" the door opens fully by 0.2 seconds, stays open until 0.5 and
    /// is closed at 0.66, while the gates shut from 0.6 to 1. Next finds "Shut" by its clip's name,
    /// and that clip of no length keeps gates and ground where "PlayGame" left them. "ShowSide" and
    /// "HideSide" are single poses too, and their Fade of 0.2 gives the slide its time.
    /// </summary>
    private static readonly AnimatorController Motion = new(
        AnimatorLayer.Base(
            new AnimatorState(new Clip("Default", 0.6f)
                .ShutGates((0.05f, 1), (0.55f, 0))
                .Key(Scenery.Ground, Property.Y, (0, Sunk), (0.6f, 0, Ease.OutCubic))
                .Key(Tower, Property.Y, (0, Sunk), (0.6f, 0, Ease.OutCubic))
                .SwingDoor((0, 0.7f))),
            new AnimatorState(new Clip("ShowAgain", 0.35f)
                .ShutGates((0, 0))
                .Key(Tower, Property.ScaleY, (0, 0.6f), (0.35f, 1, Ease.OutBack))
                .SwingDoor((0, 0.7f))),
            new AnimatorState(new Clip("PlayGame", 1.05f)
                .SwingDoor((0, 0.7f), (0.2f, 1), (0.5f, 1), (0.66f, 0))
                .Sound(0.6f, Constant.AudID_Menu)
                .ShutGates((0.6f, 0), (1, 1))
                .Key(Scenery.Ground, Property.Y, (0.6f, 0), (1, Sunk))
                .Key(Tower, Property.Y, (0.6f, 0), (1.05f, 3 * Sunk, Ease.InQuad)))
            { Next = "Shut" },
            new AnimatorState(new Clip("Shut", 0).ShutGates((0, 1)).Hold(Scenery.Ground, Property.Y, Sunk))),
        new AnimatorLayer(
            "Sides",
            new AnimatorState(Slide("Enter", 0.75f, (0.3f, 1), (0.75f, 0, Ease.OutBack))),
            new AnimatorState(Slide("ShowSide", 0, (0, 0))) { Fade = 0.2f },
            new AnimatorState(Slide("HideSide", 0, (0, 1))) { Fade = 0.2f }));

    public static UIMainMenuPanel MainMenu(this UIRect canvas)
    {
        var root = canvas.Layer("MainMenu").Hidden();
        var tower = root.Box(Tower).At(0, GroundY);
        var navigation = tower.TowerFloors(out var door);
        var counters = root.Counters(out var gold, out var star, out var item);
        var (left, right) = (root.Layer(Left), root.Layer(Right));
        // The order of building is the order of drawing: the shut gates cover the tower, counters
        // and side groups, but the ground comes after them and stays in front with its buttons.
        root.Gates();
        var ground = root.Floor(GroundY);
        ground.Add(new CharacterStand { Magnification = CharacterStand.InMenu });
        // The buttons are children of the ground, so they sink and rise with it in addition to
        // their own slide in the "Sides" layer.
        var below = ground.Box(Below);

        var play = below.BlankButton(Theme.Primary, 440, 122).At(0, -98);
        play.Face().Glints(400, 90, 1.5f);
        root.Add(new SoundEventController());
        root.Playing(Motion);
        // The resting place of the star shop button hangs on the root instead of the ground, at
        // -320 - 242 + 40 = -522, so it stays put while the ground moves.
        return root.Add(new UIMainMenuPanel
        {
            NeedOpenSFX = false,
            TheUINavigationAsset = navigation,
            TheCurrencyTextManager = counters,
            GoldCurrency = gold,
            StarCurrency = star,
            ItemCurrency = item,
            ContinueStageBtn = play,
            NormalBtnLocText = play.Face().Caption("", 58, 380, 88),
            MainShopBtn = below.Tile("bag", "MENU_SHOP", Theme.Secondary, 184).At(-200, TilesY),
            StarShopBtn = below.Tile("star", "MENU_STARS", Theme.Secondary, 184).At(0, TilesY),
            EquipBtn = below.Tile("helmet", "MENU_EQUIP", Theme.Secondary, 184).At(200, TilesY),
            FreeGoldBtn = left.Tile("coin", "MENU_FREE", Theme.Ad, 116).At(-284, 230).Playing(IdleMotion.Wiggle),
            SettingBtn = right.IconButton("gear", Theme.Secondary, 76, 82).Pin(Anchor.TopRight, -56, -54),
            ShareBtn = right.IconButton("share", Theme.Secondary, 76, 82).Pin(Anchor.TopRight, -56, -150),
            UISkipStageListAssetList = [.. Enumerable.Range(0, Constant.AppStartSkipFloorCount).Select(left.SkippedFloor)],
            OrgStarShopBtnPos = root.Box("StarShopRest").At(0, GroundY + TilesY + 40),
            MidGroupRTTrans = tower,
            BottomBGRootRTTrans = ground,
            MainDoorRootRTTrans = door,
        });
    }

    /// <summary>A button with an icon above a word.</summary>
    private static Button Tile(this UIRect parent, string icon, string key, ButtonStyle style, float width) =>
        parent.Tile(icon, key, style, width, out _);

    /// <summary>
    /// Also gives out the word, for tiles whose text is set later, such as the skipped floors with
    /// their empty key. The icon's name becomes the button's name.
    /// </summary>
    private static Button Tile(this UIRect parent, string icon, string key, ButtonStyle style, float width, out LocalizeText word)
    {
        var button = parent.BlankButton(style, width, 112).Named(icon);
        button.Face().Icon(icon, 56).At(0, 16);
        word = button.Face().Caption(key, 25, width - 20, 36).At(0, -27);
        return button;
    }

    /// <summary>
    /// Slots run downwards from 0 in steps of 126: 70, -56, -182. With tiles 112 high that leaves
    /// 14 between them.
    /// </summary>
    private static UIMainMenuPanel.UISkipStageListAsset SkippedFloor(this UIRect side, int slot) =>
        new(side.Tile("retry", "", Theme.Danger, 116, out var floor).At(-284, 70 - 126 * slot), floor);

    /// <summary>Keys how far the side groups are out of sight, from 0 to 1.</summary>
    private static Clip Slide(string name, float length, params Key[] keys) => new Clip(name, length)
        .Key(Left, Property.X, keys.Between(0, -170))
        .Key(Right, Property.X, keys.Between(0, 130))
        .Key(Below, Property.Y, keys.Between(0, -310));
}
