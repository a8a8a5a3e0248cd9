namespace RicochetSpire.Flow;

// Entering a stage: in at the menu's door, out at the stage's, with the input blocked all the way.
public sealed partial class SceneStateManager
{
    private const float WalkOutDelay = 2;
    private const string LoadFailedLocKey = "GAME_LOAD_FAILED";

    private readonly GameStateParam _gameStateParam = new();
    private readonly List<Routine> _entrySteps = [];
    private readonly InputHold _input = new();

    private static void HideCharacter()
    {
        Character.SetVisible(false);
        Character.ChangeIdleState();
    }

    private static void WalkOut(int stageNumber)
    {
        var panel = Scene.TheUIGameMainPanel;
        Character.TQLeftBallText.SceneObject.SetActive(true);
        Character.SetVisible(true);
        Character.PrepareTowardDoorState(panel.MainDoorRootRTTrans.Position);
        Character.ChangeTowardDoorState(panel.MainDoorOriginRTTrans, () =>
        {
            Character.ChangeIdleState();
            CharacterDepth.BringToFront();
            checkTutorial(stageNumber);
        });
    }

    private static void checkTutorial(int stageNumber)
    {
        if (Tutorials.AtStartOf(stageNumber, UserData.Instance.IsABTestingA) is not { } name)
        {
            return;
        }

        UIPopup.OpenTutorialPopup(name, tutorial =>
        {
            tutorial.Open();
            if (name is Tutorials.Welcome)
            {
                tutorial.SetPhaseBeginAction(phase =>
                {
                    if (phase == Tutorials.WelcomeAimPhase)
                    {
                        Stage.SetReadyPressTouch(true);
                    }
                });
            }
        });
    }

    private static void OnLevelLoadFailed()
    {
        RequestMain();
        Scene.ShowNotifyLocKey(LoadFailedLocKey);
    }

    private void EnterGame()
    {
        var (stageNumber, isFirstGameUser) = (_gameStateParam.lastStageIndex, _gameStateParam.isFirstGameUser);
        TheState = SceneState.Game;
        Scene.TheUIMainMenuPanel.Setup();
        UserData.Instance.LastPlayRecordInfo.LastGameSuccess = false;
        _input.IsHeld = true;
        Stage.TheBallDragController.Enabled = true;
        Stage.SetReadyPressTouch(false);

        var (menu, panel) = (Scene.TheUIMainMenuPanel, Scene.TheUIGameMainPanel);
        if (isFirstGameUser)
        {
            // The stage's own backdrop then replaces this empty one, as it replaces the menu's on every other way in.
            if (Scene.LastBGInstanceLoader is null)
            {
                Scene.SetLastBGInstanceLoader(new KeyedInstance());
            }

            menu.NormalBtnLocText.ShowFloor(1);
            HideCharacter();
            menu.RootAnimator?.SetTrigger(UIMainMenuPanel.kHashTriggerHideSide);
            panel.SceneObject.SetActive(true);
            PlayGame(menu, onPlayed: null);
            StartStage(stageNumber);
        }
        else
        {
            Character.ChangeTowardDoorState(menu.MainDoorRootRTTrans, HideCharacter);
            menu.RootAnimator?.SetTrigger(UIMainMenuPanel.kHashTriggerHideSide);
            PlayGame(menu, () => StartStage(stageNumber));

            // Its "Default" is see-through, until the stage starts its entrance.
            panel.SceneObject.SetActive(true);
            panel.RootAnimator?.SetTrigger(Constant.kHashTriggerDefault);
        }
    }

    private void StartStage(int stageNumber)
    {
        var panel = Scene.TheUIGameMainPanel;
        Character.TheTargetYFollowTransform.StandOn(panel.BottomBGRootRTTrans);
        Scene.TheUIMainMenuPanel.Close();
        PlayGame(panel, () => _input.IsHeld = false);
        _entrySteps.Add(ApplicationManager.Instance.DelayCall(WalkOutDelay, () => WalkOut(stageNumber)));

        // Last: a stage that cannot be loaded leads straight back to the menu.
        Stage.LoadLevel(stageNumber);
    }

    private void PlayGame(UIPanel panel, Action? onPlayed) => _entrySteps.Add(
        ApplicationManager.Instance.AnimTriggerWaitCall(panel.RootAnimator, UIMainMenuPanel.kHashTriggerPlayGame, onPlayed));

    private void AbandonGameEntry()
    {
        _entrySteps.ForEach(step => step.Stop());
        _entrySteps.Clear();
        _input.IsHeld = false;
    }

    /// <summary>What the last message for a stage asked for.</summary>
    private sealed class GameStateParam
    {
        /// <summary>The stage's number, from 1.</summary>
        public int lastStageIndex;

        /// <summary>The stage is the first screen of a first launch.</summary>
        public bool isFirstGameUser;
    }
}
