namespace Engine.Scenes;

public sealed partial class SceneObject
{
    private bool _isBeingBuilt;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; }

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this object or one above it.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>How often the object has become inactive; a routine ends when this changes.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Deactivates the object and all below it at once; they leave the scene at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        Game.Scenes.DestroyLater(this);
        RefreshActivity();
    }

    /// <summary>Creates an object whose components wake only when <paramref name="build"/> has returned.</summary>
    internal static SceneObject Build(
        string name, Scene scene, Transform? parent, Transform? transform, Action<SceneObject> build)
    {
        var root = new SceneObject(name, scene, parent, transform, isActive: false) { _isBeingBuilt = true, IsActive = true };
        try
        {
            build(root);
        }
        catch
        {
            root.Destroy();
            throw;
        }

        root._isBeingBuilt = false;
        root.RefreshActivity();
        return root;
    }

    /// <summary>
    /// Settles the whole subtree's flags before any callback, so that a waking parent finds its children active.
    /// </summary>
    internal void RefreshActivity()
    {
        if (UpdateActiveFlags())
        {
            RefreshComponents();
        }
    }

    internal void FinishDestruction()
    {
        foreach (var component in FindAll<Component>().ToList())
        {
            component.FinishDestruction();
        }

        Transform.Detach();
    }

    private bool UpdateActiveFlags()
    {
        var isParentActive = Transform.Parent?.SceneObject.IsActiveInHierarchy ?? Scene.IsActivated;
        var isActive = isParentActive && IsActive && !IsDestroyed && !_isBeingBuilt;
        if (isActive == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = isActive;
        Deactivations += isActive ? 0 : 1;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.UpdateActiveFlags();
        }

        return true;
    }

    // By index: a callback may add components and children.
    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            child.SceneObject.RefreshComponents();
            if (child.Parent != Transform)
            {
                i--;
            }
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.MarkDestroyed();
        }
    }
}
