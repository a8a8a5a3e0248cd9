/*
 * Walks one game from the menu through its shops and settings, into a stage and on to the result,
 * yielding the worst frame of each stop. Opening does the timing, by listening to the display only
 * while a screen opens and settles. The order matters: each button must be within reach when its
 * turn comes, so PressBack leaves one screen before the next opens. As an iterator it keeps the
 * window and the game alive until the caller has taken the last figure.
 */
namespace RicochetSpire.Bench;

/// <summary>The longest frame while each screen opens for the first time, in a game started and paced as a player's is.</summary>
internal static class Hitches
{
    /// <summary>Three frames. Where a screen changes anyway, the eye does not notice two that are left out.</summary>
    private const double LongestMilliseconds = 3 * 1000.0 / Constant.TargetFrameRate;

    private const float SecondsToLook = 1.5f;
    private const float SecondsOfVolley = 4;

    public static IEnumerable<Figure> Measure()
    {
        using var display = new Display { IsPaced = true };
        using var game = TestGame.Launch(setup: display.Setup, prepare: user =>
        {
            TestGame.MakeReturningPlayer(user);
            user.Personal.OpenedStageIndex = HeavyVolley.Floor - 1;
        });
        game.RunUntilMenu();

        yield return Opening("the shop", () => game.Open<UIMainShopPopup>(game.Menu.MainShopBtn));
        game.PressBack();
        yield return Opening("the star shop", () => game.Open<UIStarShopPopup>(game.Menu.StarShopBtn));
        game.PressBack();
        yield return Opening("the wardrobe", () => game.Open<UIEquipPopup>(game.Menu.EquipBtn));
        game.PressBack();
        yield return Opening("the settings", () => game.Open<UISettingPopup>(game.Menu.SettingBtn));
        game.PressBack();
        yield return Opening("the stage", game.Continue);
        yield return Opening("the help", () => game.Open<UIHelpPopup>(game.Panel.HelpBtn));
        game.PressBack();
        yield return Opening("the pause", () => game.Press(game.Panel.GamePauseBtn));
        game.PressBack();
        // These frames pass while nobody listens, so closing the pause does not count towards the
        // volley.
        game.RunFor(SecondsToLook);
        yield return Opening("the first volley", () =>
        {
            game.Shoot(degrees: 10);
            game.RunFor(SecondsOfVolley);
        });
        yield return Opening("the result", () =>
        {
            // Hitting each block for all its HP ends the stage without playing it out, and the
            // wait for the result is timed too.
            game.Blocks.ForEach(block => block.OnDamage(block.HP));
            game.Await<UIGameResultSuccess>();
        });

        Figure Opening(string screen, Action open)
        {
            var (frames, besidesDrawing) = (new Timings(), new Timings());
            // Listening starts before the screen is opened, so the frames of the opening itself
            // count along with the 1.5 seconds after it. A frame of 40 ms with 15 ms of drawing
            // adds 25 ms to the second list, whose worst may come from another frame.
            display.FrameShown = (frame, drawing) =>
            {
                frames.Add(frame);
                besidesDrawing.Add(frame - drawing);
            };
            open();
            game.RunFor(SecondsToLook);
            display.FrameShown = null;
            return new Figure($"Worst frame opening {screen}", frames.Worst, LongestMilliseconds, "ms",
                $"median {frames.Median:0.0}; besides drawing, at worst {besidesDrawing.Worst:0.0}");
        }
    }
}
