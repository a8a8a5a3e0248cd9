namespace Engine.UI;

/// <summary>A control that is on or off. In a <see cref="ToggleGroup"/>, switching one on switches the others off.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;
    private Action<bool>? _onChanged;

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Setting another value tells the listener, after that of the group's toggle which it replaces.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Makes this the only listener.</summary>
    public void Bind(Action<bool> onChanged) => _onChanged = onChanged;

    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notify: false);

    // The player can only choose among a group's toggles, not leave them all off.
    protected override void Operate() => IsOn = Group is not null || !IsOn;

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
        {
            return;
        }

        if (isOn)
        {
            Group?.Members.Find(static member => member.IsOn)?.Set(false, notify);
        }

        _isOn = isOn;
        if (notify)
        {
            _onChanged?.Invoke(isOn);
        }
    }
}
