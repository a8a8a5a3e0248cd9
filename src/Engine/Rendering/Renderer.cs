namespace Engine.Rendering;

/// <summary>
/// A component that draws while it is enabled. Renderers are ordered by sorting layer, then sorting order, then from far
/// to near, then by their place in the hierarchy.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies everything that is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Tells this renderer's per-object drawing values apart from those of the others; 0 for none.</summary>
    public uint RenderingLayerMask { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws with a painter that stands in this object's local space.</summary>
    internal abstract void Draw(Painter painter);
}
