/*
 * Builds the tower as a fixed ground floor and roof with a clipped window between them, in which a
 * stack of numbered floors can scroll. TowerFloors makes one floor more than the window shows and
 * returns that one apart from the others. The controller on the window either rests with one floor
 * lit or climbs, which dims a floor and lights the next. Its clips reach the parts by path, so the
 * names given in TowerFloor must match those in Light and Climb.
 */
namespace RicochetSpire.Templates;

/// <summary>The menu's tower: a ground floor with the door, four floors of which one is lit, and the roof.</summary>
internal static class TowerTemplate
{
    private const int FloorsInView = 4;
    private const float FloorPitch = 152;
    private const float LowestLedgeY = 157;
    private const float UnlitAlpha = 0.75f;

    /// <summary>The climb waits for the gates to open.</summary>
    private const float ClimbBegin = 0.6f;
    private const float ClimbEnd = 1.3f;

    /// <summary>
    /// The rest states light floors 0 to 3, and the climbs lead to floors 1 to 4. "Basic" also
    /// scrolls the stack down by one pitch, so floor 4 ends at 684 - 152 = 532, exactly where floor
    /// 3 stands in "DefaultBasic". The tower can thus switch to that rest state without a visible
    /// jump.
    /// </summary>
    private static readonly AnimatorController Motion = new(
        Rest("Default1-2", 0), Rest("Default2-3", 1), Rest("Default3-4", 2), Rest("DefaultBasic", 3),
        new AnimatorState(Climb("1-2", 1)), new AnimatorState(Climb("2-3", 2)), new AnimatorState(Climb("3-4", 3)),
        new AnimatorState(Climb("Basic", 4).Key("Floors", Property.Y, (ClimbBegin, 0), (ClimbEnd, -FloorPitch, Ease.OutBack))));

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jerk.
    /// </summary>
    private static readonly AnimatorController Flicker = new Clip("Idle", 0.7f, loops: true)
        .Key("", Property.ScaleY, (0, 1), (0.2f, 1.18f), (0.35f, 0.94f), (0.55f, 1.1f), (0.7f, 1))
        .Key("", Property.Angle, (0, -5), (0.35f, 5), (0.7f, -5))
        .Alone();

    private static readonly AnimatorController Shine = Clips.ToAndFro("", Property.Alpha, 1, 0.55f, seconds: 1.6f).Alone();

    /// <summary>Builds the tower upwards from <paramref name="foot"/>.</summary>
    public static UIMainMenuPanel.UINavigationAsset TowerFloors(this UIRect foot, out UIRect door)
    {
        foot.Art("tower/wall").At(0, 385);

        const float ViewHeight = FloorsInView * FloorPitch;
        // The window is 4 * 152 = 608 high and spans 157 to 765 above the foot. The stack's origin
        // is at its lower edge, so the fifth floor begins at 608, just out of sight.
        var view = foot.Box("View", 420, ViewHeight).At(0, LowestLedgeY + ViewHeight / 2);
        view.Add(new RectClip());
        var stack = view.Box("Floors").At(0, -ViewHeight / 2);
        var floors = Enumerable.Range(0, FloorsInView + 1).Select(stack.TowerFloor).ToArray();
        view.Playing(Motion);

        foot.Art("tower/roof").At(0, 815);
        door = foot.GroundFloor();
        return new UIMainMenuPanel.UINavigationAsset(view.SceneObject.Get<Animator>(), floors[..^1], floors[^1]);
    }

    private static UIRect GroundFloor(this UIRect foot)
    {
        foot.Art("tower/banner").At(-146, 94);
        foot.Halo(150, Theme.Gold.WithAlpha(0.4f)).At(-88, 104).Playing(IdleMotion.Pulse);
        // The picture is raised by 18 inside the animated box, so the flame stretches and tilts
        // about a point below its middle.
        foot.Box("Flame").At(-88, 90).Playing(Flicker).Art("tower/flame").At(0, 18);
        foot.Art("tower/sconce").At(-88, 72);
        var door = foot.Door().At(Scenery.DoorX, 0);
        door.LocalScale = new Vector3(0.94f);
        foot.Art("tower/ledge").At(0, LowestLedgeY);
        foot.Art("tower/bush").At(-226, 28);
        foot.Art("tower/bush").At(250, 22);
        return door;
    }

    private static UIMainMenuPanel.UINavigationFloorItemAsset TowerFloor(this UIRect stack, int index)
    {
        var floor = stack.Box($"Floor{index}").At(0, (index + 0.5f) * FloorPitch);
        // The plain and the boss picture lie on the same spot and are both handed over, so the
        // choice between them is made by the asset's user.
        var plain = floor.Art("tower/floor");
        plain.Rect.Fading("Lit", 0).Art("tower/floor_lit");
        var boss = floor.Art("tower/floor_boss");
        var ledge = floor.Art("tower/ledge").At(0, FloorPitch / 2);
        // Two nested groups, because Light keys the alpha of the frame and the looping shine keys
        // an alpha of its own.
        floor.Fading("Frame", 0).Fading("Shine").Playing(Shine).Art("tower/floor_frame");

        var sign = floor.Fading("Sign", UnlitAlpha);
        var icons = sign.Box("Mission").At(-106, -4).MissionIcons(68);
        return new(floor.SceneObject, icons, [plain, boss], ledge, sign.Caption("", 42, 216, 64).At(56, -2));
    }

    /// <summary>
    /// A clip of no length: it sets the pose of one lit floor at once and keys no other floor.
    /// </summary>
    private static AnimatorState Rest(string name, int floor) => new(new Clip(name, 0).Light(floor, (0, 1)));

    /// <summary>
    /// With the begin at 0.6 and the end at 1.3, the old floor dims from 0.6 to 0.9 and the new one
    /// lights up from 0.85 to 1.1, so they overlap briefly. The mission icon swells from 1 to 1.2
    /// and settles at 1.6, which is the clip's full length; a longer settling needs a longer clip.
    /// </summary>
    private static Clip Climb(string name, int floor) => new Clip(name, ClimbEnd + 0.3f)
        .Light(floor - 1, (ClimbBegin, 1), (ClimbBegin + 0.3f, 0))
        .Light(floor, (ClimbBegin + 0.25f, 0), (ClimbBegin + 0.5f, 1))
        .Key($"Floor{floor}/Mission", Property.Scale,
            (ClimbEnd - 0.3f, 1), (ClimbEnd - 0.1f, 1.4f), (ClimbEnd + 0.3f, 1, Ease.OutBack))
        .Sound(ClimbBegin + 0.3f, Constant.AudID_Gold2);

    /// <summary>Keys how brightly a floor is lit, from 0 to 1.</summary>
    private static Clip Light(this Clip clip, int floor, params Key[] keys) => clip
        .Key($"Floor{floor}/Lit", Property.Alpha, keys)
        .Key($"Floor{floor}/Frame", Property.Alpha, keys)
        .Key($"Floor{floor}/Sign", Property.Alpha, keys.Between(UnlitAlpha, 1));
}
