namespace RicochetSpire.Templates;

/// <summary>The characters of hit points and of the ball counter: white strokes of a round pen, edged with ink.</summary>
public static class DigitFont
{
    private const float Height = 20;
    private const float Margin = 3;

    // Each stroke runs along the pen's centre, y down from the top of the digits.
    private static readonly (char Character, float Advance, string Stroke)[] Glyphs =
    [
        ('0', 17, "M8.5 2C4.8 2 3.2 5.5 3.2 10S4.8 18 8.5 18S13.8 14.5 13.8 10S12.2 2 8.5 2Z"),
        ('1', 12, "M3 5L8 2V18"),
        ('2', 16, "M3.4 5.4C4.4 1 12.4 .6 12.4 6C12.4 10 7 13.6 3.4 18H13"),
        ('3', 16, "M4 2H12L7 8.4C14.4 7.4 14.8 18 7.4 18Q4.8 18 3.2 16.4"),
        ('4', 17, "M11.4 18V2L2.8 13.4H14.4"),
        ('5', 16, "M12.2 2H4.8L3.9 9C15 4.4 15.6 18 7.4 18Q5 18 3.2 16.4"),
        ('6', 16.5f, "M11.4 2Q3.2 3.6 3.2 13A5 5 0 0 0 13.2 13A5 5 0 0 0 3.2 13"),
        ('7', 15, "M2.8 2H12.4L5.8 18"),
        ('8', 16.5f, "M8.2 9.2A4.1 3.6 0 0 1 8.2 2A4.1 3.6 0 0 1 8.2 9.2A5 4.4 0 0 0 8.2 18A5 4.4 0 0 0 8.2 9.2"),
        ('9', 16.5f, "M5 18Q13.2 16.4 13.2 7A5 5 0 0 0 3.2 7A5 5 0 0 0 13.2 7"),
        ('X', 17, "M3.4 6L13 18M13 6L3.4 18"),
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
