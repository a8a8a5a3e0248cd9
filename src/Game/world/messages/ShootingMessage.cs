namespace RicochetSpire.World;

/// <summary>Starts a volley along a unit vector.</summary>
public readonly record struct ShootingMessage(Vector2 Direction) : IWorldMessage;
