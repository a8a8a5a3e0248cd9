using Engine.Rendering;

namespace Engine.UI;

/// <summary>A sprite in the interface. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Makes the rectangle as large as the sprite, or empty without one.</summary>
    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Vector2.Zero;

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var bounds = Rect.Bounds;
        var scale = bounds.Size / Sprite.Size;
        if (Mode == ImageMode.Fit)
        {
            painter.DrawSprite(Sprite, Engine.Rect.Around(bounds.Center, Sprite.Size * MathF.Min(scale.X, scale.Y)), Color);
        }
        else if (Mode == ImageMode.Stretched)
        {
            painter.DrawStretched(Sprite, bounds, Color);
        }
        else
        {
            painter.DrawSliced(Sprite, bounds, Color, Mode == ImageMode.SlicedToHeight ? scale.Y : 1);
        }
    }
}
