namespace Engine.Animation;

/// <summary>States of which one plays at a time, starting with the first. A later layer overrides what it keys.</summary>
public sealed record AnimatorLayer(string Name, params AnimatorState[] States)
{
    public const string BaseName = "Base Layer";

    /// <summary>
    /// Whether a property that the playing state does not key keeps its last value instead of going back to rest.
    /// </summary>
    public bool KeepsUnkeyedValues { get; init; }

    public static AnimatorLayer Base(params AnimatorState[] states) => new(BaseName, states);
}
