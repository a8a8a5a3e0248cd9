namespace Engine.Platform;

/// <summary>The store's way of asking for a review. A call that fails ends in a faulted task.</summary>
public interface IStoreReview
{
    Task<ReviewInfo> Request();

    /// <summary>Ends when the player is done with the prompt, whatever they chose.</summary>
    Task Launch(ReviewInfo info);
}
