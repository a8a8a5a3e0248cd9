namespace Engine.Text;

/// <summary>Everything besides the text that decides where its glyphs go. Lengths are in reference pixels.</summary>
/// <param name="Box">The room that the text has; a side of 0 sets no limit.</param>
internal readonly record struct TextFormat(
    FontAsset Font,
    float FontSize,
    Vector2 Box,
    TextAlignment Alignment = TextAlignment.Center,
    VerticalAlignment VerticalAlignment = VerticalAlignment.Middle,
    bool Wraps = false,
    bool IsRightToLeft = false)
{
    /// <summary>How much of the room that a line does not need lies to its left.</summary>
    public float ShareOfSlackOnTheLeft => Alignment switch
    {
        TextAlignment.Center => 0.5f,
        TextAlignment.Right => 1,
        TextAlignment.Start when IsRightToLeft => 1,
        _ => 0,
    };
}
