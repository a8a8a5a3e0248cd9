/*
 * Holds a position and angle, blends two of them linearly, and converts them to the library's
 * transform, which takes radians.
 */
using Library = nkast.Aether.Physics2D.Common;

namespace Engine.Physics;

/// <summary>A place in the plane and an angle in degrees.</summary>
internal readonly record struct Pose(Vector2 Position, float Rotation)
{
    public static Pose Lerp(Pose from, Pose to, float fraction) => from == to
        ? to
        : new Pose(Vector2.Lerp(from.Position, to.Position, fraction), float.Lerp(from.Rotation, to.Rotation, fraction));

    /// <summary>
    /// An unturned pose takes the identity rotation, sparing the sine and cosine.
    /// </summary>
    public Library.Transform ToLibrary() => Rotation == 0
        ? new Library.Transform(Position.ToLibrary(), Library.Complex.One)
        : new Library.Transform(Position.ToLibrary(), float.DegreesToRadians(Rotation));
}
