namespace Engine.Physics;

/// <summary>The physics of one running game: its worlds, and the objects whose changes they have yet to see.</summary>
internal sealed class PhysicsSystem
{
    private readonly Queue<PhysicsObject> _stale = [];
    private readonly Dictionary<Scene, PhysicsWorld> _privateWorlds = [];

    public PhysicsSystem() => Main = new PhysicsWorld(this);

    public static PhysicsSystem Current => RunningGame.Current.Physics;

    public CollisionMatrix Matrix { get; } = new();

    public PhysicsWorld Main { get; }

    /// <summary>The library's own steps, in every world.</summary>
    public CostMeter SolverCost { get; } = new();

    public PhysicsWorld WorldOf(Scene scene) => _privateWorlds.GetValueOrDefault(scene, Main);

    public void AddPrivateWorld(Scene scene) => _privateWorlds.Add(scene, new PhysicsWorld(this));

    public void RefreshLater(PhysicsObject stale) => _stale.Enqueue(stale);

    public void ApplyChanges()
    {
        while (_stale.TryDequeue(out var stale))
        {
            stale.Refreshed();
        }
    }

    /// <summary>Places interpolated bodies for drawing; a fraction of 1 puts them back where the last step left them.</summary>
    public void ShowBetweenSteps(float fraction)
    {
        foreach (var member in Main.Objects)
        {
            member.ShowBetweenSteps(fraction);
        }
    }
}
