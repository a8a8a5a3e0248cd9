namespace Tests.Toolkit;

public sealed class ComponentTests
{
    [Fact]
    public void AFollowerTakesTheHeightOfItsTopTargetWhileThatExists()
    {
        using var game = new HeadlessGame();
        var follower = new SceneObject("Follower").Add(new TargetYFollowTransform());
        var (low, high) = (At(1), At(2));

        Assert.Equal(1, HeightAfter(() => follower.Exchange(low)));
        Assert.Equal(2, HeightAfter(() => follower.Push(high)));
        Assert.Equal(1, HeightAfter(() => follower.Pop()));
        Assert.Equal(1, HeightAfter(() =>
        {
            follower.Push(high);
            high.SceneObject.Destroy();
        }));

        static Transform At(float y) => new Template("Target", _ => { }).Instantiate(position: new Vector3(9, y, 9)).Transform;

        float HeightAfter(Action change)
        {
            change();
            game.Step();
            return follower.Transform.Position.Y;
        }
    }

    [Fact]
    public void APooledEffectReportsOnceWhenItsParticlesHaveDied()
    {
        using var game = new HeadlessGame();
        var pool = new SceneObject("Pool").Add(new ObjectPool(new Template("Burst", root =>
        {
            root.Add(new ParticleEmitter { Burst = 3, Life = 0.5f });
            root.Add(new AutoParticleDestroyer());
        })));
        var reports = 0;
        pool.Spawn(Vector3.Zero).Get<AutoParticleDestroyer>().DestroyAction = _ => reports++;

        game.RunFor(0.4f);
        Assert.Equal(0, reports);
        game.RunFor(1);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void TheMenuAndItsPopupsKeepWithinTheSafeArea()
    {
        var setup = new HeadlessSetup();
        var safeArea = setup.Platform.Device.SafeArea = new Rect(0, 30, 720, 1170);
        using var game = new TestGame(setup);
        game.RunUntilMenu();

        var popup = game.Open<UISettingPopup>(game.Menu.SettingBtn);

        foreach (var window in new Component[] { game.Menu, popup })
        {
            Assert.Equal(safeArea.Height, ((UIRect)window.Transform).Size.Y, tolerance: 0.01f);
            Assert.Equal(safeArea.Center.Y, game.PointOf(window).Y, tolerance: 0.01f);
        }
    }
}
