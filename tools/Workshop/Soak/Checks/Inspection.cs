/*
 * Waits until the running game needs a move from the player and stays that way, then throws
 * BrokenGameException if the screen does not pass its checks. AtRest settles the game, compares
 * the stored save with the data in memory and picks the checks that fit the current Moment. AtHome
 * repeats AtRest after each step towards the menu and ends with the census. Waiting goes through
 * the Sitting, so frames keep running, with their own checks, and sitting.Now may differ after
 * each wait.
 */
using static RicochetSpire.Workshop.BrokenGameException;

namespace RicochetSpire.Workshop;

/// <summary>Takes the player's hands off the game until it has come to rest, and sees that it can go on from there.</summary>
internal sealed class Inspection(Sitting sitting)
{
    /// <summary>Seconds in which every opening, closing and walk is over.</summary>
    private const float Calm = 2.5f;

    /// <summary>Seconds in which the last reward has landed and the last toast has gone.</summary>
    private const float LongestAfterglow = 10;

    private const int MostStepsHome = 20;

    private readonly TestGame _game = sitting.Game;
    private readonly Census _census = new(sitting.Game);

    private static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    /// <summary>
    /// The arms are tried in order: a cover waits for the player even while input is blocked, a
    /// block outweighs the menu, and after a game over a popup has to be open.
    /// </summary>
    private bool WaitsForPlayer => sitting.Now switch
    {
        { Cover: not null } => true,
        { IsBlocked: true } or { State: SceneState.Title } or { Top: UIGameLastChance } => false,
        { State: SceneState.Main } or { Top: UIGamePausePanel } => true,
        { Phase: TQWorld.State.GameOver } now => now.Top is not null,
        _ => _game.World.IsAwaitingPlayer,
    };

    public void AtRest()
    {
        sitting.Note("hands off");
        Settle();
        CheckSaveIsWritten();
        switch (sitting.Now)
        {
            case { Cover: { } cover }:
                CheckOffersAControl(cover);
                break;
            // A tutorial that does not allow a touch to go on is passed over here, so the turn or
            // the menu beneath it is checked instead.
            case { Top: { } popup and not UITutorialPopup { AllowsTouchToNext: false } }:
                CheckPopup(popup);
                break;
            case { State: SceneState.Game }:
                CheckTurn();
                break;
            default:
                CheckMenu();
                break;
        }
    }

    /// <summary>Goes to the menu by the plain way, and there counts what the game has kept.</summary>
    public void AtHome()
    {
        AtRest();
        for (var steps = 0; !sitting.Now.IsHome; steps++)
        {
            ThrowIf(steps == MostStepsHome, "No way leads to the menu");
            StepTowardsHome();
            AtRest();
        }

        // The result is not needed: if an object is still out after ten seconds, the census throws
        // and names it.
        sitting.WaitUntil(() => _census.PoolInUse is null, LongestAfterglow);
        _census.Check();
    }

    /// <summary>
    /// Each round waits for the player's turn, then watches for 2.5 seconds. A change of Moment or
    /// an end to the waiting starts another round; only a quiet stretch ends the loop. The deadline
    /// is tested at the start of a round, so one under way can run past it.
    /// </summary>
    private void Settle()
    {
        var end = Time.RealNow + TestGame.LongestTurn;
        Moment before;
        do
        {
            ThrowIf(Time.RealNow > end, "The game never comes to rest");
            if (!sitting.WaitUntil(() => WaitsForPlayer, TestGame.Patience) && sitting.Now.Phase == TQWorld.State.BallShooting)
            {
                CallBallsBack();
            }

            before = sitting.Now;
        }
        while (sitting.WaitUntil(() => sitting.Now != before || !WaitsForPlayer, Calm));
    }

    private void CallBallsBack()
    {
        sitting.Mishap("endless volley");
        if (sitting.Now.Top is UIHelpPopup)
        {
            _game.PressBack();
        }

        _game.Tap(_game.Panel.CollectBtn);
    }

