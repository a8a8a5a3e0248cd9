using System.Collections.Concurrent;

namespace Engine.Timing;

/// <summary>Carries actions from any thread to the start of the game's next frame, in posting order.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _actions = new();

    public void Post(Action action) => _actions.Enqueue(action);

    internal void Drain()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = _actions.Count; left > 0 && _actions.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }
}
