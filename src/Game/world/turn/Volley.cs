namespace RicochetSpire.World;

/// <summary>The counts and clocks of one turn's volley.</summary>
public sealed class Volley(AllBallReadyParam balls)
{
    /// <summary>The player's balls that have been launched.</summary>
    public int BallShootingCount { get; set; }

    public int ReturnBallCount { get; set; }

    public Vector2 ShootingDir { get; set; }

    /// <summary>The fixed frame of the shot, then of the latest launch.</summary>
    public int CreatedFrame { get; set; }

    /// <summary>A ball has reached the floor, so the next launch point is settled.</summary>
    public bool TriggeredFirstReturnBall { get; set; }

    public float RealTimeElapsed { get; set; }

    /// <summary>The character has been told that it may run to where the next volley starts.</summary>
    public bool IsShootingFinishSent { get; set; }

    /// <summary>The number over the character's head.</summary>
    public int BallsAtHand => Math.Max(0, balls.CollectedBallCount + ReturnBallCount - BallShootingCount);

    public bool IsAllLaunched => BallShootingCount >= balls.CollectedBallCount;

    public bool IsAnyBallOut => ReturnBallCount < BallShootingCount + balls.ExtraBallCount;
}
