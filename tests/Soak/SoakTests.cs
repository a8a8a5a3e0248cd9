/*
 * Plays whole games with random players and checks that the soak finds no failure in a sound game
 * and does find the faults planted in a broken one. A SoakRun is determined by its seed, and Play
 * returns a report with the screens reached and a failure text, which is null when nothing was
 * found. Planted faults enter through OnLaunched, which receives the game once it has launched.
 * Most of them only subscribe to popup or controller events there and strike later, during play.
 */
namespace Tests.Soak;

/// <summary>
/// The keys of Faults serve twice, as the names of the theory's cases and as the words looked for
/// in the failure text. Changing the wording of a soak verdict therefore means changing its key
/// here too.
/// </summary>
public sealed class SoakTests
{
    /// <summary>Each fault is planted at launch, under the words by which the soak has to report it.</summary>
    private static readonly Dictionary<string, Action<TestGame>> Faults = new()
    {
        ["An error was logged: planted"] = _ => OnEveryPopup(() => Log.Error("planted")),
        ["The input block does not end"] = _ => OnEveryPopup(() => Application.SetPreventEmpty(true)),
        ["The time scale stays at 0"] = _ => UIPopup.OnPopupClosed += _ => Time.Scale = 0,
        ["The time scale stays at 1"] = _ => OnEveryPopup(() => Application.DelayRealtimeCall(0, Application.RestoreTimeScale)),
        ["A balance is negative"] = _ => OnEveryPopup(() => UserData.Instance.Star.Quantity = -1),
        ["Progress was lost"] = _ => OnEveryPopup(() => UserData.Instance.Personal.OpenedStageIndex /= 2),
        ["A change has not been saved"] = _ => UIPopup.OnPopupClosed += _ => UserData.Instance.Gold.Quantity++,
        ["The game never comes to rest"] = game => game.Controller.AddEventOnShootingBegin(game.World.ChangeStateGameOverState),
        ["The player cannot shoot"] = game =>
            game.Controller.AddEventOnAllBallReady(() => game.Controller.SetReadyPressTouch(false)),
        ["No control of"] = _ => UIPopup.OnPopupOpened += popup => popup.RootCanvasGroup.Interactable = false,
        ["cannot be reached"] = game => game.Menu.EquipBtn.SceneObject.SetActive(false),
        ["No way leads to the menu"] = _ =>
            UIPopup.OnPopupOpened += popup => (popup as UIGamePausePanel)?.MenuBtn.Bind(() => { }),
        ["The character is not on its own ground"] = game => OnEveryPopup(() => Follow.Push(game.Menu.BottomBGRootRTTrans)),
        ["never goes back to its pool"] = _ => SceneInstanceManager.Instance.SpriteRendererPool.Spawn(Vector3.Zero),
        ["Objects at Litter pile up"] = _ => OnEveryPopup(() => new SceneObject("Litter").SetActive(false)),
        ["Routines pile up"] = _ => OnEveryPopup(() => Application.WhileCall(_ => true, null)),
        ["Listeners of"] = game => OnEveryPopup(() => game.Controller.AddEventOnAllBallReady(() => { })),
        ["Remains of"] = _ => UIPopup.OnPopupOpened += new List<UIPopup>().Add,
        ["A popup is open twice"] = _ => UIPopup.OnPopupOpened += popup =>
        {
            // Opening the second popup raises this event again from within the handler. The count
            // is 1 for the first popup and 2 for the second, so the handler stops there; without
            // the check it would open popups without end.
            if (popup is UISettingPopup && UIPopup.LastPopupStack.Count(open => open is UISettingPopup) == 1)
            {
                UIPopup.OpenOverlayPopup<UISettingPopup>();
            }
        },
        ["The character is not on show"] = _ => OnEveryPopup(Later(() => Character.OnChangeViewPos(CharacterView.Game))),
        ["The ball count is not shown"] = game =>
            game.Controller.AddEventOnAllBallReady(Later(() => Character.TQLeftBallText.SceneObject.SetActive(false))),
        ["The menu is not all there"] = game => AfterEveryPopup(() => game.Menu.MidGroupRTTrans.SceneObject.SetActive(false)),
        ["The camera is still fitted to a stage"] = _ =>
            AfterEveryPopup(() => SceneInstanceManager.Instance.TheCamera.OrthographicSize *= 1.5f),
        ["The character is hidden, or still on show"] = _ => AfterEveryPopup(() => Character.SetVisible(false)),
    };

    /// <summary>
    /// Built from the dictionary, so a fault added there becomes a case of its own.
    /// </summary>
    public static TheoryData<string> Verdicts => [.. Faults.Keys];

    /// <summary>
    /// Looked up at each use and not kept, since a fault strikes in whichever game is running then.
    /// </summary>
    private static ApplicationManager Application => ApplicationManager.Instance;

    private static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    private static TargetYFollowTransform Follow => Character.TheTargetYFollowTransform;

    [Fact]
    public void RandomPlayersGetAroundAndBreakNothing()
    {
        var reached = new Coverage();
        foreach (var report in Enumerable.Range(1, 6).InParallel(Environment.ProcessorCount, seed => new SoakRun(seed).Play()))
        {
            // The message carries the command that plays the failing seed again.
            Assert.True(report.Failure is null, $"./dev soak --seed {report.Seed}: {report.Failure}");
            // Coverage is summed over all six seeds, so a single run may miss a screen as long as
            // another reaches it.
            reached.Add(report.Reached);
        }

        string[] screens =
        [
            nameof(UIGameResultSuccess), nameof(UIGameResultFailure), nameof(UIMainShopPopup), nameof(UIStarShopPopup),
            nameof(UIEquipPopup), nameof(UISettingPopup), nameof(UIQuitPopup), "PausePanel", "AdCard",
        ];
        Assert.All(screens, screen => Assert.NotEqual(0, reached[Coverage.Screens, screen]));
    }

    [Fact]
    public void ASeedRepeatsItsRunMoveForMove()
    {
        // Compares the diaries and not just the verdicts, because two runs could both pass and
        // still have gone different ways.
        Assert.Equal(DiaryOf(7), DiaryOf(7));

        static string DiaryOf(int seed)
        {
            var diary = new StringWriter();
            // The writer is local to the call, so the two runs cannot mix their entries.
            new SoakRun(seed) { Length = TimeSpan.FromMinutes(3), Diary = diary }.Play();
            return diary.ToString();
        }
    }

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void APlantedFaultIsFound(string verdict)
    {
        // Evaluated lazily: the assertion below stops at the first seed that reports the fault,
        // and up to twenty are played when a random player has to be lucky to meet it.
        var failures = Enumerable.Range(1, 20).Select(seed => new SoakRun(seed) { OnLaunched = Faults[verdict] }.Play().Failure);

        // A run without a failure gives null, which counts as no match. The text may hold more
        // than the key, such as the name of what was found.
        Assert.Contains(failures, failure => failure?.Contains(verdict) == true);
    }

    /// <summary>
    /// The fault strikes again at each opening, which the verdicts about things piling up depend
    /// on.
    /// </summary>
    private static void OnEveryPopup(Action fault) => UIPopup.OnPopupOpened += _ => fault();

    /// <summary>Strikes once a popup has closed, in the next frame, when the screen under it has been shown again.</summary>
    private static void AfterEveryPopup(Action fault) => UIPopup.OnPopupClosed += _ => Later(fault)();

    /// <summary>In the next frame, after what the game itself does at that moment.</summary>
    private static Action Later(Action fault) => () => Application.DelayRealtimeCall(0, fault);
}
