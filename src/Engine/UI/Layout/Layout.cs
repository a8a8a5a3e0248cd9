namespace Engine.UI;

/// <summary>Places its object's active children after every frame. Disabled, it leaves them free to be moved.</summary>
public abstract class Layout : UIComponent
{
    private readonly List<UIRect> _items = [];

    /// <summary>The empty space before the first and after the last item.</summary>
    public float Padding { get; init; }

    /// <summary>The height that the items and the padding take up.</summary>
    public float PreferredHeight => HeightOf(ActiveItems()) + 2 * Padding;

    protected abstract float HeightOf(List<UIRect> items);

    protected abstract void Arrange(List<UIRect> items);

    /// <summary>Puts the middle of an item at an offset from a point of this rectangle.</summary>
    protected static void Place(UIRect item, Vector2 anchor, Vector2 offset)
    {
        item.AnchorTo(anchor);
        item.AnchoredPosition = offset - item.Bounds.Center;
    }

    protected override void OnEnabled() => Arrange(ActiveItems());

    protected override void OnAfterFrame() => Arrange(ActiveItems());

    private List<UIRect> ActiveItems()
    {
        _items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is UIRect { SceneObject: { IsActive: true, IsDestroyed: false } } item)
            {
                _items.Add(item);
            }
        }

        return _items;
    }
}
