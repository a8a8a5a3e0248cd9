namespace RicochetSpire.Screens;

/// <summary>The main shop: gold for ads, items for gold or ads, and balls, each on a tab of its own.</summary>
public sealed partial class UIMainShopPopup : UIAnimatedPopup
{
    public static readonly int kHashTriggerTabItem = Animator.Hash("TabItem");
    public static readonly int kHashTriggerTabDefault = Animator.Hash("TabDefault");

    private const string NotEnoughGoldLocKey = "COMMON_41";

    public required CurrencyTextManager TheCurrencyTextManager { get; init; }

    public required UICurrecyAsset GoldCurrency { get; init; }

    public required UICurrecyAsset StarCurrency { get; init; }

    public required UICurrecyAsset ItemCurrency { get; init; }

    public required IReadOnlyDictionary<ShopCategory, Toggle> TabToggles { get; init; }

    public required Button CloseBtn { get; init; }

    private bool _firstOpen = true;

    /// <summary>The tab on show; none, -1, until the popup is opened.</summary>
    public ShopCategory LastCategory { get; set; } = (ShopCategory)(-1);

    private static ShopDataCollection Products => DataManager.Instance!.TheShopDataCollection;

    private static UIMainMenuPanel Menu => SceneInstanceManager.Instance.TheUIMainMenuPanel;

    private static bool IsInStage => SceneStateManager.IsIn(SceneState.Game);

    public static void OpenOn(ShopCategory tab, Action? afterClosing = null) => OpenOverlayPopup<UIMainShopPopup>(shop =>
    {
        shop.Open(tab);
        shop.SetCloseAfterAction(afterClosing);
    });

    public override void OnCreate()
    {
        CloseBtn.Bind(() => Close());
        GoldCurrency.Btn.Bind(() => TabToggles[ShopCategory.Gold].Reselect());
        ItemCurrency.Btn.Bind(() => TabToggles[ShopCategory.Item].Reselect());
        StarCurrency.Btn.Bind(OnClickStarCurrencyBtn);
        foreach (var (category, toggle) in TabToggles)
        {
            toggle.BindAnimated(isOn => OnTabToggle(category, isOn));
        }
    }

    public void Open(ShopCategory openMethod)
    {
        Open();
        Menu.Close();

        // The ball cannot be changed in the middle of a stage.
        TabToggles[ShopCategory.Ball].Interactable = !IsInStage;
        CharacterDepth.MakeWayInStage();
        TabToggles[openMethod].Reselect();
        _firstOpen = false;
    }

    public override Vector2 GetRewardTargetPos(ShopRewardType rewardType) =>
        TheCurrencyTextManager.GetRewardTargetPos(rewardType);

    protected override void OnEnabled() => TheCurrencyTextManager.Init(this);

    protected override void OnDisabled() => TheCurrencyTextManager.DeInit(this);

    protected override void OnClosing()
    {
        CharacterDepth.ReturnInStage();
        HideLists();
        if (!IsInStage)
        {
            Menu.ShowAgain();
        }
    }

    private void OnClickStarCurrencyBtn()
    {
        Close();
        OpenOverlayPopup<UIStarShopPopup>();
    }

    private void OnTabToggle(ShopCategory category, bool isOn)
    {
        // The first opening shows its tab whatever the tab on show was said to be.
        if (!isOn || (!_firstOpen && category == LastCategory))
        {
            return;
        }

        RootAnimator?.SetTrigger(category == ShopCategory.Item ? kHashTriggerTabItem : kHashTriggerTabDefault);
        LastCategory = category;
        HideLists();
        switch (category)
        {
            case ShopCategory.Gold: FillGoldTab(); break;
            case ShopCategory.Item: FillItemTab(); break;
            case ShopCategory.Ball: FillBallTab(); break;
        }
    }

    private void HideLists()
    {
        TheGoldListAsset.Hide();
        TheItemListAsset.Hide();
        TheBallListAsset.Hide();
    }

    /// <summary>Takes a product's price, or else sends the player to the tab where gold is to be had.</summary>
    /// <summary>Paying comes after the delivery, once this has said that the gold is there.</summary>
    private static void Pay(ShopData product)
    {
        UserData.Instance.TrySpend(UserData.Instance.Gold, product.CostInt);
        CurrencyTextManager.OnCurrencyChanged(CurrencyTextType.Gold);
    }

    private bool CanAfford(ShopData product)
    {
        if (UserData.Instance.Gold.Quantity >= product.CostInt)
        {
            return true;
        }

        CurrencyTextManager.OnWarning(CurrencyTextType.Gold);
        SceneInstanceManager.Instance.ShowNotifyLocKey(NotEnoughGoldLocKey);
        TabToggles[ShopCategory.Gold].Reselect();
        return false;
    }
}
