namespace Engine.Physics;

/// <summary>One collider met by a cast. A cast that starts inside it reports distance 0 and a normal against the cast.</summary>
/// <param name="Point">Where the two touch.</param>
/// <param name="Normal">The surface's, pointing back at what was cast.</param>
/// <param name="Centroid">Where the origin of what was cast is at that moment.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, Vector2 Centroid, float Distance);
