/*
 * Measures the items along the row or column, then places each by its centre, starting half that
 * length before the middle.
 */
namespace Engine.UI;

/// <summary>Items of any size in one centred row, left to right, or one centred column, top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; init; }

    public float Spacing { get; init; }

    protected override float HeightOf(List<UIRect> items) => IsVertical ? LengthOf(items) : Rect.Size.Y - 2 * Padding;

    protected override void Arrange(List<UIRect> items)
    {
        var direction = IsVertical ? -Vector2.UnitY : Vector2.UnitX;
        var edge = -LengthOf(items) / 2;
        foreach (var item in items)
        {
            Place(item, UIRect.Middle, direction * (edge + LengthOf(item) / 2));
            edge += LengthOf(item) + Spacing;
        }
    }

    private float LengthOf(UIRect item) => IsVertical ? item.Size.Y : item.Size.X;

    private float LengthOf(List<UIRect> items)
    {
        // Starts one gap short because the loop adds a gap after the last item too. Sizes 40 and
        // 60 with spacing 10 give 110, so Arrange puts their centres at -35 and 25.
        var length = -Spacing;
        foreach (var item in items)
        {
            length += LengthOf(item) + Spacing;
        }

        return MathF.Max(0, length);
    }
}
