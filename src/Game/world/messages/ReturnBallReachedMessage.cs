namespace RicochetSpire.World;

/// <summary>One more ball has come back or was taken out of play. The world counts it, whichever ball it is.</summary>
public readonly record struct ReturnBallReachedMessage(ActorBall TheBall, bool PreventCollect) : IWorldMessage;
