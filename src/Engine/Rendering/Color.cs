namespace Engine.Rendering;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>The colour of a hue in turns (it wraps at 1), a saturation and a value.</summary>
    public static Color Hsv(float hue, float saturation, float value, float alpha = 1)
    {
        var sector = (hue - MathF.Floor(hue)) * 6;
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(int offset)
        {
            var k = (offset + sector) % 6;
            return value * (1 - saturation * Math.Clamp(MathF.Min(k, 4 - k), 0, 1));
        }
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(amount, 0, 1));
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private Vector4 ToVector() => new(R, G, B, A);
}
