namespace RicochetSpire.Templates;

/// <summary>The particles that the effects on the field are put together from.</summary>
internal static class Emitters
{
    /// <summary>Sparks that fly out of an area, and are gone within a third of a second.</summary>
    public static ParticleEmitter Sparks(Color color, int count, Vector2 area = default, float delay = 0) => new()
    {
        Sprite = Sprite.Named("effects/streak"),
        Palette = [color, Color.White],
        SortingOrder = FieldOrder.Effect,
        Additive = true,
        AlignsToFlight = true,
        Burst = count,
        Delay = delay,
        Area = area,
        Life = (0.18f, 0.33f),
        Speed = (2, 7),
        Size = (0.16f, 0.34f),
        Drag = 5,
        EndScale = 0.3f,
    };

    /// <summary>One additive picture that changes its size while it fades.</summary>
    public static ParticleEmitter Flare(Sprite sprite, Color color, float size, float endScale, float life, float delay = 0) =>
        new()
        {
            Sprite = sprite,
            Color = color,
            SortingOrder = FieldOrder.Effect,
            Additive = true,
            Burst = 1,
            Delay = delay,
            Size = size,
            EndScale = endScale,
            Life = life,
            FadeOut = 1,
        };

    /// <summary>A <see cref="Flare"/> in the shape of a ring.</summary>
    public static ParticleEmitter Shockwave(Color color, float size, float endScale, float life, float delay = 0) =>
        Flare(Sprite.Named("effects/shockwave"), color, size, endScale, life, delay);

    /// <summary>A <see cref="Flare"/> of soft light.</summary>
    public static ParticleEmitter Flash(Color color, float size, float endScale, float life, float delay = 0) =>
        Flare(Sprite.Glow, color, size, endScale, life, delay);
}
