namespace RicochetSpire.World;

/// <summary>One more ball has come back or was taken out of play.</summary>
public readonly record struct ReturnBallReachedMessage : IWorldMessage;
