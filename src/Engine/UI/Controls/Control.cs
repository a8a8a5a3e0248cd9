namespace Engine.UI;

/// <summary>Something that can be pressed and clicked through a <see cref="HitArea"/> on or below its object.</summary>
public abstract class Control : UIComponent, IPointerDownReceiver, IPointerUpReceiver, IClickReceiver
{
    /// <summary>Raised for each click that counts, before the control acts on it; never cleared.</summary>
    public event Action? Operated;

    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether its own switch and every canvas group above it allow it to react.</summary>
    public bool IsInteractable
    {
        get
        {
            var allowed = Interactable;
            for (var node = Transform; allowed && node is not null; node = node.Parent)
            {
                allowed = node.SceneObject.Find<CanvasGroup>() is not { Enabled: true, Interactable: false };
            }

            return allowed;
        }
    }

    public bool IsPressed { get; private set; }

    void IPointerDownReceiver.OnPointerDown(Vector2 screenPoint) => IsPressed = IsInteractable;

    void IPointerUpReceiver.OnPointerUp(Vector2 screenPoint) => IsPressed = false;

    void IClickReceiver.OnClick()
    {
        if (IsInteractable)
        {
            Operated?.Invoke();
            Operate();
        }
    }

    protected abstract void Operate();

    protected override void OnDisabled() => IsPressed = false;
}
