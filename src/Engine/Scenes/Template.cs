namespace Engine.Scenes;

/// <summary>The recipe of an object. No component wakes until the whole object is built and placed.</summary>
/// <param name="build">Fills in the new root object.</param>
/// <param name="createTransform">Makes the root's transform when that is of a special kind, such as a UI rectangle.</param>
public sealed class Template(string name, Action<SceneObject> build, Func<Transform>? createTransform = null)
{
    private static readonly GameLocal<Template?> Building = new();

    public string Name => name;

    /// <summary>The recipe that the current game is following at this moment, if any.</summary>
    public static Template? BeingBuilt => Building.Value;

    /// <param name="position">A world position; without one the root stays where the recipe put it.</param>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null) =>
        Build(parent?.SceneObject.Scene ?? RunningGame.Current.Scenes.Persistent, parent, root =>
        {
            if (position is { } worldPosition)
            {
                root.Transform.Position = worldPosition;
            }
        });

    public SceneObject Instantiate(Scene scene) => Build(scene, null, static _ => { });

    internal SceneObject InstantiateInactive(Transform parent) =>
        Build(parent.SceneObject.Scene, parent, static root => root.SetActive(false));

    private SceneObject Build(Scene scene, Transform? parent, Action<SceneObject> finish) =>
        SceneObject.Build(name, scene, parent, createTransform?.Invoke(), root =>
        {
            var outer = Building.Value;
            Building.Value = this;
            try
            {
                build(root);
            }
            finally
            {
                Building.Value = outer;
            }

            finish(root);
        });
}
