namespace Net.Quillon.Service;

/// <summary>Asks for a review and offers the way to the store's listing.</summary>
public sealed class ReviewPrompt : CoverScreen
{
    public required Button RateBtn { get; init; }

    public required string ListingUrl { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        RateBtn.Bind(() =>
        {
            SceneObject.Game.Platform.Device.OpenLink(ListingUrl);
            Close();
        });
    }
}
