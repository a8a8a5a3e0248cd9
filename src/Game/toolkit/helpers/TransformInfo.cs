/*
 * Carries a pose as one value to write onto a transform.
 */
namespace Net.Quillon.Runtime;

/// <summary>A stored local pose.</summary>
public readonly record struct TransformInfo(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Overwrites all three; a default value sets scale to zero.
    /// </summary>
    public void ApplyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Position, Rotation, Scale);
}
