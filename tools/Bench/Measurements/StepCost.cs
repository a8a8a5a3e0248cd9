/*
 * Times the game's fixed step and the library's step on the same situation, for three numbers of
 * balls in one shared game. Each Pair plays rounds of its own volley and collects both timings
 * frame by frame. The medians become two figures: the ratio at the usual number of balls, and how
 * much the step grows from few to many, held against the library's own growth.
 */
namespace RicochetSpire.Bench;

/// <summary>A whole fixed step of the game against a step of the bare library. They take turns, step by step.</summary>
internal static class StepCost
{
    private const double MostTimesBare = 2;

    /// <summary>Two equal growths are measured up to this far apart.</summary>
    private const double Noise = 1.05;

    private const int WarmUpRounds = 6;
    private const int Rounds = 12;
    private const int FewBalls = 50;
    private const int ManyBalls = 200;

    public static IEnumerable<Figure> Measure()
    {
        using var game = new TestGame();
        var (few, usual, many) = (new Pair(game, FewBalls), new Pair(game, HeavyVolley.UsualBalls), new Pair(game, ManyBalls));
        // Rounds -6 to -1 are played in full but not counted, and 0 to 11 are. The pairs alternate
        // within a round, so a slow spell of the machine does not fall on one alone.
        for (var round = -WarmUpRounds; round < Rounds; round++)
        {
            Array.ForEach([few, usual, many], pair => pair.PlayRound(counts: round >= 0));
        }

        // If the game goes from 0.5 to 2 ms, it grows 4 times. A library going from 0.4 to 1.5 ms
        // grows 3.75 times, which allows 3.94, so the target is missed.
        var (growth, bareGrowth) = (many.Ours.Median / few.Ours.Median, many.Bare.Median / few.Bare.Median);
        return
        [
            new("Fixed step against the bare library", usual.Ours.Median / usual.Bare.Median, MostTimesBare, "times",
                $"{usual.Ours.Median:0.000} ms, bare {usual.Bare.Median:0.000} ms"),
            new($"Its growth from {FewBalls} to {ManyBalls} balls", growth, bareGrowth * Noise, "times",
                $"{few.Ours.Median:0.000} to {many.Ours.Median:0.000} ms, "
                    + $"bare {few.Bare.Median:0.000} to {many.Bare.Median:0.000}"),
        ];
    }

    private sealed class Pair(TestGame game, int balls)
    {
        private readonly HeavyVolley _volley = new(game, balls);

        public Timings Ours { get; } = new();

        public Timings Bare { get; } = new();

        public void PlayRound(bool counts)
        {
            _volley.Begin();
            // Made after Begin has loaded the floor, as it takes hold of the main world's solver
            // on creation.
            var bare = new BareWorld();
            _volley.Play(() =>
            {
                // Aligning the twins is not timed. The bare step has to come before the game's,
                // which moves the bodies they copy.
                bare.CatchUp();
                var bareStep = Timings.Of(bare.Step);

                // At the game's own rate and speed, a frame holds one step.
                var before = game.Running.FixedStepCost.Elapsed;
                game.Step();
                if (counts)
                {
                    // Elapsed is a running total, so the difference is what this frame added.
                    Ours.Add(game.Running.FixedStepCost.Elapsed - before);
                    Bare.Add(bareStep);
                }
            });
        }
    }
}
