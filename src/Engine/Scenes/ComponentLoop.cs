using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Calls the running components in the order in which they were enabled, each only for what it overrides.</summary>
internal sealed class ComponentLoop
{
    private static readonly Callback[] AllCallbacks = Enum.GetValues<Callback>();
    private static readonly ConcurrentDictionary<Type, Callback[]> OverridesByType = new();

    private readonly List<Entry>[] _entries = [.. AllCallbacks.Select(_ => new List<Entry>())];
    private readonly Queue<Component> _beforeFirstFrame = new();

    /// <summary>When set, components that are not on or below this transform are passed over.</summary>
    public Transform? Only { get; set; }

    public void Add(Component component)
    {
        foreach (var callback in OverridesByType.GetOrAdd(component.GetType(), FindOverrides))
        {
            var entries = _entries[(int)callback];

            // The pause list is hardly ever run, which is when the others lose their stale entries.
            if (callback == Callback.ApplicationPause)
            {
                entries.RemoveAll(static entry => !entry.IsLive);
            }

            entries.Add(new Entry(component, component.Stops));
        }

        if (!component.HadFirstFrame)
        {
            _beforeFirstFrame.Enqueue(component);
        }
    }

    public void Run(Callback callback)
    {
        while (_beforeFirstFrame.TryDequeue(out var component))
        {
            component.RunFirstFrame();
        }

        var entries = _entries[(int)callback];
        var hasStaleEntries = false;
        for (int i = 0, count = entries.Count; i < count && i < entries.Count; i++)
        {
            if (!entries[i].IsLive)
            {
                hasStaleEntries = true;
            }
            else if (Only is null || IsOnOrBelow(entries[i].Component.Transform, Only))
            {
                entries[i].Component.Run(callback);
            }
        }

        if (hasStaleEntries)
        {
            entries.RemoveAll(static entry => !entry.IsLive);
        }
    }

    private static bool IsOnOrBelow(Transform? node, Transform top) =>
        node == top || (node is not null && IsOnOrBelow(node.Parent, top));

    private static Callback[] FindOverrides(Type type) =>
    [
        .. AllCallbacks.Where(callback => type
            .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == $"On{callback}" && method.DeclaringType != typeof(Component))),
    ];

    /// <summary>An entry goes stale when its component stops; enabling it again makes a new one.</summary>
    private readonly record struct Entry(Component Component, int Stops)
    {
        public bool IsLive => Component.Stops == Stops;
    }
}
