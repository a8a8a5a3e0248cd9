namespace RicochetSpire.Templates;

/// <summary>
/// What special blocks are dressed from. Ordinary blocks are hollow and take their colour from their hit points; one that does
/// something is solid, keeps its own colour, and wears an emblem above its number.
/// </summary>
internal static class SpecialKit
{
    public static SpriteRenderer Art(this SceneObject parent, string art, int order = FieldOrder.BlockDetail) =>
        parent.Sprite(art, Sprite.Named($"special/{art}"), order);

    public static SpriteRenderer Emblem(this SceneObject parent, string emblem, float scale, float height = 0)
    {
        var picture = parent.Child("Emblem", new Vector2(0, height))
            .Add(new SpriteRenderer { Sprite = Sprite.Named($"emblems/{emblem}"), SortingOrder = FieldOrder.BlockDetail });
        picture.Transform.LocalScale = new Vector3(scale);
        return picture;
    }

    /// <summary>A square plate or, for a round block, an orb.</summary>
    public static BlockBuilder Plated(this BlockBuilder block, Color color, string emblem)
    {
        var art = block.Shape.Radius is null ? "plate" : "orb";
        return block.Solid(art, glow: color, tint: color).Badged(emblem);
    }

    /// <summary>An opaque body in a glow, with a ring that bursts out of it on each hit.</summary>
    public static BlockBuilder Solid(this BlockBuilder block, string art, Color glow, Color? tint = null)
    {
        var isSquare = block.Shape.Radius is null;
        block.View.Art(isSquare ? "plate_glow" : "orb_glow", FieldOrder.BlockBase).Color = glow;
        block.Pulsing(Sprite.Named(isSquare ? "special/pulse_square" : "special/pulse_round"), glow);
        block.View.Art(art, FieldOrder.BlockFace).Color = tint ?? Color.White;
        return block;
    }

    public static BlockBuilder Badged(this BlockBuilder block, string emblem)
    {
        block.View.Emblem(emblem, scale: 0.74f, height: 0.14f);
        // The number fills the dark lower band, which is narrower at the bottom of an orb.
        return block.Numbered(new Vector2(0, -0.13f), scale: block.Shape.Radius is null ? 1.25f : 1.15f);
    }

    /// <summary>Shows which blocks this one acts on.</summary>
    public static BlockBuilder Wired(this BlockBuilder block, Color color, string? emblem)
    {
        block.Root.Add(new LinkThreads(color, emblem));
        return block;
    }

    public static BlockBuilder Animated(this BlockBuilder block, AnimatorController controller)
    {
        block.Controller = controller;
        return block;
    }
}
