namespace RicochetSpire.Templates;

/// <summary>The mark at the edge of a list that shows how long it is and how far it has been scrolled.</summary>
internal sealed class ScrollThumb : UIComponent
{
    private const float Inset = 14;

    public required ScrollView List { get; init; }

    protected override void OnAfterFrame()
    {
        var scrolls = List.MaxOffset > 0;
        SceneObject.Get<Image>().Enabled = scrolls;
        if (!scrolls)
        {
            return;
        }

        var track = List.Rect.Size.Y - 2 * Inset;
        var length = track * List.Rect.Size.Y / List.Content.Size.Y;
        var top = Inset + (track - length) * Maths.Clamp01(List.Offset / List.MaxOffset);
        Rect.Size = Rect.Size with { Y = length };
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = -top - length / 2 };
    }
}