    /// <summary>
    /// Takes one action and runs one more frame; AtHome lets the game settle before the next. A
    /// cover falls to the default and gets the back key.
    /// </summary>
    private void StepTowardsHome()
    {
        switch (sitting.Now)
        {
            case { Cover: null, Top: UIGamePausePanel pause }:
                _game.Tap(pause.MenuBtn);
                break;
            // Over a tutorial, the back key is the tutorial's.
            case { Cover: null, Top: UIHelpPopup help }:
                _game.Tap(help.CloseBtn);
                break;
            case { Cover: null, Top: UIMainShopPopup shop }:
                _game.Tap(shop.CloseBtn);
                break;
            case { Cover: null, Top: UITutorialPopup { AllowsTouchToNext: false } }:
                _game.Tap(_game.Panel.GamePauseBtn);
                break;
            default:
                _game.PressBack();
                break;
        }

        sitting.Step();
    }

    private void CheckSaveIsWritten()
    {
        // A file that is not there reads as empty, and so differs from packed data that has
        // content.
        var stored = _game.Platform.Files.Contents.GetValueOrDefault(UserData.kRawDataPath);
        var isWritten = stored.AsSpan().SequenceEqual(UserData.Instance.GetThePackedUserData());
        // HasDiskFailed stays true once set, so after one disk failure a difference is excused for
        // the rest of the run.
        ThrowIf(!isWritten && !sitting.Machine.HasDiskFailed, "A change has not been saved");
    }

    private void CheckOffersAControl(SceneObject screen) => ThrowIf(
        !screen.FindAll<Control>().Any(control => control.IsRunning && control.IsInteractable && _game.CanReach(control)),
        $"No control of {screen.Name} can be reached");

    private void CheckPopup(UIPopup popup)
    {
        CheckOffersAControl(popup.SceneObject);
        // Popups are counted by their runtime type: two of different types may be stacked, two of
        // the same may not.
        ThrowIf(UIPopup.LastPopupStack.CountBy(open => open.GetType()).Any(kind => kind.Value > 1), "A popup is open twice");
        ThrowIf(popup is UICharacterPopup && Character.OpenViewMethod != CharacterView.Equipment, "The character is not on show");
    }

    private void CheckTurn()
    {
        ThrowIf(!_game.Controller.CanShoot || !_game.Controller.TheBallDragController.IsRunning, "The player cannot shoot");
        CheckReachable([_game.Panel.GamePauseBtn]);
        ThrowIf(!Character.TQLeftBallText.IsRunning, "The ball count is not shown");
        CheckCharacterStandsOn(_game.Panel.BottomBGRootRTTrans);
    }

    private void CheckMenu()
    {
        var menu = _game.Menu;
        CheckReachable([menu.ContinueStageBtn, menu.EquipBtn, menu.StarShopBtn, menu.MainShopBtn, menu.SettingBtn]);
        ThrowIf(!menu.MidGroupRTTrans.SceneObject.IsActiveInHierarchy || _game.Panel.IsRunning, "The menu is not all there");
        ThrowIf(
            SceneInstanceManager.Instance.TheCamera.OrthographicSize != ApplicationManager.Instance.CameraHalfSizeY,
            "The camera is still fitted to a stage");
        CheckCharacterStandsOn(menu.BottomBGRootRTTrans);
    }

    private void CheckReachable(Control[] controls)
    {
        // Find gives null when every control passes, otherwise the first that fails, which the
        // message names.
        if (Array.Find(controls, control => !control.IsRunning || !_game.CanReach(control)) is { } lost)
        {
            throw new BrokenGameException($"{lost.SceneObject} cannot be reached");
        }
    }

    private static void CheckCharacterStandsOn(Transform ground)
    {
        var follow = Character.TheTargetYFollowTransform;
        ThrowIf(follow.Depth != 1 || follow.Target != ground, "The character is not on its own ground");
        ThrowIf(
            !Character.AnchorTrans.SceneObject.IsActiveInHierarchy || !Character.BodyMeshRenderer[0].Enabled
                || Character.OpenViewMethod != CharacterView.Game,
            "The character is hidden, or still on show");
    }
}
