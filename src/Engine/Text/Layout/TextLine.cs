namespace Engine.Text;

/// <summary>One line's glyphs from left to right, and its width in ems.</summary>
internal sealed record TextLine(Glyph[] Glyphs, float Width, bool IsRightToLeft)
{
    /// <summary>The widths of the line's glyphs that come before a character of the text, and of the rest.</summary>
    public (float Before, float After) WidthsAround(int character)
    {
        var (before, after) = (0f, 0f);
        foreach (var glyph in Glyphs)
        {
            (glyph.Character < character ? ref before : ref after) += glyph.Advance;
        }

        return (before, after);
    }
}
