namespace Engine.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Makes this the only listener of <see cref="Clicked"/>.</summary>
    public void Bind(Action onClicked) => Clicked = onClicked;

    protected override void Operate() => Clicked?.Invoke();
}
