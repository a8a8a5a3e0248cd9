/*
 * Plays heavy volleys in the real window and returns three figures: the median frame as a multiple
 * of a bare Skia frame, then the 99th-percentile frame at speed 1 and at the last of the speed-up
 * scales. All three share one display, game and volley. PlayUntilFull repeats rounds of the
 * volley, with the frames of Begin left out of the timings.
 */
namespace RicochetSpire.Bench;

/// <summary>Whole frames in the window, from the input to the picture: against bare Skia, and against the frame rate.</summary>
internal static class FrameCost
{
    private const double MostTimesBare = 1.5;
    private const double FrameMilliseconds = 1000.0 / Constant.TargetFrameRate;
    private const int Frames = 1000;

    public static IEnumerable<Figure> Measure()
    {
        using var display = new Display();
        using var game = new TestGame(display.Setup);
        var volley = new HeavyVolley(game, HeavyVolley.UsualBalls);
        volley.Begin();
        // This round is not timed, so what only the first frames cost stays out of the figures.
        volley.Play(() => game.Step());
        return
        [
            AgainstBare(display, game, volley),
            AtSpeed(1, game, volley),
            AtSpeed(Constant.GameSpeedUpScales[^1], game, volley),
        ];
    }

    private static Figure AgainstBare(Display display, TestGame game, HeavyVolley volley)
    {
        using var scene = new BareScene();
        var (ours, bare, sprites) = (new Timings(), new Timings(), 0);
        PlayUntilFull(ours, volley, () =>
        {
            ours.Measure(() => game.Step());
            // The bare frame follows at once and takes its sprite count from the game frame just
            // drawn, so both medians cover equal scenes under much the same load.
            bare.Measure(() => display.Show(canvas => scene.Draw(canvas, display.Renderer.PictureCount)));
            sprites += display.Renderer.PictureCount;
        });
        return new Figure("Frame against a bare Skia loop", ours.Median / bare.Median, MostTimesBare, "times",
            $"{ours.Median:0.0} ms, bare {bare.Median:0.0} ms, {sprites / ours.Count} sprites; processors "
                + $"{ours.ProcessorMilliseconds:0.0} ms, bare {bare.ProcessorMilliseconds:0.0}");
    }

    private static Figure AtSpeed(float speed, TestGame game, HeavyVolley volley)
    {
        var frames = new Timings();
        PlayUntilFull(frames, volley, () =>
        {
            // Set before each timed frame, so that each one starts at the wanted speed.
            Time.Scale = speed;
            frames.Measure(() => game.Step());
        });
        return new Figure($"99th-percentile frame at speed {speed}", frames.Percentile(99), FrameMilliseconds, "ms",
            $"median {frames.Median:0.0}, worst {frames.Worst:0.0}; processors {frames.ProcessorMilliseconds:0.0} ms a frame");
    }

    private static void PlayUntilFull(Timings timings, HeavyVolley volley, Action runFrame)
    {
        // The count is checked only between rounds, so it may pass the goal: 900 frames and a
        // round of 300 make 1200. The callback has to add timings, or the loop would not end.
        while (timings.Count < Frames)
        {
            volley.Begin();
            volley.Play(runFrame);
        }
    }
}
