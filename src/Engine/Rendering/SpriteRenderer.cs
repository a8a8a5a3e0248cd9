namespace Engine.Rendering;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    /// <summary>In world units; the sprite's own size until it is set. A sprite with borders keeps them unstretched.</summary>
    public Vector2 Size
    {
        get => _size ?? (Sprite?.Size ?? Vector2.Zero) / Camera.PixelsPerUnit;
        set => _size = value;
    }

    /// <summary>Works out the pixels in place of the plain tinted picture.</summary>
    public SpriteShader? Shader { get; init; }

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        if (Shader is null)
        {
            painter.DrawSliced(Sprite, Sprite.AroundPivot(Size), Color, 1 / Camera.PixelsPerUnit);
        }
        else
        {
            painter.DrawShaded(Sprite, Sprite.AroundPivot(Size), Color, Shader);
        }
    }
}
