namespace RicochetSpire.Templates;

/// <summary>Pieces for building things that stand in the world. Lengths are in world units.</summary>
public static class WorldKit
{
    public static SceneObject Child(this SceneObject parent, string name, Vector2 position = default)
    {
        var child = new SceneObject(name, parent.Transform);
        child.Transform.LocalPosition = position.WithZ(0);
        return child;
    }

    public static SpriteRenderer Sprite(this SceneObject parent, string name, Sprite? sprite, int order) =>
        parent.Child(name).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>A soft light of a diameter.</summary>
    public static SpriteRenderer Glow(this SceneObject parent, Color color, float size, int order)
    {
        var glow = parent.Sprite("Glow", Engine.Rendering.Sprite.Glow, order);
        (glow.Color, glow.Size) = (color, new Vector2(size));
        return glow;
    }

    public static ObjectPool Pool(this SceneObject parent, Template template) =>
        parent.Child(template.Name).Add(new ObjectPool(template));

    /// <summary>A short number, centred on a holder of its own that may be moved and scaled.</summary>
    public static TQSpriteText Digits(this SceneObject parent, Vector2 position, float scale, int order = FieldOrder.Digits)
    {
        var text = parent.Child("DigitsHolder", position).Child("Digits");
        var anchor = text.Child("Anchor");
        return text.Add(new TQSpriteText
        {
            TheFont = DigitFont.Font,
            TheSpriteRenderers =
                [.. Enumerable.Range(0, TQSpriteText.kPlaceCount).Select(slot => anchor.Sprite($"{slot}", null, order))],
            PosAnchorTrans = anchor.Transform,
            BaseScale = scale,
        });
    }
}
