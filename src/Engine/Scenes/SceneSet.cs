namespace Engine.Scenes;

/// <summary>The scenes that a game has loaded, side by side.</summary>
public sealed class SceneSet
{
    private readonly RunningGame _game;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneObject> _destroyed = new();

    internal SceneSet(RunningGame game)
    {
        _game = game;
        Persistent = Create("Persistent");
        Persistent.Activate();
    }

    /// <summary>The scene that is never unloaded: home of the objects made without a parent.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Adds an empty scene that is not yet activated.</summary>
    public Scene Create(string name)
    {
        var scene = new Scene(name, _game);
        _loaded.Add(scene);
        return scene;
    }

    /// <summary>Every such component of every scene, inactive ones too.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => _loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.SceneObject.FindAll<T>());

    internal void Remove(Scene scene) => _loaded.Remove(scene);

    internal void DestroyLater(SceneObject sceneObject) => _destroyed.Enqueue(sceneObject);

    internal void FinishDestruction()
    {
        while (_destroyed.TryDequeue(out var sceneObject))
        {
            sceneObject.FinishDestruction();
        }
    }
}
