namespace RicochetSpire.Bench;

/// <summary>What whole frames allocate, drawing included, apart from what the physics library does inside its own step.</summary>
internal static class Garbage
{
    private const int WarmUpRounds = 3;
    private const int AimingFrames = 280;
    private const float WidestAim = 80;

    public static IEnumerable<Figure> Measure()
    {
        using var display = new Display();
        using var game = new TestGame(display.Setup);
        return [Warmed("Allocated in mid-volley", game, PlayVolley), Warmed("Allocated aiming with the golden eye", game, Aim)];
    }

    /// <summary>The first rounds fill the pools, the lists and the cache of pictures.</summary>
    private static Figure Warmed(string name, TestGame game, Action<TestGame, Tally> play)
    {
        for (var round = 0; round < WarmUpRounds; round++)
        {
            play(game, new Tally(game));
        }

        var tally = new Tally(game);
        play(game, tally);
        return new Figure(name, tally.OwnBytes, 0, "bytes",
            $"in {tally.Frames} frames; the physics library {tally.LibraryBytes / tally.Frames} a frame");
    }

    private static void PlayVolley(TestGame game, Tally tally)
    {
        var volley = new HeavyVolley(game, HeavyVolley.UsualBalls);
        volley.Begin();

        // The first ball that is back sends the knight running, which is one routine in a volley and no cost of a frame.
        game.RunUntil(() => game.World.TheBTBallShootingParam.TriggeredFirstReturnBall);
        volley.Play(tally.Step);
    }

    private static void Aim(TestGame game, Tally tally)
    {
        game.Load(HeavyVolley.Floor);
        game.RunUntilFirstTurn();
        game.World.ExecuteGameItem(GameItem.GoldenEye);
        game.Aim(-WidestAim);
        for (var frame = 0; frame < AimingFrames; frame++)
        {
            game.Running.Input.Move(game.AimPoint(float.Lerp(-WidestAim, WidestAim, (float)frame / AimingFrames)));
            tally.Step();
        }

        game.ReleaseAim();
    }

    private sealed class Tally(TestGame game)
    {
        private readonly CostMeter _frames = new();

        public int Frames { get; private set; }

        public long LibraryBytes { get; private set; }

        public long OwnBytes => _frames.AllocatedBytes - LibraryBytes;

        public void Step()
        {
            var before = game.Running.Physics.SolverCost.AllocatedBytes;
            using (_frames.Measure())
            {
                game.Step();
            }

            LibraryBytes += game.Running.Physics.SolverCost.AllocatedBytes - before;
            Frames++;
        }
    }
}
