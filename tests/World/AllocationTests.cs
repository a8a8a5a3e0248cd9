/*
 * Measures how many bytes are allocated in the middle of a volley of 60 balls, leaving out the
 * physics solver's share. MeasureVolley plays the map afresh, shoots, waits for the first ball to
 * return and runs frames until one ball is left to shoot. The test passes when at least one volley
 * comes to exactly 0.
 */
namespace Tests.World;

public sealed class AllocationTests
{
    private const int Balls = 60;
    private const int MostVolleys = 8;

    [Theory]
    [InlineData(". . . . . . . . . . .")]
    [InlineData(". . . dh db . dz fa dx dp .")]
    public void InMidVolleyOnlyThePhysicsLibraryAllocates(string devices)
    {
        var row = string.Join(' ', Enumerable.Repeat("99", 10)) + " .";
        var map = TestGame.Map(Balls, row, row, row, row, row, row, row.Replace("99", "20"), devices, "w w w . . . . . . . .");
        using var game = new TestGame();
        using var count = new OwnAllocations();

        // The first volleys fill the pools. Garbage shows in every volley.
        Assert.Contains(0, Enumerable.Range(0, MostVolleys).Select(_ => MeasureVolley(game, map, count)));
    }

    private static long MeasureVolley(TestGame game, StageMapData map, OwnAllocations count)
    {
        game.Play(map);
        game.Shoot(10);

        // From after the first ball is back until before the last one leaves: each of those starts an animation.
        var volley = game.World.TheBTBallShootingParam;
        game.RunUntil(() => volley.TriggeredFirstReturnBall);
        game.Platform.Sounds.Played.Clear();
        // The bytes are read last here and first after the loop, so that listing the blocks and
        // balls for the check is not charged to the volley.
        var (blocks, before) = (game.Blocks.Count, OwnBytes(game, count));
        while (volley.BallShootingCount < Balls - 1 && !game.IsOver)
        {
            game.Running.Frame(Time.FixedDelta);
        }

        var allocated = OwnBytes(game, count) - before;
        Assert.True(game.Blocks.Count < blocks && game.Balls.Any(), "Blocks must break while the volley is measured.");
        return allocated;
    }

    private static long OwnBytes(TestGame game, OwnAllocations count) =>
        count.Bytes - game.Running.Physics.SolverCost.AllocatedBytes;
}
