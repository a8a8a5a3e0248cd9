namespace Net.Quillon.Runtime;

/// <summary>Forwards an object's named animation events to whoever listens.</summary>
public sealed class AnimationEventController : Component
{
    private Action<string>? BaseEvent { get; set; }

    public void SetBaseEvent(Action<string> baseEvent) => BaseEvent = baseEvent;

    public void OnEventBase(string evtName) => BaseEvent?.Invoke(evtName);
}
