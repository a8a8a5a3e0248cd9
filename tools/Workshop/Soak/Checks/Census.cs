namespace RicochetSpire.Workshop;

/// <summary>Counts what the game holds on to while it rests in the menu, where that should be the same every time.</summary>
internal sealed class Census(TestGame game)
{
    /// <summary>What a count may grow by: backdrops and decorations differ, and a few fields still name the last thing used.</summary>
    private const int Slack = 5;

    private readonly Dictionary<string, int> _first = [];

    /// <summary>A pool with an object that has not come back.</summary>
    public ObjectPool? PoolInUse => game.Running.Scenes.FindAll<ObjectPool>().FirstOrDefault(pool => pool.Spawned.Count > 0);

    public void Check()
    {
        if (PoolInUse is { } pool)
        {
            throw new BrokenGameException($"{pool.Spawned[0]} never goes back to its pool");
        }

        foreach (var (what, count) in Reachable.From(game.Running).SelectMany(Entries).CountBy(entry => entry))
        {
            _first.TryAdd(what, count);
            BrokenGameException.ThrowIf(count > _first[what] + Slack, $"{what} pile up: {_first[what]} have become {count}");
        }
    }

    /// <summary>The counts that an object adds one to.</summary>
    private static IEnumerable<string> Entries((object Found, string Field) reached) => reached.Found switch
    {
        SceneObject { IsDestroyed: true, Transform.Parent: null } gone => [$"Destroyed objects called {gone.Name}"],
        SceneObject { IsDestroyed: false } alive when alive.FindInParents<ObjectPool>() is null => [$"Objects at {alive}"],
        Routine { IsRunning: true } => ["Routines"],
        Delegate { HasSingleTarget: false } listeners => listeners.GetInvocationList().Select(_ => $"Listeners of {reached.Field}"),
        _ => [],
    };
}
