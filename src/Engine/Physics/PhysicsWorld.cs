using Library = nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// The bodies and colliders that can meet each other. Every scene shares the main world, which the game steps, except those
/// made by <see cref="CreateScene"/>. Casts write their hits into the caller's buffer, nearest first, and return their number.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly PhysicsSystem _system;
    private readonly ColliderIndex _index = new();
    private readonly ContactTracker _contacts;

    internal PhysicsWorld(PhysicsSystem system)
    {
        _system = system;
        _contacts = new ContactTracker(Solver.ContactManager);
        Triggers = new TriggerTracker(_index, system.Matrix);
        Queries = new WorldQueries(system, _index);
        Solver.ContactManager.ContactFilter = (a, b) => system.Matrix.Meet((Collider)a.Tag, (Collider)b.Tag);
    }

    public static PhysicsWorld Main => PhysicsSystem.Current.Main;

    internal Library.World Solver { get; } = new(Vector2.Zero.ToLibrary());

    internal List<PhysicsObject> Objects { get; } = [];

    internal TriggerTracker Triggers { get; }

    internal WorldQueries Queries { get; }

    public static PhysicsWorld Of(Scene scene) => PhysicsSystem.Current.WorldOf(scene);

    /// <summary>Makes a scene with a world of its own, which moves only when its <see cref="Step"/> is called.</summary>
    public static Scene CreateScene(string name)
    {
        var scene = RunningGame.Current.Scenes.Create(name);
        PhysicsSystem.Current.AddPrivateWorld(scene);
        scene.Activate();
        return scene;
    }

    /// <summary>
    /// Moves the bodies, then calls the contact and trigger listeners, which are free to move, spawn and destroy.
    /// </summary>
    public void Step(float seconds)
    {
        _system.ApplyChanges();
        foreach (var member in Objects)
        {
            member.BeginStep(seconds);
        }

        using (_system.SolverCost.Measure())
        {
            Solver.Step(seconds);
        }

        foreach (var member in Objects)
        {
            member.EndStep();
        }

        Triggers.FindChanges();
        _contacts.Report();
        Triggers.Report();
    }

    public int Raycast(Vector2 origin, Vector2 direction, float distance, ContactFilter filter, Span<CastHit> hits) =>
        Queries.Raycast(origin, direction, distance, filter, hits);

    public int CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, ContactFilter filter, Span<CastHit> hits) =>
        Queries.CircleCast(origin, radius, direction, distance, filter, hits);

    /// <summary>Files a collider as it now is, and says whether the solver needs its shapes afresh.</summary>
    internal bool Register(Collider collider)
    {
        var entry = collider.IndexEntry;
        var changed = !entry.Describes(collider);
        if (collider.World == this)
        {
            if (!changed)
            {
                return false;
            }

            entry.Group.Remove(entry.Node);
        }

        collider.World = this;
        _index.Add(collider);
        Triggers.NoteChanged(collider);
        return changed;
    }

    internal void NoteMoved(Collider collider)
    {
        collider.IndexEntry.Group.NoteMoved(collider.IndexEntry.Node);
        Triggers.NoteChanged(collider);
    }

    internal void Remove(Collider collider)
    {
        if (collider.World == this)
        {
            collider.World = null;
            collider.AwaitsTriggerCheck = false;
            collider.IndexEntry.Group.Remove(collider.IndexEntry.Node);
            TriggerTracker.LeaveAll(collider);
        }
    }
}
