using Engine.Rendering;

namespace Engine.UI;

/// <summary>Hides whatever lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class RectClip : UIComponent, IClipRegion
{
    public Rect LocalClip => Rect.Bounds;
}
