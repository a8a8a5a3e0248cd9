namespace RicochetSpire.World;

/// <summary>A turn has begun: a shot can be aimed.</summary>
public readonly record struct AllBallReadyMessage : IWorldMessage;
