namespace RicochetSpire.Workshop;

/// <summary>Counts what the game holds on to while it rests in the menu, where that should be the same every time.</summary>
internal sealed class Census(TestGame game)
{
    /// <summary>What a count may grow by, since a few fields still name the last thing that was used.</summary>
    private const int Slack = 5;

    private const int MostListeners = 8;

    private readonly Dictionary<string, int> _first = [];

    /// <summary>A pool with an object that has not come back.</summary>
    public ObjectPool? PoolInUse => game.Running.Scenes.FindAll<ObjectPool>().FirstOrDefault(pool => pool.Spawned.Count > 0);

    public void Check()
    {
        if (PoolInUse is { } pool)
        {
            throw new BrokenGameException($"{pool.Spawned[0]} never goes back to its pool");
        }

        var kept = Reachable.From(game.Running).ToList();
        foreach (var (found, field) in kept)
        {
            if (found is Delegate listeners && listeners.GetInvocationList().Length > MostListeners)
            {
                throw new BrokenGameException($"Listeners of {field} pile up");
            }
        }

        foreach (var (what, count) in kept.Select(each => KindOf(each.Found)).OfType<string>().CountBy(kind => kind))
        {
            _first.TryAdd(what, count);
            BrokenGameException.ThrowIf(count > _first[what] + Slack, $"{what} pile up: {_first[what]} have become {count}");
        }
    }

    private static string? KindOf(object found) => found switch
    {
        SceneObject { IsDestroyed: true, Transform.Parent: not { SceneObject.IsDestroyed: true } } gone =>
            $"Remains of {gone.Name}",
        SceneObject { IsDestroyed: false } alive when alive.FindInParents<ObjectPool>() is null => $"Objects at {alive}",
        Routine { IsRunning: true } => "Routines",
        _ => null,
    };
}
