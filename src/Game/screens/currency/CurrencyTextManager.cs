namespace RicochetSpire.Screens;

/// <summary>A screen's currency bar. Its numbers count towards the inventory's totals when they are told of a change.</summary>
public sealed partial class CurrencyTextManager : Component
{
    public static readonly int kHashTriggerTension = Animator.Hash("Tension");

    private static readonly GameLocal<List<CurrencyTextManager>> Listeners = new(() => []);
    private static readonly GameLocal<List<UIWindow>> Windows = new(() => []);
    private static readonly GameLocal<Func<CurrencyTextType, PackedUnifiedInventoryItem?[]?>?> InventorySource = new();

    private bool _isAwake;

    /// <summary>Finds the inventory entries that a counter adds up.</summary>
    public static ref Func<CurrencyTextType, PackedUnifiedInventoryItem?[]?>? AssginInventoryFunc => ref InventorySource.Value;

    /// <summary>The windows that show counters, in the order in which they were enabled.</summary>
    public static List<UIWindow> WindowList => Windows.Value;

    /// <summary>The counters, indexed by <see cref="CurrencyTextType"/>. A screen may have only the first ones.</summary>
    public required ItemAsset[] TabAssetItems { get; init; }

    /// <summary>Makes every counter of a currency count to its new total.</summary>
    public static void OnCurrencyChanged(CurrencyTextType type) => Listeners.Value.ForEach(bar => bar.UpdateCurrencyText(type));

    /// <summary>Shakes every counter of a currency that the player lacks.</summary>
    public static void OnWarning(CurrencyTextType type) => Listeners.Value.ForEach(bar => bar.WarningCurrencyText(type));

    /// <summary>Points every counter at the inventory again, after that was replaced as a whole.</summary>
    public static void OnUpdateAssetInven() => Listeners.Value.ForEach(bar => bar.UpdateAssetInven());

    public void Init(UIWindow window)
    {
        WindowList.Add(window);
        InitSelf();
    }

    public void DeInit(UIWindow window) => WindowList.Remove(window);

    /// <summary>Shows every total at once.</summary>
    public void InitSelf()
    {
        if (_isAwake)
        {
            Array.ForEach(TabAssetItems, counter => counter.ShowTotal());
        }
    }

    /// <summary>Where a kind of reward lands on this bar; the origin when it has no counter here.</summary>
    public Vector2 GetRewardTargetPos(ShopRewardType rewardType) =>
        CounterOf((CurrencyTextType)Constant.ConvertTypeWith(rewardType))?.RewardText.Transform.Position2D ?? Vector2.Zero;

    protected override void OnWake()
    {
        Listeners.Value.Add(this);
        UpdateAssetInven();
        foreach (var counter in TabAssetItems)
        {
            counter.OrgRewardTextPos = counter.RewardText.Transform.Position;
        }

        _isAwake = true;
        InitSelf();
    }

    protected override void OnFrame()
    {
        foreach (var counter in TabAssetItems)
        {
            counter.StepCounter(Time.Delta);
        }
    }

    protected override void OnDestroyed() => Listeners.Value.Remove(this);

    private void UpdateAssetInven()
    {
        for (var i = 0; i < TabAssetItems.Length; i++)
        {
            TabAssetItems[i].Inventory = AssginInventoryFunc?.Invoke((CurrencyTextType)i) ?? [];
        }
    }

    private void UpdateCurrencyText(CurrencyTextType type) => CounterOf(type)?.StartCounting();

    private void WarningCurrencyText(CurrencyTextType type) =>
        CounterOf(type)?.TensionAnim?.SetTrigger(Constant.kHashTriggerWarning);

    private ItemAsset? CounterOf(CurrencyTextType type) => TabAssetItems.ElementAtOrDefault((int)type);
}
