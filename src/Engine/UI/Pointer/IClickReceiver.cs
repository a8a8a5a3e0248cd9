namespace Engine.UI;

/// <summary>A component that is told when a press and its release were both on it, without a drag between them.</summary>
public interface IClickReceiver
{
    void OnClick();
}
