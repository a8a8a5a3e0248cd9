namespace Engine.Scenes;

/// <summary>A set of root objects that come and go together. Nothing in it wakes before <see cref="Activate"/>.</summary>
public sealed class Scene
{
    internal Scene(string name, RunningGame game)
    {
        Name = name;
        Game = game;
    }

    public string Name { get; }

    public bool IsActivated { get; private set; }

    public IReadOnlyList<Transform> Roots => RootList;

    internal RunningGame Game { get; }

    internal List<Transform> RootList { get; } = [];

    /// <summary>Wakes the scene's objects, root by root in the order in which they were made.</summary>
    public void Activate()
    {
        IsActivated = true;
        foreach (var root in RootList.ToArray())
        {
            root.SceneObject.RefreshActivity();
        }
    }

    public void Unload()
    {
        foreach (var root in RootList.ToArray())
        {
            root.SceneObject.Destroy();
        }

        Game.Scenes.Remove(this);
    }
}
