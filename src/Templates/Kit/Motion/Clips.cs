namespace RicochetSpire.Templates;

/// <summary>What the clips of screens, blocks and figures have in common.</summary>
internal static class Clips
{
    /// <summary>Turns clockwise without end.</summary>
    public static Clip Spin(string target, float secondsPerTurn) =>
        new Clip("Spin", secondsPerTurn, loops: true).Key(target, Property.Angle, (0, 0), (secondsPerTurn, -360, Ease.Linear));

    /// <summary>Goes smoothly from one value to another and back, without end.</summary>
    public static Clip ToAndFro(string target, Property property, float from, float to, float seconds) =>
        new Clip("Idle", seconds, loops: true).Key(target, property, (0, from), (seconds / 2, to), (seconds, from));

    /// <summary>A controller that plays this clip and no other.</summary>
    public static AnimatorController Alone(this Clip clip) => new(new AnimatorState(clip));

    /// <summary>Plays an effect through the object's <see cref="SoundEventController"/>.</summary>
    public static Clip Sound(this Clip clip, float time, int sound) =>
        clip.Event<SoundEventController>(time, sounds => sounds.OnEventSFX(sound));

    /// <summary>Raises a named event through the object's <see cref="AnimationEventController"/>.</summary>
    public static Clip Raise(this Clip clip, float time, string name) =>
        clip.Event<AnimationEventController>(time, events => events.OnEventBase(name));

    /// <summary>Keys the short shake of a blow that lands at this time.</summary>
    public static Clip Jolt(this Clip clip, string target, float at) => clip
        .Key(target, Property.Y, (at, 0), (at + 0.04f, -20), (at + 0.11f, 12), (at + 0.18f, -6), (at + 0.26f, 0));

    /// <summary>Keys that run from 0 to 1, made to run between two other values.</summary>
    public static Key[] Between(this Key[] keys, float atZero, float atOne) =>
        [.. keys.Select(key => key with { Value = float.Lerp(atZero, atOne, key.Value) })];
}
