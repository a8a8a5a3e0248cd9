/*
 * Defines the signal, key and lock blocks, and the marker that is laid over the stage. Each block
 * pairs the art built in its template with a controller whose clips address that art by child
 * name, so the two must be renamed together. Signals and the key share one way of appearing, while
 * the lock has its own clips for coming and going.
 */
namespace RicochetSpire.Templates;

/// <summary>What missions are about: signals, the key block, the lock and the marker that points it out.</summary>
internal static class MissionBlocks
{
    // These come on after everything else has landed, so they grow out of nothing.
    private static readonly AnimatorState PopUp = new(new Clip("Appear", 0.45f)
        .Key("View", Property.Scale, (0, 0), (0.25f, 1.3f, Ease.OutCubic), (0.45f, 1)))
    { Next = "Default", Priority = 1 };

    /// <summary>
    /// The state is named explicitly because its clip is called something else. The shackle stays
    /// raised at 0.14 until 0.38 s and snaps shut by 0.46 s, just after the body has landed at full
    /// size.
    /// </summary>
    private static readonly AnimatorState LockAppears = new("Appear", new Clip("lock_create", 0.6f)
        .Key("View", Property.Scale, (0, 0), (0.25f, 1.9f, Ease.OutCubic), (0.42f, 1, Ease.InCubic), (0.5f, 1.12f), (0.6f, 1))
        .Key("shackle", Property.Y, (0, 0.14f), (0.38f, 0.14f), (0.46f, 0, Ease.InQuad))
        .Sound(0, Constant.AudID_Lock_create))
    { Next = "Default", Priority = 1 };

    /// <summary>
    /// The body swells and holds at 1.8 until 0.52 s, which leaves time for the shackle to lift at
    /// 0.12 s, together with the sound, and to tilt from 0.18 s. No state follows, as the view ends
    /// at scale 0.
    /// </summary>
    private static readonly AnimatorState LockOpens = new(new Clip("Destroy", 0.7f)
        .Key("View", Property.Scale, (0, 1), (0.18f, 1.8f, Ease.OutBack), (0.52f, 1.8f), (0.7f, 0, Ease.InBack))
        .Key("shackle", Property.Y, (0.12f, 0), (0.28f, 0.17f, Ease.OutBack))
        .Key("shackle", Property.Angle, (0.18f, 0), (0.36f, -22, Ease.OutBack))
        .Sound(0.12f, Constant.AudID_Lock_open))
    { Priority = BlockClips.EndingPriority };

    private static readonly AnimatorController Signalling = new(BlockClips.Default, PopUp, BlockClips.Destroy);

    private static readonly AnimatorController Key =
        new(AnimatorLayer.Base(BlockClips.Default, PopUp, BlockClips.Destroy), SpecialClips.Idle(SpecialClips.Throb));

    /// <summary>
    /// The throb has keys for an emblem and a glow; the lock is built with a glow only, so that is
    /// what beats.
    /// </summary>
    private static readonly AnimatorController Lock =
        new(AnimatorLayer.Base(BlockClips.Default, LockAppears, LockOpens), SpecialClips.Idle(SpecialClips.Throb));

    /// <summary>
    /// The marker closes in from 3.5 times its size, then pulses. The pulse begins and ends at 1,
    /// where the first clip stops, so neither the change of state nor the loop jumps. The spin is
    /// on a second layer and goes on through both.
    /// </summary>
    private static readonly AnimatorController Marker = new(
        AnimatorLayer.Base(
            new AnimatorState(new Clip("Close in", 0.35f).Key("marker", Property.Scale, (0, 3.5f), (0.35f, 1, Ease.OutCubic)))
            {
                Next = "Default",
            },
            new AnimatorState(new Clip("Default", 1, loops: true).Key("marker", Property.Scale, (0, 1), (0.5f, 1.14f), (1, 1)))),
        SpecialClips.Idle(Clips.Spin("marker", secondsPerTurn: 6)));

    public static IEnumerable<Template> Templates =>
    [
        BlockBuilder.Template("Signal", BlockShape.Square, Signal),
        BlockBuilder.Template("AnchorSignal", BlockShape.Square, block =>
        {
            Signal(block);
            block.Anchored();
        }),
        BlockBuilder.Template("Key", BlockShape.Square, block =>
        {
            block.View.Glow(Theme.Gold, size: 1.6f, FieldOrder.BlockBase);
            block.Solid("key_block", Theme.Gold).Badged("key").Animated(Key);
        }),
        BlockBuilder.Template("Lock", BlockShape.Square, block =>
        {
            block.Animated(Lock).HasDestroyAnimation = true;
            block.View.Glow(Theme.Gold, size: 1.6f, FieldOrder.BlockBase);
            // One order below the body, so that the shackle's lower end is covered by it.
            block.View.Art("shackle", FieldOrder.Digits + 1);
            block.View.Art("lock", FieldOrder.Digits + 2);
        }),
    ];

    /// <summary>
    /// The marker is returned inactive; the caller has to activate its object for it to be seen.
    /// </summary>
    public static Animator LockMarker(SceneObject stage)
    {
        var marker = stage.Child("LockMarker");
        marker.SetActive(false);
        marker.Art("marker", FieldOrder.Marker);
        return marker.Add(new Animator(Marker));
    }

    private static void Signal(BlockBuilder block)
    {
        block.Animated(Signalling).View.Art("signal", FieldOrder.BlockFace);
        block.SignalLamp = block.View.Glow(Color.White, size: 1.5f, FieldOrder.BlockBase);
        block.SignalLamp.Additive = true;
        // The red lamp is only the starting picture: SignalFace picks the sprite by signal type
        // after each frame. It scales the lamp itself while PopUp scales the view around it, so
        // the two do not overwrite each other.
        block.Root.Add(new SignalFace(block.View.Art("lamp_red")));
    }
}
