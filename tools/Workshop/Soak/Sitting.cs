/*
 * Drives the game frame by frame and keeps the record of what happened. Waits come down to Step,
 * which runs a frame, lets Machine show covers, refreshes Now and calls the watchdog, which throws
 * when a check fails. After construction Now changes only there, so it describes the latest
 * observed frame. End is for after play: it turns the analytics and the log into counts.
 */
using System.Text.RegularExpressions;
using Engine.Platform;

namespace RicochetSpire.Workshop;

/// <summary>One run of the game under a random player: it steps uneven frames, and has each one checked.</summary>
internal sealed partial class Sitting(TestGame game, Random random, Coverage reached)
{
    private const int UnevenFrameOdds = 12;

    /// <summary>Drawing can fail as well, but costs far more than a frame without it.</summary>
    private const int DrawnFrameOdds = 4000;

    private const float DrawingScale = 0.25f;

    /// <summary>
    /// 30 is listed twice and so is drawn for two runs in seven on average.
    /// </summary>
    private static readonly float[] FrameRates = [12, 20, 30, 30, 60, 70, 144];

    /// <summary>From a stall that the game does not catch up on to frames that hold no fixed step.</summary>
    private static readonly float[] OddFrameRates = [3, 10, 25, 500];

    private readonly Watchdog _watchdog = new(game);
    private readonly float _frameRate = random.OneOf(FrameRates);

    public TestGame Game => game;

    public Machine Machine { get; } = new(game, random);

    public Moment Now { get; private set; } = Moment.Of(game);

    public TextWriter? Diary { get; init; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            game.FramesPerSecond = random.OneIn(UnevenFrameOdds) ? random.OneOf(OddFrameRates) : _frameRate;
            game.Step();
            if (random.OneIn(DrawnFrameOdds))
            {
                game.Capture(DrawingScale);
            }

            // Covers go up before the Moment is taken, so the card of an ad begun in this frame is
            // already part of Now when it is checked.
            Machine.ShowCovers();
            Observe(Moment.Of(game));
            _watchdog.CheckFrame(Now);
        }
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <returns>False when the seconds ran out first.</returns>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        // A condition that already holds costs no frame. It is tested before the clock, so the
        // frame that crosses the deadline can still succeed.
        for (var end = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow >= end)
            {
                return false;
            }
        }

        return true;
    }

    public void Mishap(string what)
    {
        reached.Count(Coverage.Mishaps, what);
        Note(what);
    }

    public void Note(string what) => Diary?.WriteLine($"{Time.RealNow,8:0.000} {what}");

    /// <summary>Counts what the run's analytics tell of it.</summary>
    public void End()
    {
        var analytics = game.Platform.Analytics;
        foreach (var sent in analytics.SentTo(AnalyticsService.Metrics))
        {
            // Keeps the name before the first space and folds numbers: "a_12_b 7" counts as
            // "a_N_b".
            reached.Count(Coverage.Events, Number().Replace(sent.Split(' ')[0], "_N_"));
        }

        analytics.Events.Clear();
        reached.Count(Coverage.Events, "CloudSave", game.Log.Infos.Count(entry => entry.StartsWith("Saving to")));
        reached.Count(Coverage.Events, "CloudLoad", game.Log.Infos.Count(entry => entry.StartsWith("SaveGameLoaded")));
        Mishap(game.Platform.Device.ExitCode is null ? "window closed" : "quit");
        // The code is cleared only after it has been counted; while one is set, Monkey takes
        // itself to have left.
        game.Platform.Device.ExitCode = null;
    }

    [GeneratedRegex(@"_\d+_")]
    private static partial Regex Number();

    private void Observe(Moment next)
    {
        if (next == Now)
        {
            return;
        }

        Note($"    {next}");
        // Now still holds the Moment before this one, so a screen is counted when it changes and
        // not once per frame.
        if (next.Screen != Now.Screen)
        {
            reached.Count(Coverage.Screens, next.Screen);
            reached.Count(Coverage.Languages, $"{UserData.Instance.LastLanguage}");
        }

        if (next.Phase != Now.Phase && next.Phase == TQWorld.State.StageAppearance)
        {
            reached.Count(Coverage.FloorsPlayed, $"{next.Floor}");
        }

        if (next.Phase != Now.Phase && game.IsWon)
        {
            reached.Count(Coverage.FloorsWon, $"{next.Floor}");
        }

        Now = next;
    }
}
