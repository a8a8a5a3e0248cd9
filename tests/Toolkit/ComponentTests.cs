/*
 * Checks small building blocks on their own: a transform that follows a stack of targets, pooled
 * effects, a sprite gauge, shallow cloning and the fitting of windows to the safe area. Most tests
 * build their objects by hand in a bare headless game and run it briefly, because followers and
 * particles change only as frames pass. The safe area test needs the full game with its menu.
 */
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
        // The target is destroyed before a frame can follow it, and the height stays at 1.
        Assert.Equal(1, HeightAfter(() =>
        {
            follower.Push(high);
            high.SceneObject.Destroy();
        }));
        // The destroyed target keeps its place on the stack until it is popped, so pushes and pops
        // remain paired.
        Assert.Equal((2, high), (follower.Depth, follower.Target));
        // Pop returns the target that is on top afterwards, not the one removed. The next call
        // removes the last and gives null, as does a call on an empty stack.
        Assert.Same(low, follower.Pop());
        Assert.Null(follower.Pop());
        Assert.Null(follower.Pop());
        // Without a target the follower stays where it was.
        Assert.Equal(1, HeightAfter(() => { }));

        static Transform At(float y) => new Template("Target", _ => { }).Instantiate(position: new Vector3(9, y, 9)).Transform;

        float HeightAfter(Action change)
        {
            change();
            // The follower moves during a frame, so its height is read only after one.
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

        // The particles live half a second: nothing may be reported at 0.4, and just one report
        // has come a second later.
        game.RunFor(0.4f);
        Assert.Equal(0, reports);
        game.RunFor(1);
        Assert.Equal(1, reports);

        var early = pool.Spawn(Vector3.Zero);
        early.Get<AutoParticleDestroyer>().DestroyAction = _ => reports++;
        game.RunFor(0.2f);
        // Sent back after 0.2 seconds, while its particles still live; the effect must not report
        // afterwards, as it is no longer the caller's.
        pool.Despawn(early);
        game.RunFor(1);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void AGaugeShrinksTowardsItsLeftEndAndOneWithoutItsFillChangesNothing()
    {
        using var game = new HeadlessGame();
        var bar = new SceneObject("Bar");
        var background = bar.Add(new SpriteRenderer { Size = new Vector2(2, 0.5f) });
        var fillObject = new SceneObject("Fill");
        fillObject.Transform.SetParent(bar.Transform);
        fillObject.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        var fill = fillObject.Add(new SpriteRenderer { Size = new Vector2(2, 0.5f) });
        bar.Transform.LocalPosition = new Vector3(0, 3, 0);
        var gauge = new SpriteGauge { BGGauge = background, Gauge = fill };
        gauge.Init();

        gauge.Refresh(0.25f);
        // A quarter of the width of 2 is 0.5. The left end stays at -1, so the centre moves to -1
        // + 0.25 = -0.75. The height of 3 is that of the bar, and the depth of -0.1 is the fill's
        // own.
        Assert.Equal((new Vector2(0.5f, 0.5f), new Vector3(-0.75f, 3, -0.1f)), (fill.Size, fill.Transform.LocalPosition));
        gauge.Refresh(0);
        Assert.Equal((0f, -1f), (fill.Size.X, fill.Transform.LocalPosition.X));

        // Has a fill but no BGGauge, so it counts as unavailable and Refresh leaves the width at
        // the 0 set above.
        var halfBar = new SpriteGauge { Gauge = fill };
        halfBar.Init();
        halfBar.Refresh(1);
        Assert.Equal((false, 0f), (halfBar.IsAvailable, fill.Size.X));
    }

    [Fact]
    public void AnEffectPutToSleepIsWokenWhenItGoesBackAndIsParkedWithItsParticlesStopped()
    {
        using var game = new HeadlessGame();
        var pool = new SceneObject("Pool").Add(new ObjectPool(new Template("Spark", root =>
        {
            root.Add(new ParticleEmitter { Rate = 50, Life = 1 });
            root.Add(new PooledCommonEffect());
            // Added last, to look at the effect after PooledCommonEffect has handled the return.
            root.Add(new DespawnProbe());
        })));
        var effect = pool.Spawn(Vector3.Zero);
        game.RunFor(0.2f);
        // Asleep when it goes back: the pool has to wake it, or the probe would find it inactive.
        effect.SetActive(false);

        pool.Despawn(effect);

        var probe = effect.Get<DespawnProbe>();
        Assert.True(probe.WasActive);
        Assert.Equal(new Vector3(999), probe.Position);
        Assert.False(effect.Get<ParticleEmitter>().IsEmitting);
    }

    [Fact]
    public void ACloneCopiesEveryMemberAndSharesWhatTheyReferTo()
    {
        var shared = new List<int> { 1 };
        var original = new ClonedRecord { Number = 3, Numbers = shared };

        // The copy is shallow: the number can change on its own, but both records hold the same
        // list. Null gives null.
        var copy = EngineHelper.Clone(original);
        copy.Number = 4;

        Assert.NotSame(original, copy);
        Assert.Equal((3, 4), (original.Number, copy.Number));
        Assert.Same(shared, copy.Numbers);
        Assert.Null(EngineHelper.Clone<ClonedRecord?>(null));
    }

    [Fact]
    public void TheMenuAndItsPopupsKeepWithinTheSafeArea()
    {
        var setup = new HeadlessSetup();
        // Set before the game is created, so that the windows are laid out with it from the start.
        var safeArea = setup.Platform.Device.SafeArea = new Rect(0, 30, 720, 1170);
        using var game = new TestGame(setup);
        game.RunUntilMenu();

        var popup = game.Open<UISettingPopup>(game.Menu.SettingBtn);

        foreach (var window in new Component[] { game.Menu, popup })
        {
            // Size and centre together pin the window to the area; the height alone would also fit
            // a window that is shifted.
            Assert.Equal(safeArea.Height, ((UIRect)window.Transform).Size.Y, tolerance: 0.01f);
            Assert.Equal(safeArea.Center.Y, game.PointOf(window).Y, tolerance: 0.01f);
        }
    }

    private sealed class ClonedRecord
    {
        public int Number { get; set; }

        public List<int> Numbers { get; init; } = [];
    }

    // Hears of the return after the effect has made itself ready for the pool.
    private sealed class DespawnProbe : Component, IPooled
    {
        public bool WasActive { get; private set; }

        public Vector3 Position { get; private set; }

        public void OnSpawned() { }

        /// <summary>
        /// Captured during the return itself, since the pool may change the object's state
        /// afterwards.
        /// </summary>
        public void OnDespawned() => (WasActive, Position) = (SceneObject.IsActive, Transform.Position);
    }
}
