/*
 * Runs a countdown that ends in a revive or in the failure popup. Open resets the time and leaves
 * the dial locked; the CountBegin animation event unlocks it, and from then on OnFrame draws and
 * lowers the time. A rewarded ad or the time running out ends the popup, and BeginClosing keeps
 * the two from both taking effect. The character's follow target pushed in Open is popped by the
 * ReviveBottom event or handed on to the failure popup.
 */
namespace RicochetSpire.Screens;

/// <summary>After a loss: five seconds in which an ad revives the player, and then the failure popup.</summary>
public sealed class UIGameLastChance : UIResultPopup
{
    public const string CountBeginEvent = "CountBegin";
    public const string ReviveBottomEvent = "ReviveBottom";

    private const float SmallestCountScale = 0.8f;
    private const float LargestCountScale = 1.2f;
    private const float SlumpDelay = 0.3f;

    private static readonly int kHashTriggerCount = Animator.Hash("Count");

    private float _timeLeft;
    /// <summary>
    /// The number last written to the label; -1 matches no count, so the first frame after opening
    /// writes it.
    /// </summary>
    private int _prevInt;

    /// <summary>The whole dial; a tap on it cuts the running second short.</summary>
    public required Button CountBtn { get; init; }

    public required Label CountText { get; init; }

    public required Button LastChanceBtn { get; init; }

    public required AnimationEventController TheAnimationEventController { get; init; }

    /// <summary>The top of the popup's ground.</summary>
    public required UIRect BottomBGRootRTTrans { get; init; }

    public override void OnCreate()
    {
        CountBtn.Bind(OnClickCountBtn);
        LastChanceBtn.Bind(OnClickLastChanceBtn);
        TheAnimationEventController.SetBaseEvent(OnAnimBaseEvt);
    }

    public override void Open()
    {
        base.Open();
        (_timeLeft, _prevInt) = (Constant.GameItemLastChanceTime, -1);
        // Doubles as the flag that the count has not begun: OnFrame does nothing until it is true.
        CountBtn.Interactable = false;
        MoveTo(BottomBGRootRTTrans, SceneInstanceManager.Instance.LowerSideRootRTTrans);
        TakeCharacter(BottomBGRootRTTrans);
        Character.SetAnimationWithID("last");
        ApplicationManager.Instance.AnimTriggerWaitCall(RootAnimator, Constant.kHashTriggerOpen, () =>
        {
            if (!IsClosing)
            {
                RootAnimator?.SetTrigger(kHashTriggerCount);
            }
        });
    }

    /// <summary>The back key only hurries the count.</summary>
    public override bool Close()
    {
        OnClickCountBtn();
        return false;
    }

    protected override void OnFrame()
    {
        // The time stands still while an ad is showing, so an ad closed without a reward resumes
        // the count where it was.
        if (!CountBtn.Interactable || IsClosing || ADManager.Instance.Rewarded.IsShowing)
        {
            return;
        }

        if (_timeLeft <= 0)
        {
            GiveUp();
            return;
        }

        ShowCount();
        _timeLeft -= Time.Delta;
    }

    private void ShowCount()
    {
        var whole = (int)_timeLeft;
        // Peaks halfway through each second: 3.0 gives scale 0.8, 3.25 gives 1.0 and 3.5 gives
        // 1.2.
        var swell = Maths.PingPong((_timeLeft - whole) * 2, 1);
        CountText.Transform.LocalScale = new Vector3(Maths.Lerp(SmallestCountScale, LargestCountScale, swell));
        if (whole != _prevInt)
        {
            CountText.SetNumber(_prevInt = whole);
        }
    }

    private void OnAnimBaseEvt(string name)
    {
        switch (name)
        {
            case CountBeginEvent:
                CountBtn.Interactable = true;
                // Draws the first number at once instead of a frame later.
                OnFrame();
                break;
            case ReviveBottomEvent:
                Character.SetAnimationWithID("idle");
                Character.TheTargetYFollowTransform.Pop();
                break;
        }
    }

    /// <summary>
    /// 3.4 becomes 3.0, and 0.6 becomes 0, which makes the next counting frame give up. A whole
    /// number stays as it is.
    /// </summary>
    private void OnClickCountBtn() => _timeLeft = MathF.Floor(_timeLeft);

    private void OnClickLastChanceBtn() => RewardedAds.ShowCounted(isRewarded =>
    {
        if (isRewarded && BeginClosing())
        {
            GameManager.Instance.OnDragCancel();
            RemoveAfter(Constant.kHashTriggerRevive, Revive);
        }
    });

    private static IEnumerator<Wait> etorSlump()
    {
        yield return Wait.Seconds(SlumpDelay);
        Character.SetAnimationWithID("down");
    }

    private void GiveUp()
    {
        BeginClosing();
        OpenGamePopup<UIGameResultFailure>(failure =>
        {
            failure.Open(directOpen: false);
            // Replaces the target instead of pushing a second one, because the failure popup pops
            // only once when it leaves.
            Character.TheTargetYFollowTransform.Exchange(failure.BottomBGRootRTTrans);
            failure.StartRoutine(etorSlump());
        });
        RemoveAfter(Constant.kHashTriggerClose);
    }

    private static void Revive()
    {
        Character.ChangeIdleState();
        GameManager.Instance.ShowPlayControls(true);
        World.ExecuteGameItem(GameItem.Revive);
        GameManager.Instance.SetReadyPressTouch(true);
    }
}
