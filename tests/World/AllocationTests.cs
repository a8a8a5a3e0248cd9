namespace Tests.World;

public sealed class AllocationTests
{
    [Fact]
    public void InMidVolleyOnlyThePhysicsStepAllocates()
    {
        var row = string.Join(' ', Enumerable.Repeat("6", 10)) + " .";
        var map = TestGame.Map(balls: 60, row, row, row, row, row, row, row, "w w w w w w w w . . .");
        using var game = new TestGame();
        var meter = new SceneObject("Meter").Add(new PhysicsMeter());

        // The first volley fills the pools and the lists.
        MeasureVolley(game, map, meter);

        Assert.Equal(0, MeasureVolley(game, map, meter));
    }

    private static long MeasureVolley(TestGame game, StageMapData map, PhysicsMeter meter)
    {
        game.Play(map);
        game.Shoot(30);
        game.RunFor(1);
        game.Platform.Sounds.Played.Clear();
        var (blocks, allocated) = (game.Blocks.Count, 0L);

        // From after the first ball is back until before the last one leaves: each of those starts an animation.
        for (var frame = 0; frame < 280; frame++)
        {
            meter.MoveStartLast();
            var before = GC.GetAllocatedBytesForCurrentThread() - meter.Bytes;
            game.Running.Frame(Time.FixedDelta);
            allocated += GC.GetAllocatedBytesForCurrentThread() - meter.Bytes - before;
        }

        Assert.True(game.Blocks.Count < blocks - 5 && game.Balls.Any(), "Blocks must break while the volley is measured.");
        return allocated;
    }

    /// <summary>
    /// Adds up what is allocated between the last callback before each physics step and the first one after it.
    /// </summary>
    private sealed class PhysicsMeter : Component
    {
        private readonly Start _start = new();

        public long Bytes { get; private set; }

        /// <summary>Components are called in the order in which they were enabled.</summary>
        public void MoveStartLast()
        {
            _start.Enabled = false;
            _start.Enabled = true;
        }

        protected override void OnWake() => SceneObject.Add(_start);

        protected override void OnAfterFixedStep() => Bytes += GC.GetAllocatedBytesForCurrentThread() - _start.Mark;

        private sealed class Start : Component
        {
            public long Mark { get; private set; }

            protected override void OnFixedStep() => Mark = GC.GetAllocatedBytesForCurrentThread();
        }
    }
}
