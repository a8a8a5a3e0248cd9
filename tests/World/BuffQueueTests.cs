/*
 * Checks the 32-slot queue that hands buffs to balls as they are launched: one test fills it and
 * watches a volley use it up, the other overfills it.
 */
namespace Tests.World;

public sealed class BuffQueueTests
{
    private const int Key = Constant.BuffIndexCollectKey;

    [Fact]
    public void AFreshQueueIsEmptyAndTheBallsTakeItsSlotsInOrder()
    {
        using var game = TestGame.InStage(balls: 34, "A = a hp=9999", "A");
        var queue = game.World.TheBallManager;
        Assert.All(queue.UsingBuffs, slot => Assert.Equal(ActorBall.NoBuff, slot));
        for (var i = 0; i < Constant.BallBuffUseCount; i++)
        {
            // One call per slot fills the queue, so 32 of the 34 balls carry the key and the last
            // two find nothing.
            queue.SetFirstBall(Key);
        }

        List<int> launched = [];
        game.Shoot(0);
        game.RunUntil(() =>
        {
            // At most one entry is added per poll, read from the newest ball, so the list keeps
            // launch order.
            if (queue.CreatedIndex > launched.Count)
            {
                launched.Add(game.Balls.Last().BuffDataIndex);
            }

            return launched.Count == 34;
        });

        Assert.Equal([.. Enumerable.Repeat(Key, 32), ActorBall.NoBuff, ActorBall.NoBuff], launched);
    }

    [Fact]
    public void PuttingABuffOnTheFirstBallOfAFullQueueDropsTheLast()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        var queue = game.World.TheBallManager;
        var buffs = DataManager.Instance!.TheBuffDataCollection.DataArray;
        for (var i = 0; i < Constant.BallBuffUseCount; i++)
        {
            queue.SetFirstBall(i % buffs.Length);
        }

        queue.SetFirstBall(buffs[^1].ID);

        // Each call pushes in at the front, so the slots read 31 down to 0; one more drops the 0.
        int[] expected = [buffs[^1].DataIndex, .. Enumerable.Range(1, 31).Reverse().Select(i => i % buffs.Length)];
        Assert.Equal(expected, queue.UsingBuffs);
    }
}
