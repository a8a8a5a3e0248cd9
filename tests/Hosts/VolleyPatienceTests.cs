/*
 * Checks that a ball sent into a pocket closed by walls, still in play after RunFor(10), does not
 * keep the turn from coming back to the player.
 */
namespace Tests.Hosts;

public sealed class VolleyPatienceTests
{
    [Fact]
    public void ABallShutInByWallsIsRecalled()
    {
        using var game = TestGame.InStage(
            balls: 1, "I = in to=O", "O = out",
            "9 . w w w w .",
            ". . w O . w .",
            ". . w w w w .",
            ". . . I . . .");

        game.Shoot(0);
        game.RunFor(10);
        Assert.Single(game.Balls);

        game.SeeVolleyOut();
        Assert.True(game.IsPlayersTurn);
    }
}
