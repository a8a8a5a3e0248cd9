namespace RicochetSpire.World;

/// <summary>The balls of the turn being aimed and shot.</summary>
public sealed class AllBallReadyParam
{
    /// <summary>The balls that the player has to shoot.</summary>
    public int CollectedBallCount { get; set; }

    /// <summary>The balls that blocks have added.</summary>
    public int ExtraBallCount { get; set; }
}
