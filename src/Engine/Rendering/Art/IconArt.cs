using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A mesh shape fitted into a square, with the outline that it has on a rig.</summary>
internal sealed class IconArt(Sprite shape, float side) : IArt
{
    private const float OutlineShare = 0.02f;

    private readonly Lazy<SKPicture> _picture = new(() => Record(shape, side));

    public Vector2 Size => new(side);

    public Vector2 Pivot => new(0.5f);

    public Border Border => default;

    public SKPicture Picture => _picture.Value;

    private static SKPicture Record(Sprite shape, float side)
    {
        var source = shape.Picture.CullRect;
        var radius = side * OutlineShare;
        var scale = (side - 3 * radius) / MathF.Max(source.Width, source.Height);
        var fit = SKMatrix.CreateTranslation(-source.MidX, -source.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale));

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(side, side));
        Rasterizer.StampOutlined(radius, (at, paint) =>
            canvas.DrawPicture(shape.Picture, fit.PostConcat(SKMatrix.CreateTranslation(side / 2 + at.X, side / 2 + at.Y)),
                paint));
        return recorder.EndRecording();
    }
}
