namespace RicochetSpire.Flow;

// What popups do to the menu's side panels and to the shot input.
public sealed partial class GameManager
{
    /// <summary>The tutorial that is open now.</summary>
    public UITutorialPopup? LastUITutorialPopup { get; private set; }

    public int LastUITutorialPopupNumber { get; private set; }

    private static bool IsInMenu => SceneStateManager.IsIn(SceneState.Main);

    /// <summary>Two while the star shop and the equip popup hand over to each other.</summary>
    private static int OpenCharacterPopups => UIPopup.LastPopupStack.OfType<UICharacterPopup>().Count();

    private bool IsTutorialWaitingForTouch =>
        LastUITutorialPopup is { } tutorial && Tutorials.WaitsForTouch(LastUITutorialPopupNumber, tutorial.PhaseIndex);

    /// <summary>Arms the shot input, unless a tutorial is open that does not wait for a touch on the field.</summary>
    private void ArmUnlessTaught() => SetReadyPressTouch(LastUITutorialPopup is null || IsTutorialWaitingForTouch);

    /// <summary>The main shop shows the menu again itself, and a popup that hands over leaves the sides to the next.</summary>
    private static bool BringsSidesBack(UIPopup closed) => closed switch
    {
        UIMainShopPopup => false,
        UICharacterPopup => OpenCharacterPopups != 1,
        _ => true,
    };

    private static void MoveMenuSides(int trigger) => Scene.TheUIMainMenuPanel.RootAnimator?.SetTrigger(trigger);

    private void ListenToPopups()
    {
        UIPopup.OnPopupOpened += OnPopupOpened;
        UIPopup.OnPopupClosed += OnPopupClosed;
    }

    private void OnPopupOpened(UIPopup popup)
    {
        if (popup is UITutorialPopup tutorial)
        {
            (LastUITutorialPopup, LastUITutorialPopupNumber) = (tutorial, Tutorials.NumberOf(tutorial.SceneObject.Name));
        }

        if (IsInMenu && OpenCharacterPopups != 2)
        {
            MoveMenuSides(UIMainMenuPanel.kHashTriggerHideSide);
        }
    }

    private void OnPopupClosed(UIPopup popup)
    {
        if (popup == LastUITutorialPopup)
        {
            LastUITutorialPopup = null;
            if (SceneStateManager.IsIn(SceneState.Game))
            {
                SetReadyPressTouch(true);
            }
        }

        if (IsInMenu && BringsSidesBack(popup))
        {
            MoveMenuSides(UIMainMenuPanel.kHashTriggerShowSide);
        }
    }

    /// <summary>The touch that a tutorial has been waiting for moves it on, and the shot goes ahead.</summary>
    private void AdvanceWaitingTutorial()
    {
        if (IsTutorialWaitingForTouch)
        {
            LastUITutorialPopup?.OnClickNextBtn();
        }
    }
}
