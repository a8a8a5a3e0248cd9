/*
 * Builds the one-shot particle effects shown where a block breaks. Both templates come from the
 * same recipe, Burst, and differ in name, shard tint and light colour. Each is built once, when
 * the class is initialised, and the same template is handed out on every read.
 */
namespace RicochetSpire.Templates;

/// <summary>What is left of a block for a moment after it has broken.</summary>
internal static class BlockBursts
{
    /// <summary>Its shards take the colour of the block.</summary>
    public static Template Common { get; } = Burst("BlockDestroyEff", Color.White, Theme.Cream);

    public static Template Iron { get; } = Burst("DestroyEffIronBlock", Theme.Muted, Theme.Sky);

    private static Template Burst(string name, Color shards, Color light) => new(name, root =>
    {
        root.Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("field/shard"),
            Color = shards,
            SortingOrder = FieldOrder.Effect,
            Burst = 14,
            Area = new Vector2(0.4f),
            Life = (0.35f, 0.7f),
            Speed = (1.2f, 4.2f),
            Size = (0.08f, 0.2f),
            Rotation = (0, 360),
            Spin = (-600, 600),
            Gravity = 7,
            Drag = 2.5f,
            EndScale = 0.4f,
        });
        // The flash and the ring last 0.18 and 0.25 seconds, less than the shortest-lived shard at
        // 0.35, so the light is gone while shards still fly.
        root.Child("Flare").Add(Emitters.Flash(light.WithAlpha(0.9f), size: 1, endScale: 1.5f, life: 0.18f));
        root.Child("Ring")
            .Add(Emitters.Flare(Sprite.Named("field/ring"), light.WithAlpha(0.6f), size: 0.4f, endScale: 2.8f, life: 0.25f));
        root.Add(new AutoParticleDestroyer());
    });
}
