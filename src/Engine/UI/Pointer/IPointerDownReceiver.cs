namespace Engine.UI;

/// <summary>A component that is told of a press on or below its object.</summary>
public interface IPointerDownReceiver
{
    void OnPointerDown(Vector2 screenPoint);
}
