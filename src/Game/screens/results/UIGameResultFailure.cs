namespace RicochetSpire.Screens;

/// <summary>The stage is lost: try again, go to the main menu, or skip the floor for an ad.</summary>
public sealed class UIGameResultFailure : UIResultPopup
{
    /// <summary>The opening in which the ground is up already.</summary>
    private static readonly int kHashTriggerTakeOver = Animator.Hash("TakeOver");

    /// <summary>Opened by the end of the stage itself: the character stayed on the stage's floor.</summary>
    private bool _needDirectOpen;

    public required Button RetryBtn { get; init; }

    public required Button MainBtn { get; init; }

    public required Button SkipFloorBtn { get; init; }

    public required Label SkipFloorCountText { get; init; }

    /// <summary>What stands on the field's upper line.</summary>
    public required UIRect UpperBGRootRTTrans { get; init; }

    /// <summary>The top of the popup's ground.</summary>
    public required UIRect BottomBGRootRTTrans { get; init; }

    private static List<int> SkipFloorList => UserData.Instance.Service.SkipFloorList;

    /// <summary>A floor that was skipped or won before lies behind the player already.</summary>
    private static bool CanSkip =>
        SkipFloorList.Count < Constant.AppStartSkipFloorCount && World.StageNumber > UserData.Instance.Personal.OpenedStageIndex;

    public override void OnCreate()
    {
        RetryBtn.Bind(() => Leave(() =>
            SceneStateManager.RequestGame(World.StageNumber, stringValue: SceneChangeStateMessage.RetryValue)));
        MainBtn.Bind(() => Close());
        SkipFloorBtn.Bind(OnClickSkipFloorBtn);
    }

    /// <param name="directOpen">False when the last-chance popup hands over, on whose ground the character stands.</param>
    public void Open(bool directOpen)
    {
        Open();
        MoveTo(UpperBGRootRTTrans, SceneInstanceManager.Instance.UpperSideRootRTTrans);
        MoveTo(BottomBGRootRTTrans, SceneInstanceManager.Instance.LowerSideRootRTTrans);
        _needDirectOpen = directOpen;
        SkipFloorBtn.Interactable = CanSkip;
        SkipFloorCountText.Text = $"{SkipFloorList.Count}/{Constant.AppStartSkipFloorCount}";
        SoundManager.Instance?.PlaySFX(Constant.AudID_Fail);
        if (!directOpen)
        {
            RootAnimator?.SetTrigger(kHashTriggerTakeOver);
        }
    }

    public override bool Close()
    {
        Leave(SceneStateManager.RequestMain);
        return true;
    }

    private static void SkipFloor(int stageNumber)
    {
        GameEndReport.SendSkip(stageNumber);
        TowerProgress.OpenUpTo(stageNumber);
        SkipFloorList.Add(stageNumber - 1);
        UserData.Instance.PropertyChanged();
    }

    private void OnClickSkipFloorBtn()
    {
        if (CanSkip)
        {
            RewardedAds.ShowCounted(OnSkipAdClosed);
        }
    }

    private void OnSkipAdClosed(bool isRewarded)
    {
        if (isRewarded)
        {
            SkipFloor(World.StageNumber);
        }

        Close();
    }

    private void Leave(Action next)
    {
        if (BeginClosing())
        {
            if (!_needDirectOpen)
            {
                Character.TheTargetYFollowTransform.Pop();
            }

            Remove();
            next();
        }
    }
}
