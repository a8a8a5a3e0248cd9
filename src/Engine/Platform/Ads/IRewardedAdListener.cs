namespace Engine.Platform;

/// <summary>Hears what becomes of an ad, on the ad network's thread.</summary>
public interface IRewardedAdListener
{
    void OnLoaded(IRewardedAd ad);

    void OnFailedToLoad();

    void OnFailedToShow();

    void OnOpening();

    /// <summary>Comes before <see cref="OnClosed"/> when the ad was watched to its end.</summary>
    void OnRewardEarned();

    void OnClosed();
}
