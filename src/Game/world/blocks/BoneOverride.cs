namespace RicochetSpire.World;

/// <summary>
/// Holds a bone of a rig at a place of its own over what the animation makes of it, by a weight: at 1 the bone stands at
/// <see cref="OverridePosition"/>, at 0 the animation moves it as it likes.
/// </summary>
public sealed class BoneOverride : Component
{
    public float OverrideAlpha { get; set; } = 1;

    /// <summary>In the space of the bone's parent.</summary>
    public Vector3 OverridePosition { get; set; }

    // After the animators, so that the held place is what is drawn.
    protected override void OnAfterFrame()
    {
        if (OverrideAlpha > 0)
        {
            Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, OverridePosition, OverrideAlpha);
        }
    }
}
