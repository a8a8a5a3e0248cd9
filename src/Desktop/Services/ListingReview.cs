using RicochetSpire.Templates;

namespace RicochetSpire.Desktop;

/// <summary>A desktop has no review service, so a prompt of our own offers the store's listing, when there is one.</summary>
internal sealed class ListingReview(string storeUrl) : IStoreReview
{
    public Task<ReviewInfo> Request() => storeUrl is ""
        ? Task.FromException<ReviewInfo>(new InvalidOperationException("StoreUrl is not set."))
        : Task.FromResult(new ReviewInfo(storeUrl));

    public Task Launch(ReviewInfo info)
    {
        var closed = new TaskCompletionSource();
        CoverScreens.ShowReview(info.ListingUrl).Closed += closed.SetResult;
        return closed.Task;
    }
}
