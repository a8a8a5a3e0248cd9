using Engine.Rendering;

namespace Engine.UI;

/// <summary>Something that draws into its object's <see cref="UIRect"/>.</summary>
public abstract class Graphic : Renderer
{
    public UIRect Rect => (UIRect)Transform;
}
