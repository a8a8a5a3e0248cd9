namespace RicochetSpire.Templates;

/// <summary>Small endless movements of an element's own object, so that no screen is wholly still.</summary>
public static class IdleMotion
{
    public static readonly AnimatorController Spin = Loop(24, Property.Angle, (0, 0), (24, -360, Ease.Linear));

    public static readonly AnimatorController Pulse = Loop(1.4f, Property.Scale, (0, 1), (0.7f, 1.1f), (1.4f, 1));

    public static readonly AnimatorController Bob = Loop(2.2f, Property.Y, (0, -3), (1.1f, 4), (2.2f, -3));

    /// <summary>A short shake now and then, for something that wants to be noticed.</summary>
    public static readonly AnimatorController Wiggle =
        Loop(2.6f, Property.Angle, (1.9f, 0), (2.02f, 8), (2.16f, -8), (2.3f, 5), (2.44f, -3), (2.6f, 0));

    private static AnimatorController Loop(float seconds, Property property, params Key[] keys) =>
        new(new AnimatorState(new Clip("Idle", seconds, loops: true).Key("", property, keys)));
}
