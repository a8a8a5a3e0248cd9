namespace Engine.Scenes;

/// <summary>A component that is told when its object leaves or re-enters an <see cref="ObjectPool"/>.</summary>
public interface IPooled
{
    void OnSpawned() { }

    void OnDespawned() { }
}
