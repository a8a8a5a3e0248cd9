namespace Engine.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control
{
    private Action? _clicked;

    /// <summary>Makes this the only listener to its clicks.</summary>
    public void Bind(Action onClicked) => _clicked = onClicked;

    protected override void Operate() => _clicked?.Invoke();
}
