/*
 * Builds the templates of square blocks with guard art on chosen sides, and of one whose shield
 * can be raised and lowered. The guarded ones share a helper that turns a list of directions into
 * rotated copies of one picture; the shielded one is put together in place with a controller of
 * its own.
 */
using static RicochetSpire.Data.DPadDirection;

namespace RicochetSpire.Templates;

/// <summary>Ordinary blocks behind armour, spikes or a shield.</summary>
internal static class GuardedBlocks
{
    private const float ShieldFade = 0.18f;

    /// <summary>
    /// The shield has its own layer, so either of its states can hold while the base layer plays
    /// another clip. The clips find the picture by the name "shield", which must match the art
    /// added below.
    /// </summary>
    private static readonly AnimatorController Shielded = new(
        AnimatorLayer.Base(BlockClips.Default, BlockClips.Appear, BlockClips.Destroy),
        new AnimatorLayer(
            "Shield",
            new AnimatorState(new Clip("Event1", 0).Hold("shield", Property.Scale, 0)) { Fade = ShieldFade },
            new AnimatorState(new Clip("Event2", 0).Hold("shield", Property.Scale, 1)) { Fade = ShieldFade }));

    /// <summary>
    /// Starts and ends at 0.96, so the loop has no visible jump.
    /// </summary>
    private static readonly AnimatorController Bristling = SpecialClips.Block(
        new Clip("Bristle", 0.9f, loops: true).Key("Guards", Property.Scale, (0, 0.96f), (0.12f, 1.03f), (0.9f, 0.96f)));

    public static IEnumerable<Template> Templates =>
    [
        Guarded("ArmourBelow", "armour", BlockClips.Plain, Down),
        Guarded("ArmourSides", "armour", BlockClips.Plain, Left, Right),
        Guarded("ArmourCup", "armour", BlockClips.Plain, Left, Right, Down),
        Guarded("SpikesBelow", "spikes", Bristling, Down),
        Guarded("SpikesSides", "spikes", Bristling, Left, Right),
        BlockBuilder.Template("Shielded", BlockShape.Square, block =>
        {
            block.Glowing().Numbered().Animated(Shielded);
            block.View.Art("shield");
            block.View.Child("Badge", new Vector2(-0.21f, 0.21f)).Art("shield_badge", FieldOrder.BlockDetail + 1);
        }),
    ];

    private static Template Guarded(string name, string art, AnimatorController controller, params DPadDirection[] sides) =>
        BlockBuilder.Template(name, BlockShape.Square, block =>
        {
            // Testing Left is enough: in the templates above, Right comes only together with Left.
            var isNarrow = sides.Contains(Left);
            block.Glowing()
                .Numbered(new Vector2(0, sides.Contains(Down) ? 0.04f : 0), isNarrow ? 1.25f : null).Animated(controller);
            var guards = block.View.Child("Guards");
            foreach (var side in sides)
            {
                // Measured from straight down, so a side whose vector points down leaves the art
                // unturned, and a sideways one turns it by 90 degrees.
                guards.Art(art).Transform.Angle = Maths.SignedAngle(-Vector2.UnitY, Constant.DPadDirectionVec[(int)side]);
            }
        });
}
