/*
 * Keeps the Overlaps lists of colliders in step with where they are, and tells both sides of each
 * change. The world calls NoteChanged for a collider that is filed anew or moved; after the solver
 * has run, FindChanges tests those and only queues pairs. Report then edits the lists and calls
 * the listeners, exits before entries. Overlaps is kept symmetrical: Join and Separate change both
 * sides before anyone is told.
 */
namespace Engine.Physics;

/// <summary>
/// Works out what has entered and left the triggers of one world, whatever kinds of body carry them. Only colliders that
/// moved or changed since the last step are looked at.
/// </summary>
internal sealed class TriggerTracker(ColliderIndex index, CollisionMatrix matrix)
{
    private readonly List<Collider> _changed = [];
    private readonly List<(Collider, Collider)> _entering = [];
    private readonly List<(Collider, Collider)> _leaving = [];

    public static void LeaveAll(Collider collider)
    {
        // The count is read afresh each time, because exit listeners run inside the loop and may
        // change the list.
        while (collider.Overlaps.Count > 0)
        {
            Separate(collider, collider.Overlaps[^1]);
        }
    }

    public void NoteChanged(Collider collider)
    {
        if (!collider.AwaitsTriggerCheck)
        {
            collider.AwaitsTriggerCheck = true;
            _changed.Add(collider);
        }
    }

    public void FindChanges()
    {
        foreach (var collider in _changed)
        {
            // A collider removed and filed again can be listed twice; the first visit clears the
            // flag and the second is skipped. One that has left this world is skipped too.
            if (collider.AwaitsTriggerCheck && collider.World?.Triggers == this)
            {
                collider.AwaitsTriggerCheck = false;
                FindLeaving(collider);
                FindEntering(collider);
            }
        }

        _changed.Clear();
    }

    public void Report()
    {
        foreach (var (a, b) in _leaving)
        {
            Separate(a, b);
        }

        foreach (var (a, b) in _entering)
        {
            Join(a, b);
        }

        _leaving.Clear();
        _entering.Clear();
    }

    private static void Join(Collider a, Collider b)
    {
        // An earlier callback may have switched either off, and a pair that both moved is found twice.
        if (a.World is null || b.World is null || a.Overlaps.Contains(b))
        {
            return;
        }

        a.Overlaps.Add(b);
        b.Overlaps.Add(a);
        TellEntered(a, b);
        // If the first listener switched a side off, the exit has already been told, and an entry
        // must not follow it.
        if (a.Overlaps.Contains(b))
        {
            TellEntered(b, a);
        }
    }

    private static void Separate(Collider a, Collider b)
    {
        // A pair that both moved is queued from each side; the second removal fails, so the exit
        // is told once.
        if (a.Overlaps.Remove(b) && b.Overlaps.Remove(a))
        {
            TellExited(a, b);
            TellExited(b, a);
        }
    }

    private static void TellEntered(Collider collider, Collider other) =>
        Listeners.Notify<ITriggerEnterListener, Collider>(
            collider, other, static (listener, it) => listener.OnTriggerEntered(it));

    private static void TellExited(Collider collider, Collider other) =>
        Listeners.Notify<ITriggerExitListener, Collider>(collider, other, static (listener, it) => listener.OnTriggerExited(it));

    private void FindLeaving(Collider collider)
    {
        foreach (var other in collider.Overlaps)
        {
            // A pair also ends without movement, when neither side is a trigger any longer or
            // their layers stop meeting.
            if (!(collider.IsTrigger || other.IsTrigger) || !matrix.Meet(collider, other) || !collider.IsOverlapping(other))
            {
                _leaving.Add((collider, other));
            }
        }
    }

    private void FindEntering(Collider collider)
    {
        var layers = matrix.LayersMeeting(collider.SceneObject.Layer);
        // A solid collider passes 0 for the first mask, so that it is paired with triggers only.
        foreach (var other in index.Near(collider.Bounds, collider.IsTrigger ? layers : 0, layers))
        {
            if (other.Host != collider.Host && !collider.Overlaps.Contains(other) && collider.IsOverlapping(other))
            {
                _entering.Add((collider, other));
            }
        }
    }
}
