/*
 * Builds the cannon and the hammer, each from a clip and a method that lays out its parts. Both
 * clips start from Striking, which opens the beam, plays the sound and calls the trigger's
 * collider events at Strike and 0.1 seconds later. Fire and Swing then move parts by name, so a
 * part renamed in Cannon or Hammer has to be renamed in its clip too. Impact adds the same burst
 * to both, also timed by Strike.
 */
namespace RicochetSpire.Templates;

/// <summary>
/// The cannon, which clears a column, and the hammer, which clears a row. Both strike well before the turn goes on.
/// </summary>
internal static class Weapons
{
    private const float Strike = 0.36f;
    private const float Length = 0.95f;
    /// <summary>
    /// In units a second: over the 0.59 seconds from Strike to Length the ball climbs 42 × 0.59,
    /// about 24.8 units.
    /// </summary>
    private const float ShotSpeed = 42;

    /// <summary>
    /// Has to stand above Fire and Swing: static fields are initialised in the order of the text,
    /// and both call Striking, which reads this array.
    /// </summary>
    private static readonly Key[] BeamWidth =
        [(Strike, 0), (Strike + 0.05f, 1.15f, Ease.OutCubic), (Strike + 0.4f, 0, Ease.OutQuad)];

    private static readonly Clip Fire = Striking()
        .Key("Gun", Property.Scale, (0, 0), (0.18f, 1, Ease.OutBack), (0.75f, 1), (Length, 0, Ease.InBack))
        .Key("Barrel", Property.ScaleY, (0.18f, 1), (Strike - 0.02f, 0.74f), (Strike + 0.04f, 1.2f, Ease.OutQuad), (0.62f, 1))
        .Key("Barrel", Property.ScaleX, (0.18f, 1), (Strike - 0.02f, 1.22f), (Strike + 0.04f, 0.88f, Ease.OutQuad), (0.62f, 1))
        .Key("cannonball", Property.Active, (0, 0), (Strike, 1))
        .Key("cannonball", Property.Y, (Strike, 0), (Length, ShotSpeed * (Length - Strike), Ease.Linear));

    /// <summary>
    /// The swing reaches 90 degrees exactly at Strike, together with the sound and the first
    /// collider event, then bounces back to 76 and settles at 86.
    /// </summary>
    private static readonly Clip Swing = Striking()
        .Key("hammer", Property.Scale, (0, 0), (0.14f, 1, Ease.OutBack), (0.72f, 1), (Length, 0, Ease.InBack))
        .Key("hammer", Property.Angle, (0, 15), (0.24f, -22, Ease.OutQuad), (Strike, 90, Ease.InCubic),
            (0.46f, 76, Ease.OutQuad), (0.58f, 86));

    public static Template ItemCannon => TriggerKit.Trigger("Cannon", TriggerKit.Playing(Fire), Cannon);

    public static Template ItemHammer => TriggerKit.Trigger("Hammer", TriggerKit.Playing(Swing), Hammer);

    private static Clip Striking() => new Clip("Action", Length)
        .Key("Beam", Property.ScaleY, BeamWidth)
        .Sound(Strike, Constant.AudID_Item_destroy)
        .Event<ActorTrigger>(Strike, trigger => trigger.OnAnimEvtTriggerOnCollider())
        .Event<ActorTrigger>(Strike + 0.1f, trigger => trigger.OnAnimEvtTriggerOffCollider());

    private static void Cannon(SceneObject root)
    {
        root.Add(new BoxCollider { Size = new Vector2(TriggerKit.LaneWidth, TriggerKit.Reach) });
        // Has to be a direct child of the root, since TriggerKit.Trigger looks for this name only
        // there. The collider stays on the root, apart from the pictures.
        var floor = root.Child(TriggerKit.FloorPart);
        var gun = floor.Child("Gun");
        gun.Child("Barrel", new Vector2(0, 0.2f)).Child("Tube", new Vector2(0, 0.42f)).Art("cannon", FieldOrder.Marker);
        gun.Child("Wheels", new Vector2(0, 0.21f)).Art("carriage", FieldOrder.Marker + 1).Size *= 0.75f;

        var muzzle = floor.Child("Muzzle", new Vector2(0, 1.15f));
        muzzle.Art("cannonball", FieldOrder.Marker - 1);
        // The beam is centred on its holder, so the holder is raised by half the length of 28 to
        // let the beam begin at the muzzle.
        muzzle.Child("Trail", new Vector2(0, TriggerKit.Reach / 2)).Beam("Beam", angle: 90, Theme.Gold, width: 1.1f);
        Impact(muzzle);
    }

    // It is placed on the lower edge of its row.
    private static void Hammer(SceneObject root)
    {
        // Half a cell above the lower edge is the middle of the row. The collider and the pictures
        // share it, so that the strike falls where it is shown.
        var middle = new Vector2(0, Constant.RefGridHalfSize);
        root.Add(new BoxCollider { Size = new Vector2(TriggerKit.Reach, TriggerKit.LaneWidth), Offset = middle });
        var row = root.Child("Row", middle);
        row.Child("Grip", new Vector2(1.75f, 0.7f)).Art("hammer", FieldOrder.Marker);
        row.Beam("Beam", angle: 0, Theme.Gold, width: 1.1f);
        row.Child("Sparks").Add(Emitters.Sparks(Theme.Gold, count: 50, new Vector2(9, 0.2f), Strike));
        Impact(row);
    }

    private static void Impact(SceneObject place)
    {
        place.Child("Wave").Add(Emitters.Shockwave(Theme.Gold, size: 0.8f, endScale: 4, life: 0.4f, Strike));
        place.Child("Flash").Add(Emitters.Flash(Color.White, size: 2.2f, endScale: 1.3f, life: 0.22f, Strike));
        place.Child("Sparks").Add(Emitters.Sparks(Theme.Gold, count: 22, delay: Strike));
    }
}
