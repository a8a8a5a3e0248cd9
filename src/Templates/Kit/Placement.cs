namespace RicochetSpire.Templates;

/// <summary>
/// Adjustments that can be chained onto whatever the <see cref="Kit"/> makes, be it a rectangle or a component.
/// </summary>
public static class Placement
{
    /// <summary>Places the element's middle, in pixels from the middle of its parent with y up.</summary>
    public static UIRect At(this UIRect rect, float x, float y) => rect.Pin(UIRect.Middle, x, y);

    /// <summary>Places the element's middle, in pixels from an <see cref="Anchor"/> of its parent with y up.</summary>
    public static UIRect Pin(this UIRect rect, Vector2 anchor, float x, float y)
    {
        rect.AnchorTo(anchor);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    public static UIRect Hidden(this UIRect rect)
    {
        rect.SceneObject.SetActive(false);
        return rect;
    }

    /// <summary>Gives the element an animator that plays in real time.</summary>
    public static UIRect Playing(this UIRect rect, AnimatorController controller)
    {
        rect.SceneObject.Add(new Animator(controller) { UsesRealTime = true });
        return rect;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    extension<T>(T element)
        where T : Component
    {
        /// <inheritdoc cref="At(UIRect, float, float)"/>
        public T At(float x, float y) => element.Pin(UIRect.Middle, x, y);

        /// <inheritdoc cref="Pin(UIRect, Vector2, float, float)"/>
        public T Pin(Vector2 anchor, float x, float y) => element.With(rect => rect.Pin(anchor, x, y));

        public T Hidden() => element.With(rect => rect.Hidden());

        /// <inheritdoc cref="Playing(UIRect, AnimatorController)"/>
        public T Playing(AnimatorController controller) => element.With(rect => rect.Playing(controller));

        /// <summary>Names the element's object, so that a clip can find it.</summary>
        public T Named(string name) => element.With(rect => rect.SceneObject.Name = name);

        private T With(Action<UIRect> change)
        {
            change((UIRect)element.Transform);
            return element;
        }
    }
}
