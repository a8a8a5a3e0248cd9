namespace RicochetSpire.Templates;

/// <summary>The blocks that fall, float or turn, and the red and blue ones that break when two of a colour meet.</summary>
internal static class MovingBlocks
{
    private const float BalloonDrag = 1.5f;
    private const float MillDrag = 0.3f;

    private static readonly Color Red = Color.Hex(0xFF3B55);
    private static readonly Color Blue = Color.Hex(0x3D8BFF);

    // A little under a cell, so that it falls freely down a shaft one cell wide.
    private static readonly BlockShape Crate = Box(new Vector2(0.61f));

    // As long as can turn inside three cells by three.
    private static readonly Vector2 BarSize = new(1.8f, 0.26f);

    public static IEnumerable<Template> Templates =>
    [
        BlockBuilder.Template("Crate", Crate, block => block.Solid("crate", Color.Hex(0xE8A85C)).Badged("weight")),
        BlockBuilder.Template("Balloon", BlockShape.Round, block =>
        {
            block.Solid("balloon", Theme.Pink).Numbered(scale: 1.2f);
            block.Animated(SpecialClips.Block(Clips.ToAndFro("balloon", Property.Angle, -9, 9, seconds: 2.4f)));
            (block.Drag, block.AngularDrag) = (BalloonDrag, BalloonDrag);
        }),
        BlockBuilder.Template("Rotor", Box(BarSize), block => block.View.Art("rotor", FieldOrder.BlockFace)),
        BlockBuilder.Template("Mill", Box(BarSize), block =>
        {
            block.View.Art("mill", FieldOrder.BlockFace);
            block.Root.Add(new BoxCollider { Size = new Vector2(BarSize.Y, BarSize.X) });
            block.AngularDrag = MillDrag;
        }),
        BlockBuilder.Template("RedOrb", BlockShape.Round, block => block.Plated(Red, "flame")),
        BlockBuilder.Template("BlueOrb", BlockShape.Round, block => block.Plated(Blue, "gem")),
        BlockBuilder.Template("RedBlock", BlockShape.Square, block => block.Plated(Red, "flame")),
        BlockBuilder.Template("BlueBlock", BlockShape.Square, block => block.Plated(Blue, "gem")),
    ];

    private static BlockShape Box(Vector2 size) => BlockShape.Square with
    {
        Outline = [.. BlockShape.Square.Outline.Select(corner => Vector2.CopySign(size / 2, corner))],
    };
}
