namespace Engine.Rendering;

/// <summary>How a particle was born. Its whole flight follows from this, so nothing is moved until it is drawn.</summary>
internal readonly record struct Particle(
    float Birth, float Life, Vector2 Origin, Vector2 Velocity, float Size, float Angle, float Spin, Color Color);
