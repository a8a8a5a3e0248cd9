/*
 * Turns a press of the back key into one step back. HandleBackKey is called from OnFrame and picks
 * the method by scene state; in a state other than Game or Main the press does nothing. One press
 * closes one popup or, when none is open, starts the stage's pause or the quit question.
 */
namespace RicochetSpire.Flow;

public sealed partial class ApplicationManager
{
    private const float BackKeyPauseSeconds = 0.334f;
    private const float QuitQuestionStopSeconds = 0.15f;

    /// <summary>A transition or an ad is under way, which neither the back key nor a pause may cut into.</summary>
    public bool IsBusy => PreventEmptyCount > 0 || ADManager.Instance.Rewarded.IsShowing;

    private static void GoBackInStage()
    {
        // A tutorial decides, whatever lies above it.
        if (UIPopup.LastPopupStack.OfType<UITutorialPopup>().LastOrDefault() is { } tutorial)
        {
            // A tutorial that does not allow this swallows the press: no popup closes and no pause
            // opens.
            if (tutorial.AllowsTouchToNext)
            {
                tutorial.Close();
            }
        }
        else if (UIPopup.LastPopupStack is [var top, ..])
        {
            top.Close();
        }
        else if (SceneInstanceManager.Instance.TheUIGameMainPanel.IsRunning)
        {
            SceneInstanceManager.Instance.TheUIGamePausePanel.OpenAfterRamp(BackKeyPauseSeconds);
        }
    }

    private void GoBackInMenu()
    {
        if (UIPopup.LastPopupStack is [var top, ..])
        {
            top.Close();
        }
        else
        {
            RampToStop(QuitQuestionStopSeconds);
            // The ramp is already running here, so a popup that fails to open must undo it, or
            // time would stay stopped.
            UIPopup.OpenOverlayPopup<UIQuitPopup>(question => question.Open(), onFailed: RestoreTimeScale);
        }
    }

    private void HandleBackKey()
    {
        if (!Input.BackPressed || SceneStateManager.IsInstanceNull || IsBusy)
        {
            return;
        }

        switch (SceneStateManager.Instance.TheState)
        {
            case SceneState.Game:
                GoBackInStage();
                break;
            case SceneState.Main:
                GoBackInMenu();
                break;
        }
    }
}
