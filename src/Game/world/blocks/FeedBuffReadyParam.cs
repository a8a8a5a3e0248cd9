namespace RicochetSpire.World;

/// <summary>The buff that a broken block has turned into, on its way down to the floor.</summary>
public sealed class FeedBuffReadyParam
{
    /// <summary>It has landed on the floor, and can fly to the character.</summary>
    public bool FinishedState { get; set; }

    /// <summary>The position in the buff table of what it is: the key.</summary>
    public int BuffIndex { get; set; } = ActorBall.NoBuff;

    /// <summary>Its picture, from the scene's pool of bare sprites; none before the block breaks and after it has flown.</summary>
    public SpriteRenderer? Icon { get; set; }
}
