/*
 * Walks from the launch through menu, stage, win and loss to the tutorials. Each step opens its
 * own games and disposes them, so none relies on where another left off. Within a step the
 * pictures share a game and their delays add up, so a changed delay shifts all later ones.
 * Practice towers and short stage texts stand in for the campaign and bring about the wanted
 * screen quickly.
 */
namespace RicochetSpire.Workshop;

/// <summary>The screens from launch to result.</summary>
internal sealed class JourneyShots : IScreenTour
{
    /// <summary>
    /// Three rows of eleven cells. Missions puts it under rows of its own, which must be as wide.
    /// </summary>
    private const string Wall = "20 20 . 30 30 40 30 30 . 20 20\n10 10 . 15 15 . 15 15 . 10 10\n5 5 . . 8 . 8 . . 5 5";

    /// <summary>A stage of each mission, by <see cref="MissionType"/>.</summary>
    private static readonly string[] Missions =
    [
        $"balls: 30\nmission: CollectKey\n. . key . . . . . lock . .\n{Wall}",
        $"balls: 30\n{Wall}",
        $"balls: 30\nmission: RescueCivilian\nciv . . civ . . . civ . . civ\n{Wall}",
        $"balls: 30\nmission: MatchAllSignal\nR = si signal=Red\nB = si signal=Blue\n. . R . . B . . R . .\n{Wall}",
        $"balls: 30\nmission: Boss\nM = mason hp=300 size=3x2\n. . . . . M . . . . .\n. . . . . . . . . . .\n{Wall}",
    ];

    /// <summary>
    /// Floors divisible by ten get the last stage, the boss, and the others take turns through the
    /// first four: floor 7 gives 7 % 4 = 3, the signals.
    /// </summary>
    private static readonly PracticeTower Varied =
        new(60, floor => Missions[floor % 10 == 0 ? ^1 : floor % (Missions.Length - 1)]);

    public void Walk(IGameAlbum album)
    {
        Start(album);
        Menu(album);
        Stage(album);
        MissionBanners(album);
        Win(album);
        Summit(album);
        Loss(album);
        Lessons(album);
    }

    private static void Start(IGameAlbum album)
    {
        using var game = TestGame.Launch();
        album.Save(game, "logo-maker", after: 0.6f);
        album.Save(game, "logo-title", after: 1.7f);
        album.Save(game, "stage-chapter-banner", after: 1.6f);
        album.Save(game, "stage-door", after: 1.1f);
        // Drawn 0.6 + 1.7 + 1.6 + 1.1 + 1.6 = 6.6 seconds after the launch.
        album.Save(game, "stage-first", after: 1.6f);
    }

    private static void Menu(IGameAlbum album)
    {
        using (var game = TestGame.InMenu(Varied, floorsWon: 1))
        {
            album.Save(game, "menu-early", after: 1);
        }

        using var later = TestGame.InMenu(Varied, floorsWon: 10, prepare: user => user.Service.SkipFloorList.AddRange([3, 7]));
        album.Save(later, "menu", after: 1);
        later.Press(later.Menu.FreeGoldBtn);
        album.Save(later, "menu-reward", after: 0.75f);
        later.Press(later.Menu.ShareBtn);
        album.Save(later, "menu-toast", after: 0.45f);
        later.Press(later.Menu.ContinueStageBtn);
        album.Save(later, "menu-leaving", after: 0.8f);
    }

    private static void Stage(IGameAlbum album)
    {
        using var game = TestGame.InMenu(Varied, floorsWon: 7);
        game.Press(game.Menu.ContinueStageBtn);
        album.Save(game, "stage-banner", after: 2.2f);
        game.RunUntilFirstTurn();
        game.Aim(40);
        album.Save(game, "stage-aiming", after: 0.3f);
        // The aim has to be held for the picture before and let go for the volley after it.
        game.ReleaseAim();
        album.Save(game, "stage-volley", after: 1.6f);
        game.PressBack();
        album.Save(game, "pause", after: 1);
    }

    private static void MissionBanners(IGameAlbum album)
    {
        using var game = TestGame.InMenu(Varied);
        foreach (var (index, stage) in Missions.Index())
        {
            game.Load(StageSource.ToMap(stage));
            album.Save(game, $"mission-{(MissionType)index}", after: 0.8f);
            // Lets this stage's opening finish before the next one is loaded into the same game.
            game.RunUntilFirstTurn();
        }
    }

    private static void Win(IGameAlbum album)
    {
        using var game = TestGame.InMenu(Varied);
        foreach (var (index, stage) in Missions.Index())
        {
            game.Play(StageSource.ToMap(stage));
            // Declares the success directly, so that no mission has to be played out to show its
            // opening.
            game.Controller.SendMessage(new CheckGameOverAfterMessage(IsSuccess: true));
            game.World.ChangeStateGameOverState();
            album.Save(game, $"success-opening-{(MissionType)index}", after: 0.6f);
        }

        // This win is played: the shot has just one block of 1 to clear, and the real result popup
        // follows with its buttons.
        game.Play(StageSource.ToMap("balls: 3\nwidth: 15\n1"));
        game.Shoot(0);
        var success = game.Await<UIGameResultSuccess>();
        album.Save(game, "success", after: 2.4f);
        game.Press(success.HomeBtn);
        album.Save(game, "success-rewards", after: 0.8f);
        album.Save(game, "menu-after-win", after: 1.4f);
    }

    private static void Summit(IGameAlbum album)
    {
        // Two of three floors are won, so the game continues on the last one and its win is the
        // summit.
        using var game = TestGame.InMenu(new PracticeTower(3, _ => "balls: 3\n1"), floorsWon: 2);
        game.Continue();
        game.Shoot(0);
        game.Await<UIGameResultSuccess>();
        album.Save(game, "success-summit", after: 2.4f);
    }

    private static void Loss(IGameAlbum album)
    {
        using var game = TestGame.InMenu(new PracticeTower(9, _ => PracticeTower.Hopeless), floorsWon: 1);
        game.Continue();
        game.Lose();
        album.Save(game, "last-chance", after: 2.8f);
        // No button of the last-chance popup is pressed; waiting alone leads on to the failure
        // screen.
        game.Await<UIGameResultFailure>();
        album.Save(game, "failure", after: 1.6f);
    }

    private static void Lessons(IGameAlbum album)
    {
        using var game = TestGame.InMenu(Varied);
        game.Play(StageSource.ToMap(Missions[(int)MissionType.DestroyAllBlock]));
        foreach (var lesson in TutorialTemplates.All)
        {
            UIPopup.OpenTutorialPopup(lesson.Name, popup => popup.Open());
            // Close moves on to the next phase, and the loop ends once it has destroyed the popup.
            // PhaseIndex keeps the pictures of one lesson apart.
            for (var tutorial = game.Await<UITutorialPopup>(); !tutorial.IsDestroyed; tutorial.Close())
            {
                // Takes the part after the first underscore, so a lesson's name without one would
                // throw here.
                album.Save(game, $"tutorial-{lesson.Name.Split('_')[1]}-{tutorial.PhaseIndex}", after: 2);
            }
        }
    }
}
