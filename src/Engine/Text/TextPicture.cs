using Engine.Rendering;
using SkiaSharp;

namespace Engine.Text;

/// <summary>A text as it is to look. Equal pictures share one raster, so a window that reopens draws no glyph twice.</summary>
internal sealed class TextPicture(string text, TextFormat format, FontMaterial material, Coats coats = Coats.Both)
    : IEquatable<TextPicture>
{
    // In ems: room for the parts of glyphs that reach outside their line.
    private const float Overhang = 0.25f;

    private readonly (string Text, TextFormat Format, FontMaterial Material, Coats Coats) _look = (text, format, material, coats);
    private readonly int _hash = HashCode.Combine(text, format, material, coats);

    public TextLayout Layout { get; } = new(text, format);

    private float Drop => _look.Material.Drop * Layout.FontSize;

    private float InkWidth => 2 * _look.Material.Outline + Drop;

    public bool Shows(ReadOnlySpan<char> otherText, TextFormat otherFormat, FontMaterial otherMaterial) =>
        otherText.SequenceEqual(_look.Text) && otherFormat == _look.Format && otherMaterial == _look.Material;

    public bool Equals(TextPicture? other) => other is not null && _look == other._look;

    public override bool Equals(object? obj) => Equals(obj as TextPicture);

    public override int GetHashCode() => _hash;

    /// <summary>
    /// Draws the first characters of the text into a box, in reference pixels with y up. False while its raster is being made,
    /// when nothing is drawn.
    /// </summary>
    public bool Draw(Painter painter, Rect box, Color color, int visibleCharacters)
    {
        // A label that grows from nothing is drawn from its full-size raster all the way.
        var scale = MathF.Max(painter.RasterScale(1), painter.WindowScale);
        var extent = ExtentAt(scale);
        if (!painter.IsVisible(InBox(extent, box)))
        {
            return true;
        }

        if (painter.Images.Find(this, scale, static (picture, scale) => picture.Rasterize(scale)) is not { } image)
        {
            return false;
        }

        if (visibleCharacters >= Layout.CharacterCount)
        {
            painter.DrawImage(image, InBox(extent, box), color);
            return true;
        }

        for (var line = 0; line < Layout.Lines.Count; line++)
        {
            painter.DrawImagePart(image, InBox(extent, box), InBox(Revealed(line, visibleCharacters, extent), box), color);
        }

        return true;
    }

    private static Rect InBox(SKRect area, Rect box) => new(box.X + area.Left, box.Max.Y - area.Bottom, area.Width, area.Height);

    /// <summary>The area that the raster covers, on whole pixels of it.</summary>
    private SKRect ExtentAt(float scale)
    {
        var margin = Overhang * Layout.FontSize + InkWidth / 2 + Drop;
        var area = SKRect.Inflate(Layout.Bounds, margin, margin);
        var size = new SKSize(MathF.Ceiling(area.Width * scale) / scale, MathF.Ceiling(area.Height * scale) / scale);
        return SKRect.Create(area.Location, size);
    }

    /// <summary>The part of a line that shows. Cutting the finished raster keeps joined letters in their final shapes.</summary>
    private SKRect Revealed(int lineIndex, int visibleCharacters, SKRect extent)
    {
        var (line, band) = (Layout.Lines[lineIndex], Layout.BandOf(lineIndex));
        var (shown, hidden) = line.WidthsAround(visibleCharacters);
        var cut = hidden * Layout.FontSize;
        var left = hidden > 0 && line.IsRightToLeft ? band.Left + cut : extent.Left;
        var right = hidden > 0 && !line.IsRightToLeft ? band.Right - cut : extent.Right;
        var top = lineIndex == 0 ? extent.Top : band.Top;
        var bottom = lineIndex == Layout.Lines.Count - 1 ? extent.Bottom : band.Bottom;
        return shown > 0 ? new SKRect(left, top, right, bottom) : SKRect.Empty;
    }

    /// <summary>The text as a picture with its origin at the top left of the area that the ink covers, and that area's size.</summary>
    public (SKPicture Picture, Vector2 Size) Record()
    {
        var extent = ExtentAt(1);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(extent.Size));
        canvas.Translate(-extent.Left, -extent.Top);
        Paint(canvas);
        return (recorder.EndRecording(), new Vector2(extent.Width, extent.Height));
    }

    private SKImage Rasterize(float scale)
    {
        var extent = ExtentAt(scale);
        var pixels = Vector2.Round(new Vector2(extent.Width, extent.Height) * scale);
        using var surface = Rasterizer.CreateSurface((int)pixels.X, (int)pixels.Y);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-extent.Left, -extent.Top);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private void Paint(SKCanvas canvas)
    {
        var runs = Layout.PlacedGlyphs()
            .GroupBy(placed => (placed.Glyph.Face, Color: Layout.Colors[placed.Glyph.Character]))
            .ToList();
        if (InkWidth > 0 && _look.Coats.HasFlag(Coats.Ink))
        {
            var ink = _look.Material.Ink.ToSkia();
            runs.ForEach(run => DrawRun(canvas, run.Key.Face, run, ink, InkWidth, Drop));
        }

        foreach (var run in _look.Coats.HasFlag(Coats.Letters) ? runs : [])
        {
            var (face, color) = run.Key;
            DrawRun(canvas, face, run, color, face.Preference.Thickening * Layout.FontSize, drop: 0);
        }
    }

    private void DrawRun(SKCanvas canvas, FontFace face, IEnumerable<PlacedGlyph> glyphs, SKColor color, float stroke, float drop)
    {
        using var font = new SKFont(face.Typeface, Layout.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            [.. glyphs.Select(placed => placed.Glyph.Id)], font, [.. glyphs.Select(placed => placed.Origin)]);
        using var blob = builder.Build();
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(blob, 0, drop, paint);
        if (stroke > 0)
        {
            // Filling and stroking in one go leaves holes where a glyph's contours overlap.
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, stroke);
            canvas.DrawText(blob, 0, drop, paint);
        }
    }
}
