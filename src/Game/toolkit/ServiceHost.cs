namespace Net.Quillon.Runtime;

/// <summary>
/// Holds a game's one service of a class, created on first use on an object of its own that outlives every scene.
/// </summary>
public static class ServiceHost<T>
    where T : Component, new()
{
    private static readonly GameLocal<T?> Service = new();

    public static bool IsInstanceNull => Service.Value is null;

    // Registered before it wakes, so that a service may reach itself while it starts.
    public static T Instance => Service.Value ?? new SceneObject(typeof(T).Name).Add(Service.Value = new T());
}
