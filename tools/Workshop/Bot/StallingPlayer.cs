namespace RicochetSpire.Workshop;

/// <summary>
/// Tries to make a stage last for ever. It wastes its turns, and breaks by magic each block that is about to lose the stage,
/// so what remains in the end is whatever does not drop.
/// </summary>
public sealed class StallingPlayer : IPlayer
{
    public void PlayTurn(TestGame game)
    {
        foreach (var block in game.Blocks.Where(block => block is { IsViolated: true, TheData.Destructible: true }))
        {
            block.Destroy(needCheckBuffCreation: true);
        }

        // The last of them may have won the stage.
        game.RunFor(1);
        game.RunUntilNextTurn();
        if (!game.IsOver)
        {
            game.PassTurn();
        }
    }
}
