namespace Tests.World;

public sealed class AppearanceTests
{
    private const float Frame = 1 / 60f;

    // The frame of its set-up and the one that places it at its start come before the delay counts; it is ready a frame
    // after it lands.
    private const int FramesBeforeTheDelay = 2;

    // Hidden, it waits far out on the line through the centre of the screen, four times as far as its place; it shows after
    // 0.2 s and 0.026 s for each object before it, and lands a flight later.
    [Fact]
    public void TheLastOfAMapsObjectsWaitsAtItsStartShowsInItsTurnAndLandsAFlightLater()
    {
        using var game = new TestGame { FramesPerSecond = 60 };
        game.Load(TestGame.Map(balls: 1, [.. Enumerable.Repeat("1 1 1 1 1 1 1 1 1 1 1", 5)]));
        game.RunUntil(() => game.Blocks is { Count: 55 } blocks && blocks.TrueForAll(block => block.HP > 0));
        var block = game.Blocks.MaxBy(block => block.TheBTAppearanceParam.Order)!;
        var order = block.TheBTAppearanceParam.Order;
        Assert.InRange(order, 20, 55);
        Assert.Equal(ActorObject.State.Appearance, block.TheState);

        game.Step(FramesBeforeTheDelay);
        var start = block.Transform.Position;
        var shown = FramesUntil(game, () => block.AllSRenderers[0].Enabled);
        Assert.Equal(start, block.Transform.Position);
        var landed = FramesUntil(game, () => block.TheState == ActorObject.State.Ready);

        var place = block.Transform.Position;
        Assert.Equal(4 * place.X, start.X, tolerance: 0.001);
        Assert.Equal(4 * place.Y, start.Y, tolerance: 0.001);
        Assert.Equal(0.2 + order * 0.026, shown * Frame, tolerance: Frame);
        Assert.Equal(Constant.ObjectAppearancePeriod, (landed - 1) * Frame, tolerance: Frame);
    }

    [Fact]
    public void ABlockMadeDuringPlaySlidesStraightInFromThreeTimesItsDistanceAndLandsInSixTenthsOfASecond()
    {
        using var game = SmallStage.With(1, "9");
        game.FramesPerSecond = 60;
        var objects = game.World.TheActorObjectManager;
        var made = objects.AllActorObjects[objects.CreateRealtime("BLK001", 5, game.CellCentre(2, 8), 0, 0)]!;
        game.Step();

        var order = made.TheBTAppearanceParam.Order;
        var shown = FramesUntil(game, () => made.AllSRenderers[0].Enabled);
        var path = new List<Vector3>();
        var landed = FramesUntil(game, () =>
        {
            path.Add(made.Transform.Position);
            return made.TheState == ActorObject.State.Ready;
        });

        Assert.Equal(0.2 + order * 0.026, (shown - FramesBeforeTheDelay) * Frame, tolerance: Frame);
        Assert.Equal(0.6, (landed - 1) * Frame, tolerance: Frame);
        Assert.All(path, point => Assert.Equal(0, point.Z));
        var place = game.CellCentre(2, 8);
        Assert.Equal(3 * place, path[0].XY());
        Assert.All(path, point => Assert.Equal(0, point.X * place.Y - point.Y * place.X, tolerance: 0.001));
    }

    private static int FramesUntil(TestGame game, Func<bool> condition)
    {
        var frames = 0;
        while (!condition())
        {
            game.Step();
            frames++;
        }

        return frames;
    }
}
