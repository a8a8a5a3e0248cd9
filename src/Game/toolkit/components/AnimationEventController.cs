namespace Net.Quillon.Runtime;

/// <summary>Forwards an object's named animation events to whoever listens.</summary>
public sealed class AnimationEventController : Component
{
    private Action<string>? _baseEvent;

    public void SetBaseEvent(Action<string> baseEvent) => _baseEvent = baseEvent;

    public void OnEventBase(string evtName) => _baseEvent?.Invoke(evtName);
}
