/*
 * Builds templates for particle effects on the field, each from a list of emitters. Templates
 * offers four as a set, while Debuff is handed out apart from it. All five go through Effect,
 * which spreads the emitters over the object and its children and then adds the
 * AutoParticleDestroyer. Nothing is cached: each read of either property makes new templates.
 */
namespace RicochetSpire.Templates;

/// <summary>What shows that a ball was swallowed or lost, a lock opened or a block healed.</summary>
internal static class FieldEffects
{
    public static IEnumerable<Template> Templates =>
    [
        Effect("EatEff", () =>
        [
            Emitters.Shockwave(Theme.Violet, size: 0.95f, endScale: 0.1f, life: 0.28f),
            Emitters.Flash(Color.White, size: 0.55f, endScale: 0.2f, life: 0.22f),
        ]),
        Effect("BallDestroyEff", () =>
        [
            Emitters.Sparks(Theme.Coral, count: 9),
            Emitters.Flash(Theme.Coral, size: 0.7f, endScale: 1.4f, life: 0.2f),
        ]),
        Effect("BlockKey&Lock", () =>
        [
            Stars(),
            Emitters.Shockwave(Theme.Gold, size: 0.7f, endScale: 6, life: 0.55f),
            Emitters.Flash(Theme.Gold, size: 2.4f, endScale: 1.5f, life: 0.5f),
        ]),
        Effect("HealField2", () =>
        [
            RisingCrosses(),
            Emitters.Shockwave(Theme.Mint, size: 0.5f, endScale: 2.4f, life: 0.5f),
            Emitters.Flash(Theme.Mint, size: 1.3f, endScale: 1.1f, life: 1),
        ]),
    ];

    /// <summary>What a block under a debuff gives off: a burst of embers.</summary>
    public static Template Debuff => Effect("DebuffEff", () =>
    [
        Emitters.Sparks(Theme.Coral, count: 6),
        Emitters.Flash(Theme.Gold, size: 0.5f, endScale: 1.2f, life: 0.25f),
    ]);

    /// <summary>
    /// Takes a function rather than ready emitters, so that the builder makes new ones whenever it
    /// runs and no two runs share an emitter.
    /// </summary>
    private static Template Effect(string name, Func<ParticleEmitter[]> createEmitters) => new(name, root =>
    {
        // The first emitter goes on the root itself and each later one on a child named Part, so
        // the order in a list matters: HealField2 puts its looping crosses first, which places
        // them on the root.
        foreach (var (index, emitter) in createEmitters().Index())
        {
            (index == 0 ? root : root.Child("Part")).Add(emitter);
        }

        root.Add(new AutoParticleDestroyer());
    });

    private static ParticleEmitter Stars() => new()
    {
        Sprite = Sprite.Named("ui/sparkle"),
        Palette = [Theme.Gold, Color.White],
        SortingOrder = FieldOrder.Effect,
        Burst = 26,
        Life = (0.5f, 0.9f),
        Speed = (2, 7),
        Size = (0.2f, 0.45f),
        Spin = (-200, 200),
        Drag = 3.5f,
        EndScale = 0.3f,
    };

    /// <summary>Until the heal stops them.</summary>
    private static ParticleEmitter RisingCrosses() => new()
    {
        Sprite = Sprite.Named("effects/plus"),
        Palette = [Theme.Mint, Color.Hex(0xD6FFE9)],
        SortingOrder = FieldOrder.Effect,
        Burst = 2,
        Rate = 8,
        Loop = true,
        Area = new Vector2(0.5f, 0.35f),
        Direction = 90,
        Speed = (0.5f, 1),
        Life = (0.45f, 0.65f),
        Size = (0.14f, 0.26f),
        FadeIn = 0.2f,
    };
}
