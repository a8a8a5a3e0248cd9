namespace RicochetSpire.Screens;

/// <summary>The stage is lost: try again, go to the main menu, or skip the floor for an ad.</summary>
public sealed class UIGameResultFailure : UIResultPopup
{
    private const float SlumpDelay = 0.3f;

    /// <summary>The opening in which the ground is up already.</summary>
    private static readonly int kHashTriggerTakeOver = Animator.Hash("TakeOver");

    public required Button RetryBtn { get; init; }

    public required Button MainBtn { get; init; }

    public required Button SkipFloorBtn { get; init; }

    public required Label SkipFloorCountText { get; init; }

    /// <summary>The top of the popup's ground.</summary>
    public required UIRect BottomBGRootRTTrans { get; init; }

    private static List<int> SkipFloorList => UserData.Instance.Service.SkipFloorList;

    /// <summary>A floor that was skipped or won before lies behind the player already.</summary>
    private static bool CanSkip =>
        SkipFloorList.Count < Constant.AppStartSkipFloorCount && World.StageNumber > UserData.Instance.Personal.OpenedStageIndex;

    public override void OnCreate()
    {
        RetryBtn.Bind(() => Leave(() => SceneStateManager.RequestGame(World.StageNumber)));
        MainBtn.Bind(() => Close());
        SkipFloorBtn.Bind(OnClickSkipFloorBtn);
    }

    /// <param name="directOpen">False when the last-chance popup hands over, on whose ground the character stands.</param>
    public void Open(bool directOpen)
    {
        Open();
        SkipFloorBtn.Interactable = CanSkip;
        SkipFloorCountText.Text = $"{SkipFloorList.Count}/{Constant.AppStartSkipFloorCount}";
        SoundManager.Instance.PlaySFX(Constant.AudID_Fail);
        if (directOpen)
        {
            TakeCharacter(BottomBGRootRTTrans);
        }
        else
        {
            Character.TheTargetYFollowTransform.Exchange(BottomBGRootRTTrans);
            RootAnimator?.SetTrigger(kHashTriggerTakeOver);
        }

        StartRoutine(etorSlump());
    }

    public override bool Close()
    {
        Leave(SceneStateManager.RequestMain);
        return true;
    }

    private static IEnumerator<Wait> etorSlump()
    {
        yield return Wait.Seconds(SlumpDelay);
        Character.SetAnimationWithID("down");
    }

    private static void SkipFloor(int stageNumber)
    {
        GameEndReport.SendSkip(stageNumber);
        TowerProgress.OpenUpTo(stageNumber);
        SkipFloorList.Add(stageNumber - 1);
        UserData.Instance.PropertyChanged();
    }

    private void OnClickSkipFloorBtn() => RewardedAds.ShowCounted(OnSkipAdClosed);

    private void OnSkipAdClosed(bool isRewarded)
    {
        if (isRewarded && CanSkip)
        {
            SkipFloor(World.StageNumber);
        }

        Close();
    }

    private void Leave(Action next)
    {
        if (BeginClosing())
        {
            Character.TheTargetYFollowTransform.Pop();
            Remove();
            next();
        }
    }
}
