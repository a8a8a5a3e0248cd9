namespace Engine.Physics;

/// <summary>One point of a contact, as seen from one side.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Normal">Points from the other side towards this one.</param>
/// <param name="NormalImpulse">What it took, along the normal, to keep the two apart.</param>
public readonly record struct ContactPoint(Collider Collider, Vector2 Point, Vector2 Normal, float NormalImpulse);
