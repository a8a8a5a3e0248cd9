namespace RicochetSpire.Screens;

/// <summary>Trades the stars won on floors for gold, items and decorations.</summary>
public sealed class UIStarShopPopup : UICharacterPopup
{
    private const string NotEnoughStarsLocKey = "COMMON_45";
    private const float GoldIconScale = 0.7f;
    private const float ItemIconScale = 0.8f;
    private const float DecoIconScale = 1.2f;

    public required ListItemAsset[] TabAssetItems { get; init; }

    public required CurrencyTextManager TheCurrencyTextManager { get; init; }

    public required UICurrecyAsset GoldCurrency { get; init; }

    public required UICurrecyAsset ItemCurrency { get; init; }

    public required Button EquipPopupBtn { get; init; }

    /// <summary>What the rows show, from the top.</summary>
    public IReadOnlyList<StarShopOffer> Offers { get; private set; } = [];

    public override void OnCreate()
    {
        base.OnCreate();
        EquipPopupBtn.Bind(HandOverTo<UIEquipPopup>);
        GoldCurrency.Btn.Bind(() => LeaveForMainShop(ShopCategory.Gold));
        ItemCurrency.Btn.Bind(() => LeaveForMainShop(ShopCategory.Item));
        foreach (var (index, row) in TabAssetItems.Index())
        {
            row.BuyBtn.Bind(() => OnClickItemAssetBtn(index));
        }
    }

    public override void Open()
    {
        base.Open();
        RefreshData();
        UpdateLists();
    }

    public override Vector2 GetRewardTargetPos(ShopRewardType rewardType) => rewardType == ShopRewardType.Deco
        ? EquipPopupBtn.Transform.Position2D
        : TheCurrencyTextManager.GetRewardTargetPos(rewardType);

    protected override void OnEnabled() => TheCurrencyTextManager.Init(this);

    protected override void OnDisabled() => TheCurrencyTextManager.DeInit(this);

    private static CharDecoData? DecorationOf(StarRewardData reward) => reward.TheRewardType == ShopRewardType.Deco
        ? DataManager.Instance!.TheCharDecoDataCollection.DataDict[reward.RewardID]
        : null;

    private static string DescriptionKeyOf(StarRewardData reward) => Constant.StarShopLocKeys[reward.TheRewardType switch
    {
        ShopRewardType.Gold => 0,
        ShopRewardType.Item => 1,
        _ => DecorationOf(reward)?.TheCharacterDecoType == CharacterDecoType.Head ? 3 : 2,
    }];

    private static float IconScaleOf(StarRewardData reward) => reward.TheRewardType switch
    {
        ShopRewardType.Gold => GoldIconScale,
        ShopRewardType.Deco => DecoIconScale,
        _ => ItemIconScale,
    };

    private static bool CanBeGiven(StarRewardData reward) => reward.TheRewardType switch
    {
        ShopRewardType.Gold or ShopRewardType.Item => true,
        ShopRewardType.Deco => !UserData.Instance.Owns(UnifiedInventoryItemType.CharDeco, reward.RewardID),
        _ => false,
    };

    private static void Exchange(StarRewardData reward)
    {
        var decoration = DecorationOf(reward);
        var quantity = decoration is null ? reward.RewardQuantity : 1;
        UserData.Instance.TrySpend(UserData.Instance.Star, reward.StarCost);
        CurrencyTextManager.OnCurrencyChanged(CurrencyTextType.Star);
        Rewards.Deliver(reward.TheRewardType, reward.RewardID, quantity, Constant.AudID_Star_buy);
        if (decoration is null)
        {
            Character.Cheer();
        }
        else
        {
            Wear(decoration);
        }
    }

    private void LeaveForMainShop(ShopCategory tab)
    {
        Close();
        UIMainShopPopup.OpenOn(tab);
    }

    private void RefreshData() => Offers = StarShopOffer.Current(TabAssetItems.Length);

    private void UpdateLists()
    {
        foreach (var (index, row) in TabAssetItems.Index())
        {
            row.TheAnimator.SceneObject.SetActive(index < Offers.Count);
        }

        foreach (var (row, (reward, _)) in TabAssetItems.Zip(Offers))
        {
            row.RewardIcon.Sprite = Rewards.IconOf(reward.TheRewardType, reward.RewardID) ?? SceneInstanceManager.Instance.CurrencyIconSprites[0];
            row.RewardIconShadow.Sprite = row.RewardIcon.Sprite;
            row.RewardIcon.Rect.LocalScale = row.RewardIconShadow.Rect.LocalScale = new Vector3(IconScaleOf(reward));
            row.RewardText.SetNumber(reward.RewardQuantity);
            row.BtnText.SetNumber(reward.StarCost);
            row.DescTextLoc.ForceKeyChange(DescriptionKeyOf(reward));
        }
    }

    private void OnClickItemAssetBtn(int index)
    {
        var reward = Offers[index].Reward;
        if (UserData.Instance.Star.Quantity < reward.StarCost)
        {
            CurrencyTextManager.OnWarning(CurrencyTextType.Star);
            SceneInstanceManager.Instance.ShowNotifyLocKey(NotEnoughStarsLocKey);
            return;
        }

        ApplicationManager.Instance.MetricsLogEvent("StarShop_BuyStarReward", "RewardID", reward.ID);
        AnalyticsManager.LogEvent("StarShop", "BuyStarReward", reward.ID);
        if (!CanBeGiven(reward))
        {
            return;
        }

        Exchange(reward);
        Offers[index].MarkBought();
        RefreshData();
        UpdateLists();
        foreach (var movedUp in TabAssetItems.Skip(index))
        {
            movedUp.TheAnimator.SetTrigger(Constant.kHashTriggerOpen);
        }
    }

    /// <summary>One row. Its animator answers "Open" by sliding the row up from the place below.</summary>
    public sealed record ListItemAsset(
        Animator TheAnimator,
        Image RewardIconShadow,
        Image RewardIcon,
        Label RewardText,
        LocalizeText DescTextLoc,
        Button BuyBtn,
        Label BtnText);
}
