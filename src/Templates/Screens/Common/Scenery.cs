namespace RicochetSpire.Templates;

/// <summary>The set pieces that the menu, the stage and the results share.</summary>
internal static class Scenery
{
    /// <summary>The height of the stage's floor, from the middle of the screen.</summary>
    public const float StageFloorY = -484;

    /// <summary>Every door stands here, so the character comes out where it went in.</summary>
    public const float DoorX = 112;

    public const string Ground = "Ground";

    private const float GroundDepth = 340;
    private const float GateWidth = 360;
    private const float OpenLeafWidth = 0.12f;

    /// <summary>By <see cref="MissionType"/>.</summary>
    public static readonly string[] MissionIconNames =
        ["mission_key", "mission_blocks", "mission_rescue", "mission_signal", "mission_boss"];

    /// <summary>Art at the size at which it was drawn.</summary>
    public static Image Art(this UIRect parent, string art)
    {
        var sprite = Sprite.Named(art);
        return parent.Picture(sprite, sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>A layer that clips can fade.</summary>
    public static UIRect Fading(this UIRect parent, string name, float alpha = 1)
    {
        var layer = parent.Layer(name);
        layer.Add(new CanvasGroup { Alpha = alpha });
        return layer;
    }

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

    /// <summary>Keys the short shake of a blow that lands at this time.</summary>
    public static Clip Jolt(this Clip clip, string target, float at) => clip
        .Key(target, Property.Y, (at, 0), (at + 0.04f, -20), (at + 0.11f, 12), (at + 0.18f, -6), (at + 0.26f, 0));

    /// <summary>Keys that run from 0 to 1, made to run between two other values.</summary>
    public static Key[] Between(this Key[] keys, float atZero, float atOne) =>
        [.. keys.Select(key => key with { Value = float.Lerp(atZero, atOne, key.Value) })];

    /// <summary>Glints that come and go inside a box.</summary>
    public static ParticleEmitter Glints(this UIRect parent, float width, float height, float perSecond) =>
        parent.Box("Glints").Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("ui/sparkle"),
            Loop = true,
            Rate = perSecond,
            Area = new Vector2(width, height),
            Life = (0.6f, 1.1f),
            Size = (16, 38),
            Spin = (-60, 60),
            FadeIn = 0.4f,
            FollowsEmitter = true,
            UseRealTime = true,
        });
}
