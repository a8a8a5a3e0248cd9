/*
 * Builds each toggle's animator from an off and an on clip, which find their parts by name, so
 * Kit.Switch and Kit.Choice must name those parts Lit and Knob.
 */
namespace RicochetSpire.Templates;

/// <summary>The animators of toggles, which start off and answer "ToggleActivated" and "ToggleDeactivated".</summary>
internal static class ToggleMotion
{
    public const string Lit = "Lit";
    public const string Knob = "Knob";
    public const float KnobTravel = 54;

    private const float Seconds = 0.14f;

    public static readonly AnimatorController Switch = Between(Off(), On().Hold(Knob, Property.X, KnobTravel));

    public static readonly AnimatorController Choice =
        Between(Off(), On().Key("", Property.Scale, (0, 1), (0.1f, 1.06f), (0.24f, 1)));

    private static Clip Off() => new Clip("ToggleDeactivated", 0).Hold(Lit, Property.Alpha, 0);

    private static Clip On() => new Clip("ToggleActivated", 0.24f).Hold(Lit, Property.Alpha, 1);

    /// <summary>
    /// The off clip has no length, so switching off shows only as the 0.14 second fade.
    /// </summary>
    private static AnimatorController Between(Clip off, Clip on) =>
        new(new AnimatorState(off) { Fade = Seconds }, new AnimatorState(on) { Fade = Seconds });
}
