/*
 * Builds the templates of the lasers, the blasts and the link that TriggerKinds lists. A Style
 * holds what the lasers of blocks or of devices share: colour, width, delay, spark count and the
 * animation of the beams. Laser turns a style and its angles into one collider and one beam per
 * angle, while Blast makes a circle with an animation of its own. Both pass through
 * TriggerKit.Trigger, which runs the builder first, then turns its colliders into triggers and
 * adds the ActorTrigger.
 */
namespace RicochetSpire.Templates;

/// <summary>
/// The beams and blasts of blocks and devices. A block's gathers itself, then destroys; a device's is thin and quick, since
/// every ball of a volley may set one off.
/// </summary>
internal static class Lasers
{
    private const float Charge = Constant.TriggerDelayFrame * Constant.FixedDeltaTime;

    /// <summary>Takes in the eight cells around, and no more.</summary>
    private const float BlastRadius = 0.9f;

    /// <summary>
    /// Thin enough to pass between the corners of the cells beside a diagonal, yet touches a slope that lies on it.
    /// </summary>
    private const float DiagonalWidth = 0.044f;

    /// <summary>
    /// The last two keys are at fixed times, so Charge has to stay under 0.2 seconds for the keys
    /// to remain in order.
    /// </summary>
    private static readonly Style OfBlock = new(Theme.Flame, Width: 1.1f, Delay: Charge, Sparks: 36, Beams(
        new Clip("Action", 0.5f).Sound(Charge, Constant.AudID_Laser),
        (0, 0.05f), (Charge, 0.14f), (Charge + 0.05f, 1.15f, Ease.OutCubic), (0.25f, 0.85f), (0.5f, 0, Ease.OutQuad)));

    private static readonly Style OfDevice = new(Theme.Coral, Width: 0.38f, Delay: 0, Sparks: 0, Beams(
        new Clip("Action", 0.2f).Sound(0, Constant.AudID_Laser),
        (0, 0.6f), (0.03f, 1, Ease.OutQuad), (0.2f, 0, Ease.OutQuad)));

    public static Template BlockLaserH => Laser("BlockLaserH", OfBlock, 0);

    public static Template BlockLaserV => Laser("BlockLaserV", OfBlock, 90);

    public static Template BlockLaserP => Laser("BlockLaserP", OfBlock, 0, 90);

    public static Template BlockLaserX => Laser("BlockLaserX", OfBlock, 45, -45);

    public static Template BlockLaserC => Blast("BlockLaserC", OfBlock, Constant.AudID_Bomb, seconds: 0.4f);

    public static Template LaserH => Laser("LaserH", OfDevice, 0);

    public static Template LaserV => Laser("LaserV", OfDevice, 90);

    public static Template LaserP => Laser("LaserP", OfDevice, 0, 90);

    public static Template LaserX => Laser("LaserX", OfDevice, 45, -45);

    public static Template LaserC => Blast("LaserC", OfDevice, Constant.AudID_Laser, seconds: 0.25f);

    /// <summary>
    /// Carries only the ActorTrigger: it is not built by TriggerKit, so it gets no collider, body,
    /// animator or sound here.
    /// </summary>
    public static Template HitLightning => new("Lightning", root => root.Add(new ActorTrigger()));

    /// <summary>
    /// Both beams get the same widths. A laser of one angle has no Beam1, yet shares its controller
    /// with those of two.
    /// </summary>
    private static AnimatorController Beams(Clip action, params Key[] width) =>
        TriggerKit.Playing(action.Key("Beam0", Property.ScaleY, width).Key("Beam1?", Property.ScaleY, width));

    private static Template Laser(
        string name, Style style, params float[] angles) => TriggerKit.Trigger(name, style.Controller, root =>
    {
        foreach (var (index, angle) in angles.Index())
        {
            root.Add(Lane(angle));
            // The name has to match the tracks in Beams, which cover only 0 and 1; the beam of a
            // third angle would not be animated.
            root.Beam($"Beam{index}", angle, style.Color, style.Width);
            var sparks = root.Child("Sparks");
            sparks.Transform.Angle = angle;
            sparks.Add(Emitters.Sparks(style.Color, style.Sparks, new Vector2(TriggerKit.Reach / 2, 0), style.Delay));
        }

        root.Child("Flash").Add(Emitters.Flash(style.Color, 2 * style.Width, endScale: 1.4f, life: 0.2f, style.Delay));
    });

    private static PolygonCollider Lane(float angle)
    {
        // Multiples of 90 degrees take the lane width and other angles the thin one: at 0 the half
        // size is (14, 0.15), at 45 it is (14, 0.022).
        var half = new Vector2(TriggerKit.Reach, angle % 90 == 0 ? TriggerKit.LaneWidth : DiagonalWidth) / 2;
        // Each corner of the square lends only its signs: the lower left one becomes (-14, -0.15)
        // before it is turned. Keeping the square's order of corners keeps the outline from
        // crossing itself.
        var corners = BlockShape.Square.Outline.Select(corner => Vector2.CopySign(half, corner).Rotated(angle));
        return new PolygonCollider { Points = [.. corners] };
    }

    /// <summary>
    /// The clip runs for the delay and the blast together, as the trigger lives only as long as its
    /// action; without the delay in its length, the late particles would be cut short. The style
    /// sets the look and the wait, while the radius is the same for blocks and devices.
    /// </summary>
    private static Template Blast(string name, Style style, int sound, float seconds) =>
        TriggerKit.Trigger(name, TriggerKit.Playing(new Clip("Action", style.Delay + seconds).Sound(style.Delay, sound)), root =>
        {
            root.Add(new CircleCollider { Radius = BlastRadius });
            root.Child("Wave").Add(Emitters.Shockwave(style.Color, BlastRadius, endScale: 2.7f, seconds, style.Delay));
            root.Child("Fire").Add(Emitters.Flash(style.Color, 2.6f * style.Width, endScale: 1.3f, seconds, style.Delay));
            root.Child("Flash").Add(Emitters.Flash(Color.White, 2 * style.Width, endScale: 1.2f, seconds / 2, style.Delay));
            root.Child("Sparks").Add(Emitters.Sparks(style.Color, style.Sparks, delay: style.Delay));
            root.Child("Flames").Add(Flames(style, seconds));
        });

    private static ParticleEmitter Flames(Style style, float seconds) => new()
    {
        Sprite = Sprite.Glow,
        Palette = [style.Color, Theme.Gold],
        SortingOrder = FieldOrder.Effect,
        Additive = true,
        Burst = style.Sparks,
        Delay = style.Delay,
        Life = (seconds / 2, seconds),
        Speed = (3, 8),
        Drag = 8,
        Size = (0.6f, 1.1f),
        FadeOut = 0.6f,
    };

    public static Template Link =>
        TriggerKit.Trigger("Link", TriggerKit.Playing(new Clip("Action", 0.5f).Sound(0, Constant.AudID_Thunder)), root =>
        {
            // Reaches 14 units each way from its centre, so it takes in an area and not a lane.
            root.Add(new BoxCollider { Size = new Vector2(TriggerKit.Reach) });
            root.Child("Wave").Add(Emitters.Shockwave(Theme.Violet, size: 0.6f, endScale: 5, life: 0.5f));
            root.Child("Link")
                .Add(Emitters.Flare(Sprite.Named("emblems/chain"), Color.White, size: 0.45f, endScale: 2.6f, life: 0.5f));
            root.Child("Sparks").Add(Emitters.Sparks(Theme.Violet, count: 14));
        });

    private sealed record Style(Color Color, float Width, float Delay, int Sparks, AnimatorController Controller);
}
