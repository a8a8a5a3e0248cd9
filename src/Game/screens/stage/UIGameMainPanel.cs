namespace RicochetSpire.Screens;

/// <summary>The bars above and below a running stage: floor, mission, buffs, gold, items and the pause button.</summary>
public sealed partial class UIGameMainPanel : UIPanel
{
    private const float PauseRampSeconds = 0.15f;
    private const string ChapterLocKey = "GAME_CHAPTER";

    public required CurrencyTextManager TheCurrencyTextManager { get; init; }

    public required Button GamePauseBtn { get; init; }

    public required Button HelpBtn { get; init; }

    /// <summary>Never shown, and does nothing.</summary>
    public required Button UndoBtn { get; init; }

    /// <summary>Lines up the buff icons that are shown.</summary>
    public required StackLayout BuffListLayoutGroup { get; init; }

    /// <summary>One icon for each buff that the next volley can carry.</summary>
    public required UIBuffListItemAsset[] BuffListAssets { get; init; }

    public required LocalizeText StageTextLoc { get; init; }

    /// <summary>The stage banner's call to climb; its words are the template's.</summary>
    public required LocalizeText StartDirectorStageText { get; init; }

    public required LocalizeText ChapterDirectorChapterText { get; init; }

    /// <summary>The chapter banner's greeting; its words are the template's.</summary>
    public required LocalizeText ChapterDirectorStageText { get; init; }

    public required Animator SpeedUpAnim { get; init; }

    /// <summary>The floor of the stage, on which the character and the backdrop stand.</summary>
    public required UIRect BottomBGRootRTTrans { get; init; }

    /// <summary>The door out of which the character comes.</summary>
    public required UIRect MainDoorRootRTTrans { get; init; }

    /// <summary>Where the character walks to from the door.</summary>
    public required UIRect MainDoorOriginRTTrans { get; init; }

    private static TQWorld World => GameManager.Instance.TheWorld;

    public override void OnCreate()
    {
        CollectBtn.Bind(OnClickCollectBtn);
        GamePauseBtn.Bind(OnClickGamePauseBtn);
        HelpBtn.Bind(OnClickHelpBtn);
        foreach (var (index, slot) in ItemAssets.Index())
        {
            slot.TheBtn.Bind(() => OnClickItemAsset(index));
        }

        ApplicationManager.Instance.DelayCall(0, () =>
        {
            World.TheBallManager.AddEventOnSetFirstBall(UpdateBuffList);
            GameManager.Instance.AddEventOnShootingBegin(OnShootingBegin);
            GameManager.Instance.AddEventOnAllBallReady(OnAllBallReady);
        });
        World.MissionProgressed += UpdateMissionQuantity;
        World.SpedUp += DoGameSpeedAutoUp;
        World.CollectionBegan += ResetGameSpeed;
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        ShowItemSlots(World.StageNumber > 0);
        ShowControls(true);
        ApplicationManager.Instance.WhileCall(
            _ => RootAnimator is { } animator && (animator.IsInTransition() || !animator.State().HasPlayed),
            () => SceneInstanceManager.Instance.TheInCharacter.TQLeftBallText.Enabled = true);
        UpdateBuffList();
        UpdateItemAssets();
        UpdateMissionInfos();
        ReRollRandomItem();
    }

    public override bool Close()
    {
        SceneObject.SetActive(false);
        return base.Close();
    }

    public override Vector2 GetRewardTargetPos(ShopRewardType rewardType) => rewardType == ShopRewardType.Star
        ? SceneInstanceManager.Instance.TheUIMainMenuPanel.OrgStarShopBtnPos.Position2D
        : TheCurrencyTextManager.GetRewardTargetPos(rewardType);

    /// <summary>Names the floor in the top bar, and its chapter on the chapter's banner.</summary>
    public void UpdateStageInfo(int stageNumber)
    {
        StageTextLoc.ShowFloor(stageNumber);
        var chapter = DataManager.Instance!.TheStageDataCollection.FindChapterIndex(stageNumber - 1);
        ChapterDirectorChapterText.ForceKeyChangeWithFormat(ChapterLocKey, chapter + 1);
    }

    /// <summary>The pause and help buttons are there only while the stage can still be played.</summary>
    public void ShowControls(bool isShown)
    {
        GamePauseBtn.SceneObject.SetActive(isShown);
        HelpBtn.SceneObject.SetActive(isShown);
    }

    /// <summary>Back to speed 1, which a pause that holds the time takes on only when it ends.</summary>
    public void ResetGameSpeed()
    {
        var application = ApplicationManager.Instance;
        if (!application.IsTimeHeld)
        {
            Time.Scale = 1;
        }

        application.SetTimeScaleOrg(1);
        SpeedUpAnim.SceneObject.SetActive(false);
    }

    /// <summary>Flashes the sign that a long volley has been sped up.</summary>
    private void DoGameSpeedAutoUp()
    {
        SpeedUpAnim.SceneObject.SetActive(true);
        ApplicationManager.Instance.AnimTriggerWaitCall(
            SpeedUpAnim, Constant.kHashTriggerDefault, () => SpeedUpAnim.SceneObject.SetActive(false));
    }

    protected override void OnEnabled() => TheCurrencyTextManager.Init(this);

    protected override void OnDisabled() => TheCurrencyTextManager.DeInit(this);

    protected override void OnApplicationPause(bool isPaused)
    {
        var isBusy = ApplicationManager.Instance.IsBusy
            || UIPopup.LastPopupStack.Any(popup => popup is UIResultPopup or UITutorialPopup or UIGamePausePanel);
        if (isPaused && OpenedTime > 0 && !isBusy)
        {
            OnClickGamePauseBtn();
        }
    }

    private static void OnClickHelpBtn() => UIPopup.OpenOverlayPopup<UIHelpPopup>();

    private static void OnClickGamePauseBtn() =>
        SceneInstanceManager.Instance.TheUIGamePausePanel.OpenAfterRamp(PauseRampSeconds);

    private void UpdateBuffList()
    {
        var queued = World.TheBallManager.UsingBuffs;
        foreach (var (i, buff) in BuffListAssets.Index())
        {
            var icon = buff.Icon;
            icon.Sprite = queued[i] == ActorBall.NoBuff
                ? null
                : DataManager.Instance!.TheBuffDataCollection.DataArray[queued[i]].IconSprite;
            icon.SceneObject.SetActive(icon.Sprite is not null);
        }
    }

    /// <summary>The icon of one buff of the next volley.</summary>
    public sealed record UIBuffListItemAsset(Image Icon);
}
