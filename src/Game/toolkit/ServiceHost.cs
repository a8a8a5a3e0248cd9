namespace Net.Quillon.Runtime;

/// <summary>
/// Holds a game's one service of a class, created on first use on an object of its own that outlives every scene.
/// </summary>
public static class ServiceHost<T>
    where T : Component, new()
{
    private static readonly GameLocal<T?> _instance = new();

    public static bool IsInstanceNull => _instance.Value is null;

    // Registered before it wakes, so that a service may reach itself while it starts.
    public static T Instance => _instance.Value ?? new SceneObject(typeof(T).Name).Add(_instance.Value = new T());
}
