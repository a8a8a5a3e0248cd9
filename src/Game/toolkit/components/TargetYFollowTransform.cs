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
