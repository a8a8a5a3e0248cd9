using Library = nkast.Aether.Physics2D.Common;

namespace Engine.Physics;

/// <summary>Converts between our vectors and the physics library's own.</summary>
internal static class LibraryVectors
{
    public static Library.Vector2 ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this Library.Vector2 vector) => new(vector.X, vector.Y);
}
