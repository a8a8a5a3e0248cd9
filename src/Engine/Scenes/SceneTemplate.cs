namespace Engine.Scenes;

/// <summary>The recipe of a scene.</summary>
public sealed class SceneTemplate(string name, Action<Scene> build)
{
    /// <summary>This recipe, followed by more.</summary>
    public SceneTemplate With(Action<Scene> buildMore) => new(name, build + buildMore);

    /// <summary>Builds the scene in the current game, without activating it.</summary>
    public Scene Load()
    {
        var scene = RunningGame.Current.Scenes.Create(name);
        build(scene);
        return scene;
    }
}
