namespace Engine.Rendering;

/// <summary>Makes all renderers on and below its object take one place in the drawing order, at the object's depth.</summary>
public class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Whether members of equal order go from far to near, as in a rig, or by the hierarchy, as in a canvas.</summary>
    public bool ByDepth { get; init; } = true;

    /// <summary>Whether the group finds its own place in the frame even when it lies inside another group.</summary>
    public bool Independent { get; set; }
}
