/*
 * Builds the popup for a won game and its animator, with one opening state per mission, a closing
 * state and a closed one. An opening plays the mission's emblem until Burst, then a flash covers
 * the change to the star, and the gold, the ribbon and the buttons follow. "Close" clears the
 * scene, shows a slot for the star and shuts the gates, and the closed state holds them shut. The
 * template makes the parts under the names that these clips key and passes the ones needed at run
 * time to UIGameResultSuccess.
 */
namespace RicochetSpire.Templates;

/// <summary>The win: the mission's emblem does its turn and bursts into a star, under rays and confetti.</summary>
internal static class SuccessTemplate
{
    /// <summary>
    /// Tied to the emblem's end, so that the star begins in the instant the emblem is switched off.
    /// </summary>
    private const float Burst = MissionEmblems.End;

    /// <summary>Long enough for the gold to reach the counter before the gates shut on it.</summary>
    private const float CloseSeconds = 1.55f;

    private static readonly Color Sunlight = Color.Hex(0xFFDC82, 0.45f);

    /// <summary>
    /// Each opening state carries its mission's name from MissionTypeString. In "Close" the party
    /// is held active because it is built hidden and would go back to that without a key. The slot
    /// appears at 0.4, just when the ground has sunk to its floor, and the gates shut between 1.2
    /// and 1.5, before the clip ends at 1.55.
    /// </summary>
    private static readonly AnimatorController Motion = new(
    [
        .. Enumerable.Range(0, Constant.MissionTypeString.Length).Select(mission => Opening((MissionType)mission)),
        new AnimatorState(ResultScene.Clearing("Close", CloseSeconds)
            .Hold("Party", Property.Active, 1)
            .Key("StarSlot", Property.Active, (0, 0), (0.4f, 1))
            .Key("StarSlot", Property.Scale, (0.4f, 0), (0.7f, 1, Ease.OutBack), (1.35f, 1), (CloseSeconds, 0, Ease.InBack))
            .ShutGates((CloseSeconds - 0.35f, 0), (CloseSeconds - 0.05f, 1)))
        {
            Next = PopupMotion.Closed,
            Fade = 0.1f,
        },
        new AnimatorState(ResultScene.Cleared(PopupMotion.Closed).ShutGates((0, 1))),
    ]);

    public static Template Template { get; } = Kit.Template(nameof(UIGameResultSuccess), root =>
    {
        var scene = new ResultScene(root, Motion);
        scene.Curtain.Gates();
        scene.UnderOpenSky(shade: 0.35f);
        var middle = scene.Show.Box("Middle").At(0, ResultScene.EmblemY);
        middle.Box("Light").Radiance(1500, Sunlight);
        var fireworks = Party(middle);
        middle.Emblems();
        var (star, crown) = Star(middle);
        // Added after the emblems and the star, so that it lies in front of both when it peaks at
        // Burst.
        middle.Fading("Flash", 0).Halo(900, Color.White);
        var title = scene.Show.Ribbon("SUCCESS_TITLE", 660, 136).At(0, ResultScene.RibbonY).Title();

        // The star flies to where the menu's star button is about to be, and needs something to land on.
        scene.Ground.Art("ui/medallion").Named("StarSlot").At(0, -42).Hidden().Rect.Icon("star", 48);

        var gold = scene.Show.Capsule("ui/pill_gold", 290, 88).Named("Gold").At(0, -6).Rect;
        gold.Icon("coin", 66).Pin(Anchor.Left, 50, 0);
        var next = scene.MainButton("SUCCESS_NEXT");
        root.Add(new UIGameResultSuccess
        {
            BottomRTTrans = scene.Ground,
            BottomAnchorRTTrans = scene.Ground,
            CharWinPoseRTTrans = scene.Ground,
            HomeBtn = scene.HomeButton(),
            NextBtn = next,
            NextText = next.SceneObject.FindAll<LocalizeText>().First(),
            TitleText = title,
            RewardGoldText = gold.Text("", 52, 170, 70).Tinted(Theme.Gold).At(34, 0),
            StarImg = star,
            CrownObj = crown,
            FireworksObj = fireworks,
        });
    });

    /// <summary>Confetti and a shock wave for every win; the fireworks, hidden, for a boss.</summary>
    private static SceneObject Party(UIRect middle)
    {
        // The fireworks are a child of the party, so they can show only while the party is active
        // too. They are returned so that the popup can switch them on by themselves.
        var party = middle.Box("Party").Hidden();
        party.Confetti();
        party.Shock("ui/sparkle", Theme.Gold);
        return party.Fireworks().SceneObject;
    }

    /// <summary>The star, and the crown that it wears on the top floor.</summary>
    private static (Image Star, SceneObject Crown) Star(UIRect middle)
    {
        // The clip scales and turns this box, while the idle bob plays on the picture inside. The
        // crown hangs on the star's picture and so moves with it.
        var prize = middle.Box("Star");
        var star = prize.Art("stage/big_star").Playing(IdleMotion.Bob);
        var crown = star.Rect.Art("results/crown").At(66, 92);
        crown.Rect.Angle = -32;
        prize.Glints(380, 340, 5);
        return (star, crown.SceneObject);
    }

    /// <summary>
    /// With Burst at 0.85, the flash runs from 0.75 to 1.2, the gold pops up from 1.1 to 1.45, and
    /// the buttons start at 1.25. The star's spring ends at 1.55, inside the clip's length of 1.65.
    /// </summary>
    private static AnimatorState Opening(MissionType mission) => new(
        ResultScene.Opening(Constant.MissionTypeString[(int)mission], 0, Burst, Burst + 0.4f)
            .PlayEmblem(mission)
            .Jolt(ResultScene.ShowName, Burst)
            .Key("Flash", Property.Alpha, (Burst - 0.1f, 0), (Burst, 1), (Burst + 0.35f, 0))
            .Key("Light", Property.Scale, (0, 0), (0.4f, 0.4f), (Burst, 0.4f), (Burst + 0.4f, 1, Ease.OutCubic))
            .Key("Star", Property.Scale, (Burst, 0), (Burst + 0.7f, 1, Ease.OutElastic))
            .Key("Star", Property.Angle, (Burst, 144), (Burst + 0.45f, 0, Ease.OutBack))
            .Key("Gold", Property.Scale, (Burst + 0.25f, 0), (Burst + 0.6f, 1, Ease.OutBack))
            .Key("Party", Property.Active, (0, 0), (Burst, 1))
            .Sound(0, Constant.AudID_Clear)
            .Sound(Burst, Constant.AudID_Star)
            .Event<UIGameResultSuccess>(0.3f, popup => popup.OnAnimEvtCharWin()));
}
