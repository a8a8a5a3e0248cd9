namespace RicochetSpire.Flow;

// What popups do to the menu's side panels and to the shot input.
public sealed partial class GameManager
{
    /// <summary>The tutorial that is open now.</summary>
    public UITutorialPopup? LastUITutorialPopup { get; private set; }

    private static bool IsInMenu => !SceneStateManager.IsInstanceNull && SceneStateManager.Instance.TheState == SceneState.Main;

    /// <summary>Arms the shot input, unless a tutorial is open that does not wait for a touch on the field.</summary>
    internal void ArmUnlessTaught() => SetReadyPressTouch(LastUITutorialPopup is not { AllowsTouchToNext: true });

    private static void MoveMenuSides(int trigger) => Scene.TheUIMainMenuPanel.RootAnimator?.SetTrigger(trigger);

    private void ListenToPopups()
    {
        UIPopup.OnPopupOpened += OnPopupOpened;
        UIPopup.OnPopupClosed += OnPopupClosed;
    }

    private void OnPopupOpened(UIPopup popup)
    {
        LastUITutorialPopup = popup as UITutorialPopup ?? LastUITutorialPopup;
        if (IsInMenu)
        {
            MoveMenuSides(UIMainMenuPanel.kHashTriggerHideSide);
        }
    }

    private void OnPopupClosed(UIPopup popup)
    {
        if (popup == LastUITutorialPopup)
        {
            LastUITutorialPopup = null;
            SetReadyPressTouch(!IsInMenu);
        }

        if (IsInMenu && UIPopup.LastPopupStack.Count == 0)
        {
            MoveMenuSides(UIMainMenuPanel.kHashTriggerShowSide);
        }
    }

    /// <summary>The touch that a tutorial has been waiting for moves it on, and the shot goes ahead.</summary>
    private void AdvanceWaitingTutorial()
    {
        if (LastUITutorialPopup is { AllowsTouchToNext: false } tutorial)
        {
            tutorial.OnClickNextBtn();
            IsReadyPressTouch = true;
        }
    }
}
