namespace Engine;

/// <summary>Scalar and vector arithmetic that <c>System.Numerics</c> lacks. Angles are in degrees, counter-clockwise.</summary>
public static class Maths
{
    /// <summary>A vector shorter than this has no direction.</summary>
    private const float ShortestDirection = 1e-5f;

    /// <summary>Equal but for the last few bits: within a millionth of the larger, or a few of the smallest steps.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates without leaving the range between the two ends.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, over and over.</summary>
    public static float PingPong(double t, float length)
    {
        var period = 2.0 * length;
        return length - (float)Math.Abs(t - Math.Floor(t / period) * period - length);
    }

    /// <summary>The unit vector, or zero for a vector without a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The turn from one direction to another, from -180 to 180; 0 when either is zero.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) => from == Vector2.Zero || to == Vector2.Zero
        ? 0
        : float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>A turn in the plane of the screen.</summary>
    public static Quaternion Turn(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>A turn about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));
}
