namespace Engine.Rendering;

/// <summary>A component that cuts every renderer on and below its object to a rectangle.</summary>
public interface IClipRegion
{
    Rect LocalClip { get; }
}
