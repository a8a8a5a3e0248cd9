namespace Net.Quillon.Runtime;

/// <summary>Keeps its object at the height of whichever target was pushed last.</summary>
public sealed class TargetYFollowTransform : Component
{
    private readonly Stack<Transform> _transformStack = new();

    public int Depth => _transformStack.Count;

    public Transform? Target => _transformStack.TryPeek(out var top) ? top : null;

    public void Push(Transform target) => _transformStack.Push(target);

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
    }

    /// <summary>Returns the target that is followed from now on.</summary>
    public Transform? Pop()
    {
        _transformStack.TryPop(out _);
        return Target;
    }

    protected override void OnAfterFrame()
    {
        if (Target is { SceneObject.IsDestroyed: false } target)
        {
            Transform.Position = Transform.Position with { Y = target.Position.Y };
        }
    }
}
