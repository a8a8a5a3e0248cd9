/*
 * Counts each request and launch before deciding its outcome, so failed attempts are counted too.
 * A failure arrives as a faulted task and not as an exception from the call itself.
 */
namespace Engine.Platform;

/// <summary>A store whose review prompt is over at once, or fails.</summary>
public sealed class HeadlessReview : IStoreReview
{
    public bool RequestFails { get; set; }

    public bool LaunchFails { get; set; }

    public int RequestCount { get; private set; }

    public int LaunchCount { get; private set; }

    public Task<ReviewInfo> Request()
    {
        RequestCount++;
        return RequestFails ? Task.FromException<ReviewInfo>(new IOException("No store")) : Task.FromResult(new ReviewInfo(""));
    }

    public Task Launch(ReviewInfo info)
    {
        LaunchCount++;
        return LaunchFails ? Task.FromException(new IOException("No prompt")) : Task.CompletedTask;
    }
}
