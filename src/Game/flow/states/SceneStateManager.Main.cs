/*
 * Brings up the main menu, on a run's first arrival and on each return from a stage. EnterMain
 * resets the world and the character, then ShowMenu swaps the panels and moves the backdrop and
 * the character over to the menu. The first entry of a run also passes through WelcomeBack, before
 * the reset.
 */
namespace RicochetSpire.Flow;

// Entering the main menu.
public sealed partial class SceneStateManager
{
    private const float ReviewDelay = 1;

    private bool _isFirstMainState = true;

    private static void LaunchReviewIfDue()
    {
        if (!Stage.IsReviewDue)
        {
            return;
        }

        InAppReviewManager.Instance.DoLaunch(result =>
        {
            // Only NoError marks the rating as done; with another result IsRating stays as it was.
            if (result == ReviewResult.NoError)
            {
                UserData.Instance.IsRating = true;
            }
            else
            {
                Log.Info($"InAppReview= {(int)result}");
            }
        });
    }

    private static void ShowMenu()
    {
        var menu = Scene.TheUIMainMenuPanel;
        menu.ContinueStageBtn.Enabled = true;
        Array.ForEach(Enum.GetValues<CurrencyTextType>(), CurrencyTextManager.OnCurrencyChanged);

        // Off and on, so that a menu which was on its way to a stage comes up afresh.
        menu.Close();
        menu.SceneObject.SetActive(true);
        menu.Open();
        Scene.TheUIGameMainPanel.Close();
        Scene.HideBanners();
        Scene.StandBackdropOn(menu.BottomBGRootRTTrans);
        Character.TheTargetYFollowTransform.StandOn(menu.BottomBGRootRTTrans);
    }

    private void EnterMain()
    {
        TheState = SceneState.Main;
        Scene.TheUIMainMenuPanel.Setup();
        if (_isFirstMainState)
        {
            _isFirstMainState = false;
            WelcomeBack();
        }

        Stage.ResetWorld();
        Stage.TheBallDragController.Enabled = false;
        UserData.Instance.SetGameReviveUsed(false);
        Character.SetVisible(true);
        Character.ChangeIdleState();
        CharacterDepth.SendBack();
        // IsReviewDue is read when the second has passed, not now. The routine is not added to
        // _entrySteps, so AbandonGameEntry does not stop it.
        ApplicationManager.Instance.DelayCall(ReviewDelay, LaunchReviewIfDue);
        ShowMenu();
    }

    /// <summary>What only the first entry of a run does.</summary>
    private static void WelcomeBack()
    {
        // A first launch enters a stage before any menu, and EnterGame has then already set a
        // loader, so the backdrop of the last win is left out.
        if (Scene.LastBGInstanceLoader is null)
        {
            Scene.ShowBackdropOfLastWin();
        }

        Scene.TheUIMainMenuPanel.RootAnimator?.SetTrigger(UIMainMenuPanel.kHashTriggerShowSide);
        if (UIDailyRewardPopup.IsDue)
        {
            UIPopup.OpenOverlayPopup<UIDailyRewardPopup>();
        }
    }
}
