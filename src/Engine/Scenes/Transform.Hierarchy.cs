namespace Engine.Scenes;

public partial class Transform
{
    private readonly List<Transform> _children = [];
    private SceneObject? _sceneObject;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException("The transform is on no object.");

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>The place among the parent's children; setting it beyond the last means last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?._children ?? SceneObject.Scene.RootList;

    /// <summary>Moves the object to the end of another parent's children, or to the roots of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false) =>
        MoveUnder(parent, (parent ?? this).SceneObject.Scene, keepWorldPose);

    /// <summary>The descendant at a path of names such as "View/Signal"; the empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.SceneObject.Name) && !child.SceneObject.IsDestroyed)
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    internal void AttachTo(SceneObject sceneObject, Transform? parent)
    {
        _sceneObject = sceneObject;
        Join(parent);
        OnParentChanged();
    }

    internal void MoveUnder(Transform? parent, Scene scene, bool keepWorldPose)
    {
        if (parent == Parent && scene == SceneObject.Scene)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        SceneObject.EnterScene(scene);
        Join(parent);
        OnParentChanged();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        }

        SceneObject.RefreshActivity();
    }

    internal void Detach() => Siblings.Remove(this);

    /// <summary>Called when the transform is first placed and whenever it gets another parent.</summary>
    protected virtual void OnParentChanged() { }

    private void Join(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
    }
}
