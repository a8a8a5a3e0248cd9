namespace RicochetSpire.World;

/// <summary>The volume over the visible field. It tells objects that they have come into view, and lists those inside.</summary>
public sealed class TQInScreen : Component, ITriggerEnterListener, ITriggerExitListener
{
    private int _lastShuffleFrame = -1;

    public required BoxCollider TheCollider { get; init; }

    /// <summary>The objects that can be touched, each once.</summary>
    public List<ActorObject> ObjectList { get; } = [];

    /// <summary>The play field less its top row.</summary>
    public FieldBox Area
    {
        get;
        set
        {
            field = value;
            TheCollider.Offset = value.Centre;

            // An object in the top row lies on the volume's edge, and is not in view.
            TheCollider.Size = value.Size - new Vector2(2 * FieldBox.Tolerance);
        }
    }

    /// <summary>The left edge of the screen for a ball that comes back.</summary>
    public float LastMinX { get; private set; } = -1;

    /// <summary>The right edge of the screen for a ball that comes back.</summary>
    public float LastMaxX { get; private set; } = 1;

    public void SetLastMinX(float x) => LastMinX = x;

    public void SetLastMaxX(float x) => LastMaxX = x;

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Find<ActorObject>() is { IsDestroying: false } block && !ObjectList.Contains(block))
        {
            block.SetInScreen();
            ObjectList.Add(block);
        }
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.SceneObject.Find<ActorObject>() is { } block)
        {
            ObjectList.Remove(block);
        }
    }

    /// <summary>Shuffles the list, at most once a fixed frame.</summary>
    public void OnRequestRandomize()
    {
        if (_lastShuffleFrame != GameManager.Instance.FixedFrame)
        {
            _lastShuffleFrame = GameManager.Instance.FixedFrame;
            ObjectList.ShuffleList();
        }
    }

    public void OnDestroyObject(ActorObject block) => ObjectList.Remove(block);
}
