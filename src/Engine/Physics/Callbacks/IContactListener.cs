namespace Engine.Physics;

/// <summary>A component that is told, after the step, of each solid contact that its object began in that step.</summary>
public interface IContactListener
{
    void OnContactBegan(Collider other, ReadOnlySpan<ContactPoint> points);
}
