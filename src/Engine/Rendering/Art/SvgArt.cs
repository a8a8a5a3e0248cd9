using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Rendering;

/// <summary>An SVG document: its measures, read from the root element alone, and its picture, parsed on demand.</summary>
internal sealed class SvgArt : IArt
{
    // The SVG parser fills shared tables as it goes.
    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture> _picture;

    public SvgArt(string markup)
    {
        using var root = XmlReader.Create(new StringReader(markup));
        root.MoveToContent();
        var box = Numbers(root, "viewBox") ?? [0, 0, .. Numbers(root, "width") ?? [], .. Numbers(root, "height") ?? []];
        if (box is not [var left, var top, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException("An SVG needs a viewBox, or a width and a height.");
        }

        Size = new Vector2(width, height);
        Pivot = Numbers(root, "data-pivot") is [var x, var y]
            ? new Vector2((x - left) / width, 1 - (y - top) / height)
            : new Vector2(0.5f);
        Border = Numbers(root, "data-border") is [var l, var t, var r, var b] ? new Border(l, t, r, b) : default;
        _picture = new Lazy<SKPicture>(() => Parse(markup));
    }

    public Vector2 Size { get; }

    public Vector2 Pivot { get; }

    public Border Border { get; }

    public SKPicture Picture => _picture.Value;

    /// <summary>Only the picture is kept: the document behind it is many times its size.</summary>
    private static SKPicture Parse(string markup)
    {
        lock (Parser)
        {
            return SKSvg.CreateFromSvg(markup).Picture ?? throw new InvalidDataException("The SVG could not be drawn.");
        }
    }

    private static float[]? Numbers(XmlReader element, string attribute) =>
        element.GetAttribute(attribute)
            ?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
}
