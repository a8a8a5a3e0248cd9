namespace RicochetSpire.Templates;

/// <summary>
/// The states that every block's animator needs. A block with more to show builds its own controller from them.
/// </summary>
public static class BlockClips
{
    /// <summary>Of the state in which a block goes: nothing may cut that short.</summary>
    public const int EndingPriority = 9;

    public static AnimatorState Default { get; } = new("Default");

    /// <summary>Landing. "Default" is triggered a frame later, and must not cut it short.</summary>
    public static AnimatorState Appear { get; } =
        new(new Clip("Appear", 0.22f).Key("View", Property.Scale, (0, 1.22f), (0.22f, 1, Ease.OutBack)))
        {
            Next = "Default",
            Priority = 1,
        };

    public static AnimatorState Destroy { get; } = new("Destroy") { Priority = EndingPriority };

    public static AnimatorController Plain { get; } = new(Default, Appear, Destroy);
}
