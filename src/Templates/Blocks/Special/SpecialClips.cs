namespace RicochetSpire.Templates;

/// <summary>The animators of special blocks and devices. What they do while idle plays on a layer of its own.</summary>
internal static class SpecialClips
{
    private static readonly AnimatorState Hit =
        new(new Clip("Hit", 0.18f).Key("View", Property.Scale, (0, 1.35f), (0.18f, 1, Ease.OutQuad))) { Next = "Default" };

    private static readonly AnimatorState Vanish =
        new(new Clip("Destroy", 0.2f).Key("View", Property.Scale, (0, 1), (0.2f, 0, Ease.InBack)))
        {
            Priority = BlockClips.EndingPriority,
        };

    public static Clip Throb { get; } = new Clip("Throb", 1.4f, loops: true)
        .Key("Emblem?", Property.Scale, (0, 1), (0.15f, 1.14f, Ease.OutQuad), (0.6f, 1), (1.4f, 1))
        .Key("Glow?", Property.Scale, (0, 1), (0.15f, 1.2f, Ease.OutQuad), (1.4f, 1));

    public static AnimatorController Throbbing { get; } = Block(Throb);

    public static AnimatorController Block(Clip idle) =>
        new(AnimatorLayer.Base(BlockClips.Default, BlockClips.Appear, BlockClips.Destroy), Idle(idle));

    /// <summary>Jumps when a ball passes through, and shrinks away when it is spent.</summary>
    public static AnimatorController Device(Clip idle) =>
        new(AnimatorLayer.Base(BlockClips.Default, BlockClips.Appear, Hit, Vanish), Idle(idle));

    public static AnimatorLayer Idle(Clip idle) => new("Idle", new AnimatorState(idle));
}
