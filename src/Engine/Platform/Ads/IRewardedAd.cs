namespace Engine.Platform;

/// <summary>A loaded ad, good for one showing.</summary>
public interface IRewardedAd
{
    /// <summary>Covers the game, which stands still until the ad is closed.</summary>
    void Show();
}
