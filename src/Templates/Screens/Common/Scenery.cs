namespace RicochetSpire.Templates;

/// <summary>The set pieces that the menu, the stage and the results share.</summary>
internal static class Scenery
{
    /// <summary>The height of the stage's floor, from the middle of the screen.</summary>
    public const float StageFloorY = Constant.FieldFloorY * Camera.PixelsPerUnit;

    /// <summary>The height of the field's upper line, from the middle of the screen, on a stage of the default width.</summary>
    public const float StageTopY = Constant.FieldTopY * Camera.PixelsPerUnit;

    /// <summary>Every door stands here, so the character comes out where it went in.</summary>
    public const float DoorX = 112;

    public const string Ground = "Ground";

    private const float GroundDepth = 340;
    private const float GateWidth = 360;
    private const float OpenLeafWidth = 0.12f;

    /// <summary>By <see cref="MissionType"/>.</summary>
    public static readonly string[] MissionIconNames =
        ["mission_key", "mission_blocks", "mission_rescue", "mission_signal", "mission_boss"];

    /// <summary>Something to stand on; the returned point is the middle of its upper edge.</summary>
    public static UIRect Floor(this UIRect parent, float y)
    {
        var ground = parent.Box(Ground).At(0, y);
        ground.Plate("ui/bar", Constant.ReferenceWidth, GroundDepth).At(0, -GroundDepth / 2).Rect.Add(new HitArea());
        return ground;
    }

    public static Image[] MissionIcons(this UIRect parent, float size) =>
        [.. MissionIconNames.Select(icon => parent.Icon(icon, size))];

    /// <summary>A lit doorway with two closed leaves; the returned point is the middle of its threshold.</summary>
    public static UIRect Door(this UIRect parent)
    {
        var door = parent.Box("Door");
        door.Halo(300, Theme.Gold.WithAlpha(0.45f)).At(0, 60).Playing(IdleMotion.Pulse);
        door.Art("tower/doorway").At(0, 78);
        door.Box("LeftLeaf").At(-52, 66).Art("tower/door_leaf").At(26, 0);
        var hinge = door.Box("RightLeaf").At(52, 66);
        hinge.LocalScale = new Vector3(-1, 1, 1);
        hinge.Art("tower/door_leaf").At(26, 0);
        return door;
    }

    /// <summary>Keys how far the <see cref="Door"/> stands open, from 0 to 1.</summary>
    public static Clip SwingDoor(this Clip clip, params Key[] keys)
    {
        var widths = keys.Between(1, OpenLeafWidth);
        return clip.Key("LeftLeaf", Property.ScaleX, widths).Key("RightLeaf", Property.ScaleX, widths);
    }

    /// <summary>The lift's two gates, which hide a change of floor. They rest open, off the screen.</summary>
    public static void Gates(this UIRect parent)
    {
        parent.Art("stage/gate").Named("LeftGate").At(-1.5f * GateWidth, 0);
        parent.Art("stage/gate").Named("RightGate").At(1.5f * GateWidth, 0).Rect.LocalScale = new Vector3(-1, 1, 1);
    }

    /// <summary>Keys how far the <see cref="Gates"/> are shut, from 0 to 1.</summary>
    public static Clip ShutGates(this Clip clip, params Key[] keys) => clip
        .Key("LeftGate", Property.X, keys.Between(0, GateWidth))
        .Key("RightGate", Property.X, keys.Between(0, -GateWidth));
}
