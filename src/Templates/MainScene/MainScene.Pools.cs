namespace RicochetSpire.Templates;

// What a stage spawns from pools.
internal static partial class MainScene
{
    /// <summary>The effects that the rules ask for by name.</summary>
    private static IEnumerable<Template> Effects =>
    [
        BlockBursts.Iron,
        .. FieldEffects.Templates,
    ];

    private static Template LooseSprite =>
        new("Sprite", root => root.Add(new SpriteRenderer { SortingOrder = FieldOrder.Marker }));

    private static Template LightningLine => new("LightningLine", root => root.Add(new LightningLineEffect
    {
        TheLineRenderer = root.Add(
            new LineRenderer { Width = 0.04f, Glow = 0.3f, GlowColor = Theme.Sky, SortingOrder = FieldOrder.Effect }),
        ArcLength = 0.5f,
        ArcVariation = 0.5f,
        Inaccuracy = 0.6f,
    }));
}
