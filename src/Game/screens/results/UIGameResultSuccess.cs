namespace RicochetSpire.Screens;

/// <summary>The stage is won. Whichever way the player leaves, the stage's gold and one star are granted then, once.</summary>
public sealed class UIGameResultSuccess : UIResultPopup
{
    private const float StarPopPace = 0.65f;

    /// <summary>By <see cref="MissionType"/>.</summary>
    private static readonly int[] kHashTriggerOpens = [.. Constant.MissionTypeString.Select(Animator.Hash)];

    private int _rewardGold;

    public required Button HomeBtn { get; init; }

    public required Button NextBtn { get; init; }

    public required Label RewardGoldText { get; init; }

    /// <summary>The popup's ground, which rises from the field's floor.</summary>
    public required UIRect BottomRTTrans { get; init; }

    /// <summary>What the character stands on.</summary>
    public required UIRect BottomAnchorRTTrans { get; init; }

    /// <summary>Where the character walks to for its win pose.</summary>
    public required UIRect CharWinPoseRTTrans { get; init; }

    public required Image StarImg { get; init; }

    /// <summary>The ribbon's words: the top floor has its own.</summary>
    public required LocalizeText TitleText { get; init; }

    /// <summary>The next button's words: past the top floor it goes back to the menu.</summary>
    public required LocalizeText NextText { get; init; }

    /// <summary>Worn by the star on the top floor.</summary>
    public required SceneObject CrownObj { get; init; }

    /// <summary>Set off for a boss.</summary>
    public required SceneObject FireworksObj { get; init; }

    public override void OnCreate()
    {
        HomeBtn.Bind(() => Close());
        NextBtn.Bind(OnClickNextBtn);
    }

    public override void Open()
    {
        base.Open();
        MoveTo(BottomRTTrans, SceneInstanceManager.Instance.LowerSideRootRTTrans);
        RootAnimator?.SetTrigger(kHashTriggerOpens[(int)World.TheMissionType]);
        var isSummit = World.StageNumber == TowerProgress.Floors.Length;
        TitleText.ForceKeyChange(isSummit ? "SUCCESS_SUMMIT" : "SUCCESS_TITLE");
        NextText.ForceKeyChange(TowerProgress.IsConquered ? "PAUSE_MENU" : "SUCCESS_NEXT");
        CrownObj.SetActive(isSummit);
        FireworksObj.SetActive(World.TheMissionType == MissionType.Boss);
        Character.TheTargetYFollowTransform.Push(BottomAnchorRTTrans);

        // A stage from the map server may have a number beyond the tower.
        _rewardGold = TowerProgress.Floors.ElementAtOrDefault(World.StageNumber - 1)?.RewardGold ?? 0;
        RewardGoldText.SetNumber(_rewardGold);
    }

    /// <summary>To the main menu, once the rewards have flown off.</summary>
    public override bool Close()
    {
        if (BeginClosing())
        {
            GrantRewards();
            Fly(RewardGoldText, ShopRewardType.Gold, _rewardGold, 1);
            Fly(StarImg, ShopRewardType.Star, 1, StarPopPace);
            RemoveAfter(Constant.kHashTriggerClose, () =>
            {
                Character.TheTargetYFollowTransform.Pop();
                SceneStateManager.RequestMain();
            });
        }

        return false;
    }

    /// <summary>Raised by the opening animation.</summary>
    public void OnAnimEvtCharWin() => Character.ChangeTowardDoorState(CharWinPoseRTTrans, Character.Cheer);

    private static void Fly(Component from, ShopRewardType type, long quantity, float popPace)
    {
        ApplicationManager.Instance.LastSelectedObject = from.SceneObject;
        CurrencyTextManager.DoRewardDirector(type, quantity, phase1TimeScale: popPace);
    }

    private void OnClickNextBtn()
    {
        if (TowerProgress.IsConquered)
        {
            Close();
        }
        else if (BeginClosing())
        {
            GrantRewards();
            CurrencyTextManager.OnCurrencyChanged(CurrencyTextType.Gold);
            CurrencyTextManager.OnCurrencyChanged(CurrencyTextType.Star);
            Remove(() =>
            {
                Character.TheTargetYFollowTransform.Pop();
                SceneStateManager.RequestGame(TowerProgress.NextStageNumber);
            });
        }
    }

    private void GrantRewards()
    {
        UserData.Instance.Grant(ShopRewardType.Gold, "", _rewardGold);
        UserData.Instance.Grant(ShopRewardType.Star, "", 1);
    }
}
