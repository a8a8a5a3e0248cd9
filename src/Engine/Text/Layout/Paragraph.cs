/*
 * Shapes one paragraph once, in its constructor, and then cuts it into lines for as many widths as
 * are asked for. The constructor takes levels from Bidi and a face for each character, and shapes
 * each stretch where both stay the same. Wrap measures the resulting glyphs, which stay in reading
 * order, and only the copy made for a finished line is put into drawing order. Empty text has no
 * glyphs but still yields one empty line.
 */
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Engine.Text;

/// <summary>The text between two line feeds, shaped in runs of one direction and one face. Lengths are in ems.</summary>
internal sealed class Paragraph
{
    private readonly string _text;
    /// <summary>
    /// Glyphs count characters from the start of the whole text, so this is subtracted before
    /// looking into _text or _breaks.
    /// </summary>
    private readonly int _firstCharacter;
    private readonly List<Glyph> _glyphs = [];
    /// <summary>
    /// Stays null until a line proves too wide, then serves each later Wrap.
    /// </summary>
    private bool[]? _breaks;

    /// <param name="firstCharacter">Where the paragraph starts in the whole text.</param>
    public Paragraph(string text, int firstCharacter, FontAsset font, bool prefersRightToLeft)
    {
        _text = text;
        _firstCharacter = firstCharacter;
        IsRightToLeft = Bidi.ReadsRightToLeft(text, prefersRightToLeft);
        LineBreaks.Anticipate(text);

        var levels = Bidi.Levels(text, IsRightToLeft);
        var faces = ChooseFaces(text, font);
        var start = 0;
        for (var end = 1; end <= text.Length; end++)
        {
            if (end == text.Length || levels[end] != levels[start] || faces[end] != faces[start])
            {
                ShapeRun(start, end - start, faces[start], levels[start], font.Language);
                start = end;
            }
        }
    }

    public bool IsRightToLeft { get; }

    /// <summary>In reading order.</summary>
    public IReadOnlyList<Glyph> Glyphs => _glyphs;

    /// <summary>Fills lines up to a width. A word that is wider has a line to itself.</summary>
    public IEnumerable<TextLine> Wrap(float width)
    {
        var start = 0;
        if (WidthOf(0, _glyphs.Count) > width)
        {
            var lastBreak = 0;
            foreach (var end in BreakPositions())
            {
                // A line is closed at the previous break once the next word overflows it. With
                // words 3 wide, spaces 1 and a width of 7, two words fit exactly and the third
                // moves down. The first test prevents an empty line before an overlong word.
                if (lastBreak > start && WidthOf(start, end) > width)
                {
                    yield return Line(start, lastBreak);
                    start = lastBreak;
                }

                lastBreak = end;
            }
        }

        yield return Line(start, _glyphs.Count);
    }

    private static FontFace[] ChooseFaces(string text, FontAsset font)
    {
        var faces = new FontFace[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var isDependent = Script.JoinsPrevious(text[i]) || text[i] == ' ';
            // Both halves of a surrogate pair must share a face. Marks and spaces keep the
            // previous face if it has them, which avoids splitting a run.
            var staysInRun = i > 0 && (char.IsLowSurrogate(text[i]) || (isDependent && faces[i - 1].Has(text[i])));
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out _);
            faces[i] = staysInRun ? faces[i - 1] : font.FaceFor(rune.Value);
        }

        return faces;
    }

    private void ShapeRun(int start, int length, FontFace face, byte level, string language)
    {
        var rightToLeft = level % 2 == 1;
        using var buffer = new Buffer();
        // Passing the whole paragraph lets HarfBuzz see the letters around the run, and makes
        // clusters count from the paragraph's start.
        buffer.AddUtf16(_text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = new Language(language);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        // HarfBuzz returns right-to-left runs in drawing order. They are turned to reading order
        // for wrapping, and Reorder turns them back.
        if (rightToLeft)
        {
            buffer.Reverse();
        }

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // Font units become ems, so an advance of 1024 in a face of 2048 units is 0.5; y is
            // negated because fonts count it upwards.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / face.UnitsPerEm;
            var advance = positions[i].XAdvance / face.UnitsPerEm;
            var character = _firstCharacter + (int)infos[i].Cluster;
            _glyphs.Add(new Glyph(face, (ushort)infos[i].Codepoint, character, level, advance, offset));
        }
    }

    /// <summary>The glyphs that may start a line, and the end of the paragraph.</summary>
    private IEnumerable<int> BreakPositions()
    {
        _breaks ??= LineBreaks.Find(_text);
        for (var i = 1; i < _glyphs.Count; i++)
        {
            // Glyphs that share a character form one cluster, which must not be split between
            // lines.
            if (_glyphs[i].Character != _glyphs[i - 1].Character && _breaks[_glyphs[i].Character - _firstCharacter])
            {
                yield return i;
            }
        }

        yield return _glyphs.Count;
    }

    private TextLine Line(int start, int end)
    {
        // Spaces are trimmed before reordering, while the end of the line is still the end of the
        // array.
        var glyphs = _glyphs[start..WithoutTrailingSpaces(start, end)].ToArray();
        Bidi.Reorder(glyphs);
        return new TextLine(glyphs, WidthOf(start, end), IsRightToLeft);
    }

    /// <summary>
    /// Trailing spaces do not count, so a word fits even where the space after it would not.
    /// </summary>
    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = WithoutTrailingSpaces(start, end) - 1; i >= start; i--)
        {
            width += _glyphs[i].Advance;
        }

        return width;
    }

    private int WithoutTrailingSpaces(int start, int end)
    {
        while (end > start && _text[_glyphs[end - 1].Character - _firstCharacter] == ' ')
        {
            end--;
        }

        return end;
    }
}
