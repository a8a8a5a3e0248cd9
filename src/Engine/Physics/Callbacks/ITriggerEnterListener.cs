namespace Engine.Physics;

/// <summary>
/// A component that is told, after the step, when its object has entered a trigger or its trigger been entered.
/// </summary>
public interface ITriggerEnterListener
{
    void OnTriggerEntered(Collider other);
}
