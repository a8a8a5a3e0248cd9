namespace Engine.Scenes;

/// <summary>A named node of a scene: a transform and the components on it.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>Creates an active object; without a parent it lives in the scene that is never unloaded.</summary>
    /// <param name="transform">A transform of a special kind, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
        : this(name, parent?.SceneObject.Scene ?? RunningGame.Current.Scenes.Persistent, parent, transform, isActive: true)
    {
    }

    /// <summary>Creates an active root object of a scene.</summary>
    public SceneObject(string name, Scene scene, Transform? transform = null)
        : this(name, scene, parent: null, transform, isActive: true)
    {
    }

    private SceneObject(string name, Scene scene, Transform? parent, Transform? transform, bool isActive)
    {
        Name = name;
        Scene = scene;
        Game = scene.Game;
        IsActive = isActive;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this, parent);
        RefreshActivity();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The collision layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform.Changed?.Invoke();
        }
    }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public RunningGame Game { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first such component on this object or the nearest one above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>Every such component on this object and below it, inactive ones too, in hierarchy order.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => _components.OfType<T>().Concat(Transform.Children.SelectMany(child => child.SceneObject.FindAll<T>()));

    /// <summary>Makes this a root of the scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => Transform.MoveUnder(null, Game.Scenes.Persistent, keepWorldPose: true);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void EnterScene(Scene scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.EnterScene(scene);
        }
    }
}
