using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Mesh shapes fitted together into a square, each with the outline that it has on a rig and drawn over the ones before it.
/// A shape stands with its pivot at its offset, in units of its art with y up.
/// </summary>
internal sealed class IconArt(IReadOnlyList<(Sprite Shape, Vector2 Offset)> layers, float side) : IArt
{
    private const float OutlineShare = 0.02f;

    private readonly Lazy<SKPicture> _picture = new(() => Record(layers, side));

    public Vector2 Size => new(side);

    public Vector2 Pivot => new(0.5f);

    public Border Border => default;

    public SKPicture Picture => _picture.Value;

    private static SKPicture Record(IReadOnlyList<(Sprite Shape, Vector2 Offset)> layers, float side)
    {
        var placed = layers.Select(layer => (layer.Shape, Place: Placement(layer.Shape, layer.Offset))).ToArray();
        var extent = placed.Select(layer => layer.Place.MapRect(layer.Shape.Picture.CullRect)).Aggregate(SKRect.Union);
        var radius = side * OutlineShare;
        var scale = (side - 3 * radius) / MathF.Max(extent.Width, extent.Height);
        var fit = SKMatrix.CreateTranslation(-extent.MidX, -extent.MidY).PostConcat(SKMatrix.CreateScale(scale, scale));

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(side, side));
        foreach (var (shape, place) in placed)
        {
            var toSquare = place.PostConcat(fit);
            Rasterizer.StampOutlined(radius, MeshOutline.Ink, (at, paint) =>
                canvas.DrawPicture(shape.Picture, toSquare.PostConcat(SKMatrix.CreateTranslation(side / 2 + at.X, side / 2 + at.Y)),
                    paint));
        }

        return recorder.EndRecording();
    }

    /// <summary>From the shape's picture to the icon's plane, where y runs down.</summary>
    private static SKMatrix Placement(Sprite shape, Vector2 offset)
    {
        var pivot = new SKPoint(shape.Pivot.X * shape.Size.X, (1 - shape.Pivot.Y) * shape.Size.Y);
        return SKMatrix.CreateTranslation(offset.X - pivot.X, -offset.Y - pivot.Y);
    }
}
