/*
 * Checks the life of scene objects: waking, destroying, unloading, moving between parents and
 * pooling. Most tests hang a Recorder on an object and compare the shared list of calls with the
 * expected order. A HeadlessGame has to exist before the first object is made and lasts until the
 * test ends.
 */
namespace Tests.Scenes;

public sealed class SceneObjectTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void ATemplateWakesOnlyWhenBuiltAndPlaced()
    {
        using var game = new HeadlessGame();
        var template = new Template("Thing", root =>
        {
            root.Add(new Recorder(_calls, "root "));
            new SceneObject("Child", root.Transform).Add(new Recorder(_calls, "child "));
            _calls.Add("built");
        });

        var thing = template.Instantiate(position: new Vector3(1, 2, 3));

        // "built" comes first although the recorders were added before it: the objects are held
        // back until the builder has returned. Then the parent is woken and enabled before its
        // child.
        Assert.Equal(["built", "root wake", "root enabled", "child wake", "child enabled"], _calls);
        Assert.Equal(new Vector3(1, 2, 3), thing.Transform.Children[0].Position);
    }

    [Fact]
    public void ADestroyedObjectStopsAtOnceAndLeavesAtTheEndOfTheFrame()
    {
        using var game = new HeadlessGame();
        var parent = new SceneObject("Parent");
        var recorder = new SceneObject("Child", parent.Transform).Add(new Recorder(_calls));
        // Drops the wake and enabled calls made when the recorder was added.
        _calls.Clear();

        parent.Destroy();
        // A second Destroy must not repeat the callbacks, and SetActive must not revive an object
        // that is already destroyed.
        parent.Destroy();
        parent.SetActive(true);
        Assert.True(recorder.IsDestroyed);
        game.Step();

        Assert.Equal(["disabled", "destroyed"], _calls);
        Assert.DoesNotContain(parent.Transform, game.Running.Scenes.Persistent.Roots);
    }

    [Fact]
    public void UnloadingASceneSparesWhatWasKept()
    {
        using var game = new HeadlessGame();
        var scene = game.Running.Scenes.Create("Scene");
        var (kept, lost) = (new SceneObject("Kept", scene), new SceneObject("Lost", scene));
        // Objects in a scene that has not been activated are inactive, whatever their own state.
        Assert.False(kept.IsActiveInHierarchy);

        scene.Activate();
        kept.KeepAcrossScenes();
        scene.Unload();

        Assert.True(kept.IsActiveInHierarchy);
        Assert.True(lost.IsDestroyed);
    }

    [Fact]
    public void WorldPosesFollowTheParentAndCanBeKeptAcrossParents()
    {
        using var game = new HeadlessGame();
        var parent = new SceneObject("Parent").Transform;
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = Vector3.UnitX;
        Assert.Equal(Vector3.UnitX, child.Position);

        (parent.LocalPosition, parent.Angle, parent.LocalScale) = (new Vector3(5, 0, 0), 90, new Vector3(2));
        // The child's local (1, 0, 0) is doubled to (2, 0, 0), turned by 90 degrees to (0, 2, 0)
        // and moved by 5 to (5, 2, 0). With no parent left, these world values must become its
        // local ones.
        child.SetParent(null, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(5, 2, 0), child.LocalPosition), 1e-5f);
        Assert.Equal(90, child.Angle, 1e-3f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void APoolReusesItsObjectsAndTakesEachBackOnce()
    {
        using var game = new HeadlessGame();
        var pool = new SceneObject("Pool").Add(new ObjectPool(new Template("Item", root => root.Add(new Recorder(_calls)))));

        var first = pool.Spawn(Vector3.Zero);
        pool.Despawn(first);
        // The second return is ignored. Accepted twice, the object could later be handed out to
        // two users at once.
        pool.Despawn(first);
        Assert.Equal(["wake", "enabled", "spawned", "despawned", "disabled"], _calls);

        Assert.Same(first, pool.Spawn(Vector3.One));
        // The first object is in use again, so the pool has to build another.
        Assert.NotSame(first, pool.Spawn(Vector3.One));
    }
}
