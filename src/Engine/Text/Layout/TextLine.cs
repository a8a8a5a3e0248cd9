namespace Engine.Text;

/// <summary>One line's glyphs from left to right, and its width in ems.</summary>
internal sealed record TextLine(Glyph[] Glyphs, float Width, bool IsRightToLeft)
{
    /// <summary>How much of the width, from the side where reading starts, the text's first characters take up.</summary>
    public float WidthOfFirst(int characters)
    {
        var width = 0f;
        foreach (var glyph in Glyphs)
        {
            width += glyph.Character < characters ? glyph.Advance : 0;
        }

        return width;
    }
}
