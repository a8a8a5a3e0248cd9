/*
 * Fills its rows with the current offers and sells them for stars. Opening and each completed
 * purchase run RefreshData, which ties rows to offers, and then UpdateLists, which draws the rows
 * from those ties, so the two must keep that order. A click turns away what can't be paid for or
 * given; otherwise Exchange spends the stars and delivers the reward, and StarShopOffer.MarkBought
 * takes the offer off the list. Other buttons hand over to the equip popup, or close this one and
 * open the main shop.
 */
namespace RicochetSpire.Screens;

/// <summary>Trades the stars won on floors for gold, items and decorations.</summary>
public sealed class UIStarShopPopup : UICharacterPopup
{
    private const string NotEnoughStarsLocKey = "COMMON_45";
    private const float GoldIconScale = 0.7f;
    private const float ItemIconScale = 0.8f;
    private const float DecoIconScale = 1.2f;
    private const string IdleAnimID = "idle";

    /// <summary>The character's cheers.</summary>
    private static readonly string[] sWinAnimIDs = ["win1", "win2", "win3"];

    public required ListItemAsset[] TabAssetItems { get; init; }

    public required CurrencyTextManager TheCurrencyTextManager { get; init; }

    public required UICurrecyAsset GoldCurrency { get; init; }

    /// <summary>Does nothing: the stars are spent here.</summary>
    public required UICurrecyAsset StarCurrency { get; init; }

    public required UICurrecyAsset ItemCurrency { get; init; }

    public required Button EquipPopupBtn { get; init; }

    private static StarRewardData[] Table => DataManager.Instance!.TheStarRewardDataCollection.DataArray;

    public override void OnCreate()
    {
        base.OnCreate();
        EquipPopupBtn.Bind(HandOverTo<UIEquipPopup>);
        GoldCurrency.Btn.Bind(() => LeaveForMainShop(ShopCategory.Gold));
        ItemCurrency.Btn.Bind(() => LeaveForMainShop(ShopCategory.Item));
        StarCurrency.Btn.Bind(static () => { });
        foreach (var (index, row) in TabAssetItems.Index())
        {
            // Bound once to the row's position, not to a reward: the offer in a row changes with
            // each refresh, so the click looks it up when it happens.
            row.BuyBtn.Bind(() => OnClickItemAssetBtn(index));
        }
    }

    public override void Open()
    {
        base.Open();
        RefreshData();
        UpdateLists();
    }

    /// <summary>
    /// A decoration aims at the button that leads to the equip popup, where it can be worn; the
    /// currency manager answers for the other types.
    /// </summary>
    public override Vector2 GetRewardTargetPos(ShopRewardType rewardType) => rewardType == ShopRewardType.Deco
        ? EquipPopupBtn.Transform.Position2D
        : TheCurrencyTextManager.GetRewardTargetPos(rewardType);

    protected override void OnEnabled() => TheCurrencyTextManager.Init(this);

    protected override void OnDisabled() => TheCurrencyTextManager.DeInit(this);

    private static CharDecoData? DecorationOf(StarRewardData reward) => reward.TheRewardType == ShopRewardType.Deco
        ? DataManager.Instance!.TheCharDecoDataCollection.DataDict[reward.RewardID]
        : null;

    /// <summary>
    /// Weapons and shots share key 2, and heads have key 3. A ball or stars would also fall to 2,
    /// but UpdateLists skips those rows before it asks for a description.
    /// </summary>
    private static string DescriptionKeyOf(StarRewardData reward) => Constant.StarShopLocKeys[reward.TheRewardType switch
    {
        ShopRewardType.Gold => 0,
        ShopRewardType.Item => 1,
        _ => DecorationOf(reward)?.TheCharacterDecoType == CharacterDecoType.Head ? 3 : 2,
    }];

    /// <summary>The picture and its scale; a ball and stars have none, and keep what the row showed.</summary>
    private static (Sprite? Icon, float Scale)? LookOf(StarRewardData reward) => reward.TheRewardType switch
    {
        ShopRewardType.Gold => (SceneInstanceManager.Instance.CurrencyIconSprites[0], GoldIconScale),
        ShopRewardType.Item => (Rewards.IconOf(reward.TheRewardType, reward.RewardID), ItemIconScale),
        ShopRewardType.Deco => (Rewards.IconOf(reward.TheRewardType, reward.RewardID), DecoIconScale),
        _ => null,
    };

