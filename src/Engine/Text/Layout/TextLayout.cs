using SkiaSharp;

namespace Engine.Text;

/// <summary>A text shaped, wrapped, shrunk and aligned in a box. Positions are pixels from its top left, y down.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.025f;
    private const float SmallestScale = 0.5f;

    // Below this even a label that prefers one line reads better on two.
    private const float SmallestUnwrappedScale = 0.7f;

    // In ems. Capitals and digits are what should look centred, and no leading is needed above and below the block.
    private const float CapHeight = 0.7f;
    private const float Leading = 0.25f;
    private const float BalancingStep = 0.5f;

    private readonly TextFormat _format;
    private readonly List<Paragraph> _paragraphs = [];
    private readonly float _lineHeight;

    public TextLayout(string text, TextFormat format)
    {
        _format = format;
        var markup = Markup.Parse(text);
        Colors = markup.Colors;

        var firstCharacter = 0;
        foreach (var paragraph in markup.Text.Split('\n'))
        {
            _paragraphs.Add(new Paragraph(paragraph, firstCharacter, format.Font, format.IsRightToLeft));
            firstCharacter += paragraph.Length + 1;
        }

        _lineHeight = Glyphs.Select(glyph => glyph.Face.Preference.LineHeight).DefaultIfEmpty(1 + Leading).Max();
        ShrinkToFit();
        BalanceLines();
        Bounds = Enumerable.Range(0, Lines.Count).Select(BandOf).Aggregate(SKRect.Union);
    }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    public IReadOnlyList<TextLine> Lines
    {
        get;
        private set
        {
            field = value;
            Size = FontSize * new Vector2(value.Max(line => line.Width), value.Count * _lineHeight - Leading);
        }
    } = [];

    /// <summary>The colour of each character.</summary>
    public IReadOnlyList<SKColor> Colors { get; }

    public int CharacterCount => Colors.Count;

    public Vector2 Size { get; private set; }

    /// <summary>The area of all lines' bands.</summary>
    public SKRect Bounds { get; }

    public bool Fits => Size.X <= Room(_format.Box.X) && Size.Y <= Room(_format.Box.Y);

    public bool HasEveryGlyph => Glyphs.All(glyph => glyph.Id != 0);

    private IEnumerable<Glyph> Glyphs => _paragraphs.SelectMany(paragraph => paragraph.Glyphs);

    private float Top => (_format.Box.Y - Size.Y) * _format.VerticalAlignment switch
    {
        VerticalAlignment.Top => 0,
        VerticalAlignment.Middle => 0.5f,
        _ => 1,
    } - FontSize * Leading / 2;

    /// <summary>The strip that a line's glyphs advance along.</summary>
    public SKRect BandOf(int line)
    {
        var size = new SKSize(Lines[line].Width * FontSize, _lineHeight * FontSize);
        var left = (_format.Box.X - size.Width) * _format.ShareOfSlackOnTheLeft;
        return SKRect.Create(new SKPoint(left, Top + line * size.Height), size);
    }

    public IEnumerable<PlacedGlyph> PlacedGlyphs()
    {
        for (var line = 0; line < Lines.Count; line++)
        {
            var band = BandOf(line);
            var pen = new Vector2(band.Left, band.MidY + FontSize * CapHeight / 2);
            foreach (var glyph in Lines[line].Glyphs)
            {
                yield return new PlacedGlyph(glyph, pen + glyph.Offset * FontSize);
                pen.X += glyph.Advance * FontSize;
            }
        }
    }

    // The extra hundredth of a pixel lets a text fit a box that was sized from it.
    private static float Room(float side) => side > 0 ? side + 0.01f : float.PositiveInfinity;

    private void ShrinkToFit()
    {
        for (var step = 0; step <= MathF.Round((1 - SmallestScale) / ShrinkStep); step++)
        {
            var scale = 1 - step * ShrinkStep;
            var mayWrap = _format.Wraps || scale < SmallestUnwrappedScale;
            FontSize = _format.FontSize * scale;
            Lines = Wrap(mayWrap ? Room(_format.Box.X) / FontSize : float.PositiveInfinity);
            if (Fits)
            {
                return;
            }
        }
    }

    /// <summary>Narrows wrapped, centred text while it needs no more lines, so that no word is left alone on the last.</summary>
    private void BalanceLines()
    {
        if (_format.Alignment != TextAlignment.Center || Lines.Count == _paragraphs.Count)
        {
            return;
        }

        for (var width = Size.X / FontSize; width > 0; width -= BalancingStep)
        {
            var lines = Wrap(width);
            if (lines.Count > Lines.Count)
            {
                return;
            }

            Lines = lines;
        }
    }

    private List<TextLine> Wrap(float ems) => [.. _paragraphs.SelectMany(paragraph => paragraph.Wrap(ems))];
}
