/*
 * Makes the templates of the devices through one path: Ring adds a coloured ring and an emblem,
 * Device adds the glow and the controller that all of them have, and BlockBuilder then assembles
 * the object. The dressing callback runs last, so it can still change what Device has set.
 */
namespace RicochetSpire.Templates;

/// <summary>
/// What balls fly through instead of bouncing off. Devices are round, smaller than a cell, and carry no number.
/// </summary>
internal static class Devices
{
    /// <summary>
    /// Only the collider shrinks to 0.24. The copy keeps Round's outline, so a device still claims
    /// its whole cell.
    /// </summary>
    private static readonly BlockShape Shape = BlockShape.Round with { Radius = 0.24f };
    private static readonly AnimatorController Throbbing = SpecialClips.Device(SpecialClips.Throb);
    private static readonly Color Warp = Color.Hex(0x4FF0FF);

    public static IEnumerable<Template> Templates =>
    [
        Ring("RowLaser", Theme.Coral, "row", Throbbing),
        Ring("ColumnLaser", Theme.Coral, "column", Throbbing),
        Ring("PlusLaser", Theme.Coral, "plus", Throbbing),
        Ring("CrossLaser", Theme.Coral, "cross", Throbbing),
        Ring("Blaster", Theme.Coral, "blast", Throbbing),
        Ring("Lightning", Theme.Sky, "bolt", Throbbing),
        Ring("Fan", Theme.Mint, "fan", SpecialClips.Device(Clips.ToAndFro("Emblem", Property.Angle, -14, 14, seconds: 1.2f))),
        Device("Spinner", Theme.Mint, Throbbing, block => block.View.Art("nozzle")),
        Device("Saw", Theme.Coral, Spinning("saw", secondsPerTurn: 1.1f), block => block.View.Art("saw")),
        Device("WarpIn", Warp, Spinning("warp_in", secondsPerTurn: 1.8f), block => block.Wired(Warp, null).View.Art("warp_in")),
        Device("WarpOut", Theme.Flame, Spinning("warp_out", secondsPerTurn: 6), block => block.View.Art("warp_out")),
        Device("Button", Theme.Gold, Throbbing, block =>
        {
            block.Wired(Theme.Gold, "power").View.Art("button", FieldOrder.BlockFace);
            block.View.Emblem("power", scale: 0.8f);
        }),
    ];

    /// <summary>
    /// The part must bear the name of the picture that the device puts in its view, as "saw" does
    /// in both places, since the clip finds what it turns by name.
    /// </summary>
    private static AnimatorController Spinning(string part, float secondsPerTurn) =>
        SpecialClips.Device(Clips.Spin(part, secondsPerTurn));

    private static Template Ring(string name, Color color, string emblem, AnimatorController controller) =>
        Device(name, color, controller, block =>
        {
            block.View.Art("ring", FieldOrder.BlockFace).Color = color;
            block.View.Emblem(emblem, scale: 0.92f);
        });

    private static Template Device(string name, Color glow, AnimatorController controller, Action<BlockBuilder> dress) =>
        BlockBuilder.Template(name, Shape, block =>
        {
            // With this flag the burst waits for the end of the "Destroy" state, so a controller
            // passed in here needs such a state. It must be set while dressing, because Assemble
            // copies it into the actor right afterwards.
            block.Animated(controller).HasDestroyAnimation = true;
            block.View.Glow(glow, size: 1, FieldOrder.BlockBase);
            dress(block);
        });
}
