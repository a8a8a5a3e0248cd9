namespace Engine.Animation;

/// <summary>Where a layer stands. While it fades from one state to another it already counts as in the new one.</summary>
/// <param name="ShortHash">The hash of the state's name.</param>
/// <param name="FullPathHash">The hash of "Layer.State".</param>
/// <param name="NormalizedTime">How many times the motion has played; it goes on growing past 1.</param>
public readonly record struct StateInfo(int ShortHash, int FullPathHash, float NormalizedTime)
{
    /// <summary>An inactive animator is in no state and has nothing left to play, so no wait for it lasts.</summary>
    public static StateInfo None => new(0, 0, 1);

    public bool HasPlayed => NormalizedTime >= 1;
}
