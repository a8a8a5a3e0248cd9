/*
 * Checks the headless game itself: that games on separate threads do not disturb each other, and
 * that logged errors decide whether disposing a game throws. Play records a whole game as text,
 * first alone and then in step with another, and the traces must be equal. A barrier passed to
 * Play sets the pace of the frames.
 */
using Net.Quillon.Randomize;

namespace Tests.Hosts;

public sealed class HeadlessGameTests
{
    private const int MostTurns = 6;

    [Fact]
    public async Task TwoGamesOnTwoThreadsPlayAsEachDoesAlone()
    {
        // A boss and civilians: both draw from the random source, in different groups and on different seeds.
        (int Floor, int Group, int Seed)[] games = [(30, 0, 1), (48, 1, 2)];
        // With one participant it never waits, so the same Play serves for the games run one after
        // the other.
        using var alone = new Barrier(1);
        using var together = new Barrier(games.Length);
        var expected = Array.ConvertAll(games, game => Play(game, alone));

        // Play blocks at the barrier, so each game asks for a thread of its own. WhenAll keeps the
        // order of the tasks, which lets the results be compared by position.
        var played = await Task.WhenAll(games.Select(game => Task.Factory.StartNew(
            () => PlayInCompany(game), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

        Assert.Equal(expected, played);
        Assert.All(expected, trace => Assert.True(trace.Distinct().Count() > 100, "Too little happened to tell."));

        List<string> PlayInCompany((int, int, int) game)
        {
            try
            {
                return Play(game, together);
            }
            finally
            {
                // Games differ in length. Without this the longer one, or the one left after a
                // failure, would wait forever for its partner.
                together.RemoveParticipant();
            }
        }
    }

    [Fact]
    public void AnErrorThatNobodyExpectedFailsTheGameAndSoDoesOneThatNeverCame()
    {
        // Not in a using, because Dispose is the call expected to throw.
        var surprised = new HeadlessGame();
        Log.Error("surprise");
        Assert.Contains("surprise", Assert.Throws<InvalidOperationException>(surprised.Dispose).Message);

        var disappointed = new HeadlessGame();
        disappointed.ExpectError("promise");
        Assert.Contains("promise", Assert.Throws<InvalidOperationException>(disappointed.Dispose).Message);
    }

    /// <summary>Where every ball and block is in each frame. Games that share the barrier run their frames together.</summary>
    private static List<string> Play((int Floor, int Group, int Seed) setup, Barrier nextFrame)
    {
        nextFrame.SignalAndWait();
        using var game = TestGame.OnFloor(setup.Floor, new HeadlessSetup { Seed = setup.Seed }, setup.Group);
        List<string> trace = [];
        for (var turn = 0; turn < MostTurns && !game.IsOver; turn++)
        {
            // The angle is drawn at random too, so a source shared between the games would change
            // the shots as well.
            game.Shoot(Selector.RandomRange(-50f, 50f));
            game.RunUntil(TraceUntilTurnEnds, TestGame.LongestTurn);
        }

        trace.Add(Convert.ToHexString(UserData.Instance.GetThePackedUserData()));
        return trace;

        // A condition that also records: each check adds a frame to the trace and waits for the
        // other game before it tells whether the turn is over.
        bool TraceUntilTurnEnds()
        {
            var balls = game.Balls.Select(ball => $"{ball.Transform.Position}");
            trace.Add(string.Join(' ', balls.Concat(game.Blocks.Select(block => $"{block.Position}{block.HP}"))));
            nextFrame.SignalAndWait();
            return game.IsPlayersTurn || game.IsOver;
        }
    }
}
