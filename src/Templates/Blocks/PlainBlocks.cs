/*
 * Pairs a table of named shapes with BlockBuilder's dressing steps, giving each shape a glowing
 * numbered block and an anchored steel one, and adds two variants that exist only as squares.
 */
namespace RicochetSpire.Templates;

/// <summary>The blocks that only stand there: each shape as an ordinary block and in steel, free or anchored.</summary>
internal static class PlainBlocks
{
    private static readonly (string Name, BlockShape Shape)[] Shapes =
    [
        ("Square", BlockShape.Square),
        ("Round", BlockShape.Round),
        ("BottomLeft", BlockShape.BottomLeft),
        ("BottomRight", BlockShape.BottomRight),
        ("TopRight", BlockShape.TopRight),
        ("TopLeft", BlockShape.TopLeft),
    ];

    /// <summary>
    /// Each read builds new templates. "Round" yields "Round" and "AnchorSteelRound", though the
    /// latter shows no clamps, since Anchored skips shapes with a radius.
    /// </summary>
    public static IEnumerable<Template> Templates =>
    [
        .. Shapes.Select(each => BlockBuilder.Template(each.Name, each.Shape, block => block.Glowing().Numbered())),
        .. Shapes.Select(each => BlockBuilder.Template($"AnchorSteel{each.Name}", each.Shape, block => block.Steel().Anchored())),
        BlockBuilder.Template("AnchorSquare", BlockShape.Square, block => block.Glowing().Anchored().Numbered()),
        BlockBuilder.Template("SteelSquare", BlockShape.Square, block => block.Steel()),
    ];
}
