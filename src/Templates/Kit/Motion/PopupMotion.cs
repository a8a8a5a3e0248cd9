namespace RicochetSpire.Templates;

/// <summary>How dialogs come and go. The clips expect the two objects named here, each with a canvas group.</summary>
public static class PopupMotion
{
    public const string Dimmer = "Dimmer";
    public const string Window = "Window";

    /// <summary>Where a popup rests between the end of its closing clip and its release.</summary>
    public const string Closed = "Closed";

    public static readonly AnimatorController Dialog = new(
        new AnimatorState(Open()), new AnimatorState(Close()) { Next = Closed }, Gone());

    /// <summary>A new clip each time, so that a popup can key more of its own on it.</summary>
    public static Clip Open(float length = 0.34f) => new Clip("Open", length)
        .Key(Dimmer, Property.Alpha, (0, 0), (0.18f, 1))
        .Key(Window, Property.Alpha, (0, 0), (0.1f, 1))
        .Key(Window, Property.Scale, (0, 0.7f), (0.34f, 1, Ease.OutBack));

    /// <inheritdoc cref="Open"/>
    public static Clip Close() => new Clip("Close", 0.2f)
        .Key(Dimmer, Property.Alpha, (0, 1), (0.2f, 0))
        .Key(Window, Property.Alpha, (0.08f, 1), (0.2f, 0))
        .Key(Window, Property.Scale, (0, 1), (0.2f, 0.75f, Ease.InBack));

    /// <summary>The state <see cref="Closed"/>, which hides the root through its canvas group.</summary>
    public static AnimatorState Gone() => new(new Clip(Closed, 0).Hold("", Property.Alpha, 0));
}
