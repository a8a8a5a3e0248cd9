using SkiaSharp;

namespace Engine.Rendering;

/// <summary>The engine's values as the drawing library wants them.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>A transform as the camera sees it: without its depth.</summary>
    public static Matrix3x2 Flattened(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static SKRect BoundsOf(this in Matrix3x2 m, Rect rect)
    {
        var center = Vector2.Transform(rect.Center, m);
        var reach =
            (Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height)) / 2;
        return new SKRect(center.X - reach.X, center.Y - reach.Y, center.X + reach.X, center.Y + reach.Y);
    }
}
