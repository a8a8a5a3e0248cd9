namespace Engine.Physics;

/// <summary>
/// How a surface grips and rebounds. A contact takes the geometric mean of two frictions and the higher bounciness.
/// </summary>
public sealed record SurfaceMaterial(float Friction, float Bounciness)
{
    public static SurfaceMaterial Default { get; } = new(Friction: 0.4f, Bounciness: 0);
}