    /// <summary>
    /// A decoration is refused once it is owned. A ball or stars are refused outright, the same
    /// types for which LookOf has no picture.
    /// </summary>
    private static bool CanBeGiven(StarRewardData reward) => reward.TheRewardType switch
    {
        ShopRewardType.Gold or ShopRewardType.Item => true,
        ShopRewardType.Deco => !UserData.Instance.Owns(UnifiedInventoryItemType.CharDeco, reward.RewardID),
        _ => false,
    };

    /// <summary>
    /// Expects the caller to have checked the star balance and CanBeGiven. The decoration doubles
    /// as the test for what follows: with one, the character puts it on; without one, it cheers and
    /// then returns to idle.
    /// </summary>
    private static void Exchange(StarRewardData reward)
    {
        var decoration = DecorationOf(reward);
        // A decoration is delivered as a single piece, whatever quantity the table holds.
        var quantity = decoration is null ? reward.RewardQuantity : 1;
        UserData.Instance.TrySpend(UserData.Instance.Star, reward.StarCost);
        CurrencyTextManager.OnCurrencyChanged(CurrencyTextType.Star);
        Rewards.Deliver(reward.TheRewardType, reward.RewardID, quantity, Constant.AudID_Star_buy);
        if (decoration is null)
        {
            Character.SetAnimationWithID(
                Selector.SelectOne(sWinAnimIDs) ?? sWinAnimIDs[0], () => Character.SetAnimationWithID(IdleAnimID));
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

    /// <summary>Gives each row the reward that it offers now. Rows past the offer, when the table has no pool, are hidden.</summary>
    private void RefreshData()
    {
        // May draw from the pool and save the draws, so reopening the shop shows the same ones.
        // With three rows and one one-time reward left, row 0 gets that reward with index -1, and
        // rows 1 and 2 get the saved draws 0 and 1.
        var offers = StarShopOffer.Current(TabAssetItems.Length);
        foreach (var (index, row) in TabAssetItems.Index())
        {
            row.TheAnimator.SceneObject.SetActive(index < offers.Count);
        }

        foreach (var (row, offer) in TabAssetItems.Zip(offers))
        {
            (row.DataIndex, row.RandomLoopIndex) = (offer.Reward.DataIndex, offer.RandomLoopIndex);
        }
    }

    private void UpdateLists()
    {
        // Hidden rows are passed over because RefreshData gave them no offer, and their DataIndex
        // may still be that of an earlier one.
        foreach (var row in TabAssetItems.Where(row => row.TheAnimator.SceneObject.IsActive))
        {
            var reward = Table[row.DataIndex];
            row.RewardText.SetNumber(reward.RewardQuantity);
            row.BtnText.SetNumber(reward.StarCost);
            // A null look fails the pattern. The two numbers are set by then, but the pictures and
            // the description stay as they were.
            if (LookOf(reward) is not var (icon, scale))
            {
                continue;
            }

            // The pictures are drawn to no common scale, so the frame of the row sizes them rather than their own measures.
            foreach (var image in (ReadOnlySpan<Image>)[row.RewardIcon, row.RewardIconShadow])
            {
                image.Sprite = icon;
                image.Rect.LocalScale = new Vector3(scale);
            }

            row.DescTextLoc.ForceKeyChange(DescriptionKeyOf(reward));
        }
    }

    private void OnClickItemAssetBtn(int index)
    {
        var row = TabAssetItems[index];
        var reward = Table[row.DataIndex];
        if (StarShopOffer.IsObtainedOnce(row.DataIndex, row.RandomLoopIndex))
        {
            return;
        }

        // Having exactly the cost is enough.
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
        // Must come after Exchange and before RefreshData, which overwrites the row's two indices.
        // The refresh is needed before the next purchase too: once draw 0 is removed, draw 1
        // becomes draw 0, and a row with the old place would take the wrong one off the list.
        StarShopOffer.MarkBought(row.DataIndex, row.RandomLoopIndex);
        RefreshData();
        UpdateLists();
        // The offers below the bought one each move up a row, so only the rows from the clicked
        // one down replay the slide. With row 1 of three bought, rows 1 and 2 move and row 0 stays
        // still.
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
        Label BtnText)
    {
        /// <summary>The row of the star-reward table that is on offer here.</summary>
        public int DataIndex { get; set; }

        /// <summary>The place of the offer among the pool's saved draws; <see cref="StarShopOffer.OneTime"/> for a one-time reward.</summary>
        public int RandomLoopIndex { get; set; } = StarShopOffer.OneTime;
    }
}
