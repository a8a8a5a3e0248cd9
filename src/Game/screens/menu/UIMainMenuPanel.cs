namespace RicochetSpire.Screens;

/// <summary>The main menu: the tower, the button for the next floor, the skipped floors and the ways to the shops.</summary>
public sealed partial class UIMainMenuPanel : UIPanel
{
    public static readonly int kHashTriggerPlayGame = Animator.Hash("PlayGame");
    public static readonly int kHashTriggerShowSide = Animator.Hash("ShowSide");
    public static readonly int kHashTriggerHideSide = Animator.Hash("HideSide");

    private static readonly int kHashTriggerShowAgain = Animator.Hash("ShowAgain");

    private bool _isSetup;

    public required UINavigationAsset TheUINavigationAsset { get; init; }

    public required CurrencyTextManager TheCurrencyTextManager { get; init; }

    public required UICurrecyAsset GoldCurrency { get; init; }

    public required UICurrecyAsset StarCurrency { get; init; }

    public required UICurrecyAsset ItemCurrency { get; init; }

    public required Button FreeGoldBtn { get; init; }

    public required Button ContinueStageBtn { get; init; }

    public required LocalizeText NormalBtnLocText { get; init; }

    public required Button StarShopBtn { get; init; }

    public required Button EquipBtn { get; init; }

    public required Button MainShopBtn { get; init; }

    public required Button ShareBtn { get; init; }

    public required Button SettingBtn { get; init; }

    public required UISkipStageListAsset[] UISkipStageListAssetList { get; init; }

    /// <summary>The tower, which makes way for the star shop and the equip popup.</summary>
    public required UIRect MidGroupRTTrans { get; init; }

    /// <summary>The ground, on which the character and the backdrop stand.</summary>
    public required UIRect BottomBGRootRTTrans { get; init; }

    public required UIRect MainDoorRootRTTrans { get; init; }

    /// <summary>Where the star shop's button rests; the button itself slides about.</summary>
    public required UIRect OrgStarShopBtnPos { get; init; }

    public override void OnCreate()
    {
        ContinueStageBtn.Bind(OnClickContinueStageBtn);
        GoldCurrency.Btn.Bind(OnClickGoldCurrencyBtn);
        StarCurrency.Btn.Bind(OnClickStarCurrencyBtn);
        ItemCurrency.Btn.Bind(OnClickItemCurrencyBtn);
        MainShopBtn.Bind(OnClickMainShopBtn);
        StarShopBtn.Bind(OnClickStarShopBtn);
        EquipBtn.Bind(OnClickEquipBtn);
        SettingBtn.Bind(OnClickSettingBtn);
        ShareBtn.Bind(OnClickShareBtn);
        FreeGoldBtn.Bind(OnClickFreeGoldBtn);
        BindDevControls();
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        UpdateInfos();
        TheUINavigationAsset.UpdateNavigation(mayClimb: true);
    }

    /// <summary>
    /// The one-time set-up of the layout, once a run. The template lays the menu out whole, so the set-up leaves it as it is.
    /// </summary>
    public void Setup()
    {
        if (_isSetup)
        {
            return;
        }

        _isSetup = true;
    }

    /// <summary>Comes back from behind a popup that hid the menu or its tower, without climbing again.</summary>
    public void ShowAgain()
    {
        SceneObject.SetActive(true);
        RootAnimator?.SetTrigger(kHashTriggerShowAgain);
        TheUINavigationAsset.UpdateNavigation(mayClimb: false);
    }

    public override bool Close()
    {
        SceneObject.SetActive(false);
        return base.Close();
    }

    public override Vector2 GetRewardTargetPos(ShopRewardType rewardType) =>
        TheCurrencyTextManager.GetRewardTargetPos(rewardType);

    protected override void OnEnabled()
    {
        TheCurrencyTextManager.Init(this);
        ShowDevSheetState();
    }

    protected override void OnDisabled() => TheCurrencyTextManager.DeInit(this);

    private void UpdateInfos()
    {
        NormalBtnLocText.ShowFloor(TowerProgress.NextStageNumber);
        var skipped = UserData.Instance.Service.SkipFloorList.Where(TowerProgress.HasFloor).ToList();
        foreach (var (i, slot) in UISkipStageListAssetList.Index())
        {
            slot.Btn.SceneObject.SetActive(i < skipped.Count);
            if (i < skipped.Count)
            {
                slot.Offer(skipped[i]);
            }
        }
    }

    /// <summary>The button that replays one skipped floor.</summary>
    public sealed record UISkipStageListAsset(Button Btn, LocalizeText NumLocText)
    {
        private int StageIndex { get; set; }

        internal void Offer(int stageIndex)
        {
            StageIndex = stageIndex;
            NumLocText.ShowFloor(StageIndex + 1);
            Btn.Bind(() => SceneStateManager.RequestGame(StageIndex + 1));
        }
    }
}
