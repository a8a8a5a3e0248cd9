namespace RicochetSpire.Templates;

/// <summary>
/// A caption and its value side by side, in the order that the player's language reads: the caption comes first, on the left,
/// or on the right in a language that reads from the right.
/// </summary>
internal sealed class ReadingOrderPair : Component
{
    public required UIRect Value { get; init; }

    /// <summary>How far from the middle of the pair each of the two stands.</summary>
    public required float Offset { get; init; }

    public required LocalizeText Caption
    {
        get;
        init
        {
            // Not on waking: by then the caption may have shown its first text.
            field = value;
            field.OnTextChanged += Arrange;
        }
    }

    private void Arrange()
    {
        var first = Caption.TextInst.IsRightToLeft ? Offset : -Offset;
        Caption.TextInst.Rect.AnchoredPosition = Caption.TextInst.Rect.AnchoredPosition with { X = first };
        Value.AnchoredPosition = Value.AnchoredPosition with { X = -first };
    }
}
