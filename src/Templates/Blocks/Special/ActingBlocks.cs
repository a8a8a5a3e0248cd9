/*
 * Dresses the templates of the acting blocks: shape, looks and animation are settled here, under
 * the names that the block table uses. Plate covers the common square with an emblem, and Sender
 * adds wiring to the same look. Blocks that need another shape or picture call BlockBuilder
 * directly.
 */
namespace RicochetSpire.Templates;

/// <summary>The blocks that do something when they break: fire a laser, or act on the blocks that they are wired to.</summary>
internal static class ActingBlocks
{
    /// <summary>
    /// Gate and Mirror set no controller, so they keep BlockClips.Plain. Mirror's picture is added
    /// without the shape's ArtAngle, which is 0 for BottomLeft; another triangle would need the
    /// turn.
    /// </summary>
    public static IEnumerable<Template> Templates =>
    [
        Plate("RowLaserBlock", Theme.Flame, "row"),
        Plate("ColumnLaserBlock", Theme.Flame, "column"),
        Plate("PlusLaserBlock", Theme.Flame, "plus"),
        Plate("CrossLaserBlock", Theme.Flame, "cross"),
        Plate("Bomb", Theme.Flame, "bomb"),
        Plate("Link", Theme.Violet, "chain"),
        Sender("Detonator", Theme.Coral, "plunger"),
        Sender("Turner", Theme.Gold, "turn"),
        Sender("Revealer", Theme.Sky, "eye"),
        Sender("Igniter", Theme.Pink, "antenna"),
        BlockBuilder.Template("Gate", BlockShape.Square, block => block.View.Art("gate", FieldOrder.BlockFace)),
        BlockBuilder.Template("Mirror", BlockShape.BottomLeft, block => block.View.Art("mirror", FieldOrder.BlockFace)),
        BlockBuilder.Template("Spawner", BlockShape.Square, block =>
        {
            // Written out rather than made by Plate, because the spout is one more picture on the
            // same view.
            block.Plated(Theme.Mint, "sprout").Animated(SpecialClips.Throbbing);
            block.View.Art("spout");
        }),
        BlockBuilder.Template("BlackHole", BlockShape.Round, block => block
            .Solid("black_hole", Theme.Violet)
            .Numbered(scale: 1.15f)
            .Animated(SpecialClips.Block(Clips.Spin("black_hole", secondsPerTurn: 3)))),
    ];

    private static Template Plate(string name, Color color, string emblem) =>
        BlockBuilder.Template(name, BlockShape.Square, block => block.Plated(color, emblem).Animated(SpecialClips.Throbbing));

    private static Template Sender(string name, Color color, string emblem) => BlockBuilder.Template(
        name, BlockShape.Square, block => block.Plated(color, emblem).Wired(color, emblem).Animated(SpecialClips.Throbbing));
}
