namespace RicochetSpire.Workshop;

// Starting as a player does, and going from screen to screen.
public sealed partial class TestGame
{
    /// <summary>Pixels a frame that an idle animation may move a control.</summary>
    private const float RestingDrift = 2;

    public SceneState State => SceneStateManager.Instance.TheState;

    public UIMainMenuPanel Menu => SceneInstanceManager.Instance.TheUIMainMenuPanel;

    public UIGameMainPanel Panel => SceneInstanceManager.Instance.TheUIGameMainPanel;

    public UIPopup? TopPopup => UIPopup.LastPopupStack.FirstOrDefault();

    public bool IsInputBlocked => ApplicationManager.Instance.PreventEmptyCount > 0;

    /// <summary>Starts at the title, and runs until the main scene has loaded behind the logo.</summary>
    /// <param name="group">The A/B group to put the save into; null leaves it where it is.</param>
    /// <param name="prepare">Changes the save as soon as it has been opened.</param>
    public static TestGame Launch(
        PracticeTower? tower = null, HeadlessSetup? setup = null, int? group = 0, Action<UserData>? prepare = null) =>
        new(setup, group, GameAssets.StartSceneKey, tower, prepare);

    /// <summary>A player who has played before and has had today's reward, at the main menu.</summary>
    public static TestGame InMenu(PracticeTower? tower = null, int floorsWon = 0, int group = 0, Action<UserData>? prepare = null)
    {
        var game = Launch(tower, group: group, prepare: user =>
        {
            MakeReturningPlayer(user);
            user.Personal.OpenedStageIndex = floorsWon;
            prepare?.Invoke(user);
        });
        game.RunUntilMenu();
        return game;
    }

    /// <summary>Makes a save that of a player who has played before and has had today's reward.</summary>
    public static void MakeReturningPlayer(UserData user)
    {
        MarkAsHavingPlayed(user);
        SkipDailyReward(user);
    }

    /// <summary>With this in the save, a launch leads to the menu instead of straight into the first stage.</summary>
    public static void MarkAsHavingPlayed(UserData user) =>
        user.Add(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_SendFirstUserStage0, 1);

    public void RunUntilMenu() => RunUntil(() => State == SceneState.Main && this.CanReach(Menu.EquipBtn));

    /// <summary>Runs until a popup of this class is on top.</summary>
    public T Await<T>()
        where T : UIPopup
    {
        RunUntil(() => TopPopup is T, what: typeof(T).Name);
        return UIPopup.LastPopupStack.OfType<T>().First();
    }

    /// <summary>Waits until a control has come to rest within reach, and taps it.</summary>
    public void Press(Control control)
    {
        Vector2? before = null;
        RunUntil(IsAtRestInReach, what: $"{control.SceneObject} to come into reach");
        this.Tap(control);

        bool IsAtRestInReach()
        {
            var point = this.PointOf(control);
            var hasMoved = before is not { } last || Vector2.Distance(last, point) > RestingDrift;
            before = point;
            return !hasMoved && this.CanReach(control);
        }
    }

    /// <summary>Presses a control, and runs until the popup that it opens has come to rest.</summary>
    public T Open<T>(Control control)
        where T : UIPopup
    {
        const float OpeningSeconds = 0.9f;
        Press(control);
        var popup = Await<T>();
        RunFor(OpeningSeconds);
        return popup;
    }

    /// <summary>Runs to the first turn of the stage that is being entered, tapping through its tutorial.</summary>
    public void RunUntilFirstTurn()
    {
        RunUntil(() => State == SceneState.Game && !IsInputBlocked);
        while (TopPopup is UITutorialPopup { AllowsTouchToNext: true })
        {
            PressBack();
        }

        RunUntilNextTurn();
    }

    /// <summary>Goes from the menu to the first turn of the next floor.</summary>
    public void Continue()
    {
        Press(Menu.ContinueStageBtn);
        RunUntilFirstTurn();
    }

    /// <summary>Lets turns go by until the stage is lost.</summary>
    public void Lose()
    {
        while (!IsOver)
        {
            PassTurn();
        }
    }

    /// <summary>Leaves whatever is on screen at once and enters a floor, without the walk through the menu.</summary>
    private void JumpTo(int floor)
    {
        // A result popup that was asked for in the last frame is still on its way, which takes two frames, and closing one
        // popup may ask for another.
        do
        {
            TopPopup?.CloseImmediately();
            Step();
            Step();
        }
        while (TopPopup is not null);

        Menu.Close();
        SceneStateManager.RequestGame(floor);

        // The way in waits for the menu's animator, which the closed menu leaves at once, in the next frame.
        RunUntil(() => Controller.IsLevelRequesting);
    }
}
