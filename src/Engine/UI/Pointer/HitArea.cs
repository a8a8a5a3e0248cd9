namespace Engine.UI;

/// <summary>
/// Makes its rectangle catch the pointer. The touch goes to the nearest receiver on or above its object; with none, it is
/// swallowed.
/// </summary>
public sealed class HitArea : UIComponent
{
    /// <summary>How far beyond the rectangle a touch still counts, in reference pixels.</summary>
    public float Margin { get; init; }
}
