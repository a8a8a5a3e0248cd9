namespace RicochetSpire.Templates;

/// <summary>
/// The pieces that screens are made of. Each method adds one to the middle of a parent, in front of its earlier children, and
/// returns it for <see cref="Placement"/>. Sizes are reference pixels.
/// </summary>
public static partial class Kit
{
    /// <summary>A template whose root covers the rectangle that it is created in.</summary>
    public static Template Template(string name, Action<UIRect> build) =>
        new(name, root => build((UIRect)root.Transform), () => new UIRect().Fill());

    public static T Add<T>(this UIRect rect, T component)
        where T : Component => rect.SceneObject.Add(component);

    /// <summary>An empty rectangle.</summary>
    public static UIRect Box(this UIRect parent, string name, float width = 0, float height = 0)
    {
        var box = UIRect.Create(name, parent);
        box.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static UIRect Layer(this UIRect parent, string name) => UIRect.Create(name, parent).Fill();

    /// <summary>A layer that clips can fade.</summary>
    public static UIRect Fading(this UIRect parent, string name, float alpha = 1)
    {
        var layer = parent.Layer(name);
        layer.Add(new CanvasGroup { Alpha = alpha });
        return layer;
    }

    /// <summary>Art at the size at which it was drawn.</summary>
    public static Image Art(this UIRect parent, string art)
    {
        var sprite = Sprite.Named(art);
        return parent.Picture(sprite, sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>Art that keeps its proportions inside a box.</summary>
    public static Image Picture(this UIRect parent, Sprite? sprite, float width, float height) =>
        parent.Box("Picture", width, height).Add(new Image { Sprite = sprite, Mode = ImageMode.Fit });

    /// <inheritdoc cref="Picture(UIRect, Sprite, float, float)"/>
    public static Image Picture(this UIRect parent, string art, float width, float height) =>
        parent.Picture(Sprite.Named(art), width, height);

    /// <summary>One of the pictures in "art/icons".</summary>
    public static Image Icon(this UIRect parent, string name, float size) =>
        parent.Picture($"icons/{name}", size, size).Named("Icon");

    /// <summary>Art with borders, such as "ui/card", stretched to a size.</summary>
    public static Image Plate(this UIRect parent, string art, float width, float height) =>
        parent.Box("Plate", width, height).Add(new Image { Sprite = Sprite.Named(art) });

    /// <summary>Art with round ends, such as "ui/pill", stretched to a size.</summary>
    public static Image Capsule(this UIRect parent, string art, float width, float height) =>
        parent.Box("Capsule", width, height).Add(new Image { Sprite = Sprite.Named(art), Mode = ImageMode.SlicedToHeight });

    /// <summary>A soft round light.</summary>
    public static Image Halo(this UIRect parent, float size, Color color) => parent.Light("ui/halo", size, color);

    /// <summary>Light behind a prize: slowly turning rays in a halo.</summary>
    public static UIRect Radiance(this UIRect parent, float size, Color color)
    {
        var radiance = parent.Box("Radiance", size, size);
        radiance.Light("ui/rays", size, color).Playing(IdleMotion.Spin);
        radiance.Halo(size * 0.7f, color);
        return radiance;
    }

    /// <summary>A soft square picture, which looks the same from a raster of its own size, however large it is.</summary>
    private static Image Light(this UIRect parent, string art, float size, Color color) => parent.Box("Picture", size, size)
        .Add(new Image { Sprite = Sprite.Named(art), Mode = ImageMode.Stretched, Color = color });

    /// <summary>Lines up what is added to it from left to right, and closes the gap of whatever is hidden.</summary>
    public static UIRect Row(this UIRect parent, float spacing, float height = 0) =>
        parent.Box("Row", 0, height).Add(new StackLayout { Spacing = spacing }).Rect;

    /// <summary>Lines up what is added to it from top to bottom, and closes the gap of whatever is hidden.</summary>
    public static UIRect Column(this UIRect parent, float spacing) =>
        parent.Box("Column").Add(new StackLayout { Spacing = spacing, IsVertical = true }).Rect;

    /// <summary>A clipped view whose content is arranged by a layout and grows with it.</summary>
    public static ScrollView ScrollList(this UIRect parent, float width, float height, Layout layout)
    {
        var view = parent.Box("List", width, height);
        view.Add(new RectClip());
        view.Add(new HitArea());

        var content = view.Box("Content", width, height);
        content.Pivot = Anchor.Top;
        content.Pin(Anchor.Top, 0, 0);
        content.Add(layout);
        content.Add(new ContentFitter());

        var list = view.Add(new ScrollView { Content = content });
        view.Plate("ui/thumb", 6, 0).Pin(Anchor.TopRight, -9, 0).Rect.Add(new ScrollThumb { List = list });
        return list;
    }
}
