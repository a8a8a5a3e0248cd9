namespace RicochetSpire.Templates;

/// <summary>Small endless movements of an element's own object, so that no screen is wholly still.</summary>
public static class IdleMotion
{
    public static readonly AnimatorController Spin = Clips.Spin("", secondsPerTurn: 24).Alone();

    public static readonly AnimatorController Pulse = Clips.ToAndFro("", Property.Scale, 1, 1.1f, seconds: 1.4f).Alone();

    public static readonly AnimatorController Bob = Clips.ToAndFro("", Property.Y, -3, 4, seconds: 2.2f).Alone();

    /// <summary>A short shake now and then, for something that wants to be noticed.</summary>
    public static readonly AnimatorController Wiggle = new Clip("Idle", 2.6f, loops: true)
        .Key("", Property.Angle, (1.9f, 0), (2.02f, 8), (2.16f, -8), (2.3f, 5), (2.44f, -3), (2.6f, 0))
        .Alone();
}
