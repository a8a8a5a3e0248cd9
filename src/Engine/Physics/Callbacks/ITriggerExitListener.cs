namespace Engine.Physics;

/// <summary>A component that is told when such an overlap ends: after the step, or at once when a side is switched off.</summary>
public interface ITriggerExitListener
{
    void OnTriggerExited(Collider other);
}
