namespace RicochetSpire.Workshop;

/// <summary>How one game on one floor went, played with no items and no revive.</summary>
/// <param name="LongestTurn">In seconds. A long one means that balls went round and round.</param>
/// <param name="Fault">Why the floor is broken, if it is: it stalled, or an error was logged.</param>
public sealed record Attempt(bool IsWon, int Turns, double LongestTurn, string? Fault = null)
{
    /// <summary>A player who has neither won nor lost after so many turns gives up.</summary>
    private const int MostTurns = 40;

    /// <summary>Few frames leave the processor to the steps, which are the same at any frame rate.</summary>
    private const float FramesPerSecond = 20;

    public static Attempt Play(Floor floor, IPlayer player, int seed)
    {
        var (turns, longestTurn) = (0, 0.0);
        try
        {
            var setup = new HeadlessSetup { Seed = seed, FramesPerSecond = FramesPerSecond };
            using var game = TestGame.OnFloor(floor.Number, setup, floor.Group);
            for (; !game.IsOver && turns < MostTurns; turns++)
            {
                var start = Time.RealNow;
                player.PlayTurn(game);
                longestTurn = Math.Max(longestTurn, Time.RealNow - start);
            }

            return game.IsOver || CanBotEnd(game, seed)
                ? new Attempt(game.IsWon && turns < MostTurns, turns, longestTurn)
                : Failed("nothing is left that could win or lose it");
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            return Failed(failure.Message);
        }

        Attempt Failed(string reason) => new(IsWon: false, turns, longestTurn, $"seed {seed}, turn {turns + 1}: {reason}");
    }

    /// <summary>Tells a player who got nowhere from a stage that has no way out.</summary>
    public static bool CanBotEnd(TestGame game, int seed)
    {
        var bot = new BotPlayer(seed);
        for (var turn = 0; !game.IsOver && turn < MostTurns; turn++)
        {
            bot.PlayTurn(game);
        }

        return game.IsOver;
    }
}
