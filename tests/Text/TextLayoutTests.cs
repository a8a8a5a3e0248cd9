/*
 * Checks how a text becomes lines of placed glyphs: direction, joined letters, choice of faces,
 * line breaks and shrinking to fit. Format builds the settings, and LinesOf turns a finished
 * layout back into strings in the order in which the glyphs stand from left to right, so
 * expectations can be written as plain text.
 */
using Engine.Text;

namespace Tests.Text;

public sealed class TextLayoutTests
{
    private const float FontSize = 30;

    /// <summary>
    /// Numbers keep their own order inside Arabic text. The case of Arabic with an exclamation mark
    /// runs right to left although the flag is false, while the one starting with Latin letters
    /// runs left to right.
    /// </summary>
    [Theory]
    [InlineData("اب 12", true, "12 با")]
    [InlineData("اب 3/15 تث", true, "ثت 3/15 با")]
    [InlineData("اب ۱۲ تث", true, "ثت ۱۲ با")]
    [InlineData("اب Ad (x2)", true, "Ad (x2) با")]
    [InlineData("اب!", false, "!با")]
    [InlineData("Hi اب 12!", false, "Hi 12 با!")]
    [InlineData("+120", true, "+120")]
    public void MixedDirectionsComeOutInReadingOrder(string text, bool rightToLeft, string leftToRight)
    {
        var layout = new TextLayout(text, Format() with { IsRightToLeft = rightToLeft });

        Assert.Equal([leftToRight], LinesOf(layout, text));
    }

    [Fact]
    public void ArabicLettersJoin()
    {
        var glyphs = new TextLayout("ععع ع", Format()).Lines[0].Glyphs;

        // Five shapes: the letter at the start, middle and end of a word, the space, and the
        // letter alone.
        Assert.Equal(5, glyphs.DistinctBy(glyph => glyph.Id).Count());
    }

    /// <summary>
    /// The last text ends in a private use code point, for which no face has a glyph.
    /// </summary>
    [Theory]
    [InlineData("Floor 12 Größe Tầng Этаж", true)]
    [InlineData("ชั้น 12 मंज़िल 층 階 楼 مرحله‌ها", true)]
    [InlineData("a\U0010FFFD", false)]
    public void EachCharacterFindsAFaceThatHasIt(string text, bool hasEveryGlyph) =>
        Assert.Equal(hasEveryGlyph, new TextLayout(text, Format()).HasEveryGlyph);

    /// <summary>
    /// Spaces at a break are dropped, and an empty line is kept. Short words and punctuation stay
    /// with their neighbour even where the line would have had room for a break between them.
    /// </summary>
    [Theory]
    [InlineData("one two three", 130, "one two|three")]
    [InlineData("a\n\nb", 130, "a||b")]
    [InlineData("Бей в блок", 130, "Бей|в блок")]
    [InlineData("Bravo toi !", 135, "Bravo|toi !")]
    [InlineData("공을 발사하세요", 160, "공을|발사하세요")]
    [InlineData("发射小球。好", 125, "发射小|球。好")]
    [InlineData("ลากบอลออก", 130, "ลากบอล|ออก")]
    [InlineData("壁でブロックを壊そう", 190, "壁で|ブロックを|壊そう")]
    [InlineData("اب اب تث", 110, "با با|ثت")]
    public void LinesBreakWhereTheLanguageAllows(string text, float width, string lines)
    {
        var layout = new TextLayout(text, Format(width) with { Wraps = true, Alignment = TextAlignment.Left });

        Assert.Equal(lines.Split('|'), LinesOf(layout, text));
    }

    /// <summary>
    /// At 0.6 of the width, two lines allow a scale of 0.675 where the height holds them; with a
    /// height of 24 the text stays on one line at 0.6. Half size is the lower limit, so at 0.1 the
    /// text no longer fits.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 40, 1.0f, 1, true)]
    [InlineData(0.8f, 80, 0.8f, 1, true)]
    [InlineData(0.6f, 80, 0.675f, 2, true)]
    [InlineData(0.6f, 24, 0.6f, 1, true)]
    [InlineData(0.1f, 80, 0.5f, 2, false)]
    public void ATextShrinksThenWrapsThenOverflows(float shareOfWidth, float height, float scale, int lines, bool fits)
    {
        const string Text = "Next floor";
        // Measured without limits first, so the share of the width is also the scale at which one
        // line just fits.
        var width = new TextLayout(Text, Format()).Size.X * shareOfWidth;

        var layout = new TextLayout(Text, Format(width, height));

        Assert.Equal(FontSize * scale, layout.FontSize, tolerance: 0.01f);
        Assert.Equal((lines, fits), (layout.Lines.Count, layout.Fits));
    }

    [Fact]
    public void ManyThreadsLayOutTheSameTextAlike()
    {
        const string Text = "ลากแล้วปล่อย 12 ドラッグして発射 الطابق";
        var format = Format(200) with { Wraps = true };

        // The query runs when the results are counted below; 64 layouts share one format and have
        // to agree.
        var results = ParallelEnumerable.Range(0, 64).Select(_ => string.Join('|', LinesOf(new TextLayout(Text, format), Text)));

        Assert.Single(results.Distinct());
    }

    /// <summary>
    /// A width or height of zero sets no limit.
    /// </summary>
    private static TextFormat Format(float width = 0, float height = 0) => new(FontAsset.Default, FontSize, new(width, height));

    /// <summary>
    /// A glyph names its character by index into the text. Several glyphs can belong to one
    /// character, so repeated indices are dropped.
    /// </summary>
    private static IEnumerable<string> LinesOf(TextLayout layout, string text) =>
        layout.Lines.Select(line => string.Concat(line.Glyphs.Select(glyph => glyph.Character).Distinct().Select(i => text[i])));
}
