namespace Engine.UI;

/// <summary>A component of an object whose transform is a <see cref="UIRect"/>.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => (UIRect)Transform;
}
