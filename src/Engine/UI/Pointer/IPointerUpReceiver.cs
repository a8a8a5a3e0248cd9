namespace Engine.UI;

/// <summary>A component that is told when a press on it ends, wherever the pointer is and whatever covers it by then.</summary>
public interface IPointerUpReceiver
{
    void OnPointerUp(Vector2 screenPoint);
}
