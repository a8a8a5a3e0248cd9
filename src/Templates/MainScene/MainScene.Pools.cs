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

    /// <summary>A pool of each effect that the rules ask for by name, each on a child of its own.</summary>
    private static Transform EffectPools(SceneObject pools)
    {
        var effects = pools.Child("Effects");
        foreach (var effect in Effects)
        {
            effects.Pool(effect);
        }

        return effects.Transform;
    }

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
