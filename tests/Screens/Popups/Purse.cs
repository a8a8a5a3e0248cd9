namespace Tests.Screens;

/// <summary>Everything that the player holds and that a counter shows.</summary>
internal sealed record Purse(long Gold, long Stars, long Items)
{
    public static Purse Saved => new(
        UserData.Instance.Gold.Quantity,
        UserData.Instance.Star.Quantity,
        UserData.Instance.GetInventoryItemByFunc(CurrencyTextType.Item)?.Sum(entry => entry?.Quantity) ?? 0);

    /// <summary>Asserts that the save holds this, and that a screen's counters arrive there.</summary>
    public void AssertShown(TestGame game, CurrencyTextManager counters)
    {
        game.RunFor(4);
        var shown = counters.TabAssetItems.Select(counter => long.Parse(counter.RewardText.Text)).ToArray();
        Assert.Equal(this, Saved);
        Assert.Equal(this, new Purse(shown[0], shown[1], shown[2]));
    }

    public Purse Plus(ShopRewardType type, long quantity) => type switch
    {
        ShopRewardType.Gold => this with { Gold = Gold + quantity },
        ShopRewardType.Star => this with { Stars = Stars + quantity },
        ShopRewardType.Item => this with { Items = Items + quantity },
        _ => this,
    };
}
