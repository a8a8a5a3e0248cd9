namespace RicochetSpire.Workshop;

/// <summary>How one game on one floor went, played with no items and no revive.</summary>
/// <param name="Fault">Why the floor is broken, if it is: it stalled, or an error was logged.</param>
public sealed record Attempt(bool IsWon, int Turns, string? Fault = null)
{
    /// <summary>A player who has not won after so many turns gives up.</summary>
    public const int MostTurns = 40;

    /// <summary>Few frames leave the processor to the steps, which are the same at any frame rate.</summary>
    private const float FramesPerSecond = 20;

    /// <summary>Turns of an idle field after which no civilian is still on the way down.</summary>
    private const int MostIdleTurns = 3;

    public static Attempt Play(Floor floor, IPlayer player, int seed)
    {
        var turns = 0;
        try
        {
            var setup = new HeadlessSetup { Seed = seed, FramesPerSecond = FramesPerSecond };
            using var game = TestGame.OnFloor(floor.Number, setup, floor.Group);
            for (var idleTurns = 0; !game.IsOver && turns < MostTurns; turns++)
            {
                idleTurns = game.Blocks.Exists(CanDecideStage) ? 0 : idleTurns + 1;
                if (idleTurns > MostIdleTurns)
                {
                    return new Attempt(IsWon: false, turns, "nothing is left that could win or lose it");
                }

                player.PlayTurn(game);
            }

            return new Attempt(game.IsWon, turns);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            return new Attempt(IsWon: false, turns, $"seed {seed}, turn {turns + 1}: {failure.Message}");
        }
    }

    private static bool CanDecideStage(ActorObject block) => !block.IsConcealed && !block.TheData.IsTriggerObject()
        && (!block.IsSteel || block.IsSignal || block.IsLock || block.TheData.Destructible
            || block is { DropsEachTurn: true, IsBlockAnchor: false, DropHeight: > FieldBox.Tolerance });
}
