namespace RicochetSpire.Templates;

/// <summary>The characters of hit points and of the ball counter: white strokes of a round pen, edged with ink.</summary>
public static class DigitFont
{
    private const float Height = 20;
    private const float Margin = 3;

    // Each stroke runs along the pen's centre, y down from the top of the digits.
    private static readonly (char Character, float Advance, string Stroke)[] Glyphs =
    [
        ('0', 13.6f, "M6.8 2C3.84 2 2.56 5.5 2.56 10S3.84 18 6.8 18S11.04 14.5 11.04 10S9.76 2 6.8 2Z"),
        ('1', 9.6f, "M2.4 5L6.4 2V18"),
        ('2', 12.8f, "M2.72 5.4C3.52 1 9.92 .6 9.92 6C9.92 10 5.6 13.6 2.72 18H10.4"),
        ('3', 12.8f, "M3.2 2H9.6L5.6 8.4C11.52 7.4 11.84 18 5.92 18Q3.84 18 2.56 16.4"),
        ('4', 13.6f, "M9.12 18V2L2.24 13.4H11.52"),
        ('5', 12.8f, "M9.76 2H3.84L3.12 9C12 4.4 12.48 18 5.92 18Q4 18 2.56 16.4"),
        ('6', 13.2f, "M9.12 2Q2.56 3.6 2.56 13A4 5 0 0 0 10.56 13A4 5 0 0 0 2.56 13"),
        ('7', 12, "M2.24 2H9.92L4.64 18"),
        ('8', 13.2f, "M6.56 9.2A3.28 3.6 0 0 1 6.56 2A3.28 3.6 0 0 1 6.56 9.2A4 4.4 0 0 0 6.56 18A4 4.4 0 0 0 6.56 9.2"),
        ('9', 13.2f, "M4 18Q10.56 16.4 10.56 7A4 5 0 0 0 2.56 7A4 5 0 0 0 10.56 7"),
        ('X', 13.6f, "M2.72 2L10.4 18M10.4 2L2.72 18"),
    ];

    public static SpriteFont Font { get; } = new(
    [
        new CharacterInfo(' ', Advance: 8, GlyphHeight: 0),
        new CharacterInfo('\t', Advance: 32, GlyphHeight: 0),
        .. Glyphs.Select(glyph => new CharacterInfo(glyph.Character, glyph.Advance, Height)),
    ]);

    /// <summary>Named by code point, with the pivot where the character starts on the baseline.</summary>
    public static IReadOnlyList<Sprite> Sprites { get; } =
    [
        Sprite.FromShapes("blank_transparent", 1, 1, """<rect width="1" height="1" fill-opacity="0"/>"""),
        .. Glyphs.Select(glyph => Sprite.FromSvg($"{(int)glyph.Character}", Picture(glyph.Advance, glyph.Stroke))),
    ];

    private static string Picture(float advance, string stroke) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {MathF.Ceiling(advance) + 2 * Margin} {Height + 2 * Margin}"
             data-pivot="{Margin} {Margin + Height}">
          <g transform="translate({Margin} {Margin})" fill="none" stroke-linecap="round" stroke-linejoin="round">
            <path d="{stroke}" transform="translate(0 .8)" stroke="#0B1026" stroke-opacity=".8" stroke-width="7"/>
            <path d="{stroke}" stroke="#fff" stroke-width="4"/>
          </g>
        </svg>
        """;
}
