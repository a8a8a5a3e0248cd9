namespace Net.Quillon.Runtime;

/// <summary>Keeps its object at the height of whichever target was pushed last.</summary>
public sealed class TargetYFollowTransform : Component
{
    private readonly Stack<Transform> _transformStack = new();
    private Transform? _lastTargetYFollowTrans;

    public int Depth => _transformStack.Count;

    /// <summary>The followed target: the top of the stack. One that is destroyed stays, and is no longer followed.</summary>
    public Transform? Target => _lastTargetYFollowTrans;

    public void Push(Transform target)
    {
        _transformStack.Push(target);
        _lastTargetYFollowTrans = target;
    }

    /// <summary>Replaces the top of the stack.</summary>
    public void Exchange(Transform target)
    {
        Pop();
        Push(target);
    }

    /// <summary>
    /// Replaces the bottom of the stack, the ground of the screen itself, and keeps the grounds of popups that are still open
    /// above it: each of them takes only its own away when it closes.
    /// </summary>
    public void StandOn(Transform ground)
    {
        var above = _transformStack.ToArray();
        _transformStack.Clear();
        _transformStack.Push(ground);
        for (var index = above.Length - 2; index >= 0; index--)
        {
            _transformStack.Push(above[index]);
        }

        _lastTargetYFollowTrans = _transformStack.Peek();
    }

    /// <summary>Returns the target that is followed from now on.</summary>
    public Transform? Pop()
    {
        if (!_transformStack.TryPop(out _))
        {
            return null;
        }

        _lastTargetYFollowTrans = _transformStack.TryPeek(out var top) ? top : null;
        return _lastTargetYFollowTrans;
    }

    protected override void OnAfterFrame()
    {
        if (Target is { SceneObject.IsDestroyed: false } target)
        {
            Transform.Position = Transform.Position with { Y = target.Position.Y };
        }
    }
}
