/*
 * Checks the animator's timing, blending, fading, priorities and clocks in a headless game, all
 * against one shared controller. Create builds a small figure with an arm for the clips to move
 * and a Listener that notes the clip events. The tests trigger states by hash, advance the game by
 * frames or seconds, and compare the arm's pose or the reported state.
 */
using Engine.Animation;

namespace Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Each state serves a test: Slide leads into Loop for events, Skill has a priority and a fade,
    /// and Aim blends by Side. Front has no keys, so it leaves the arm at its given pose, and the
    /// second layer changes scale alone so that its effect can be told from the first's.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        AnimatorLayer.Base(
            new AnimatorState("Idle"),
            new AnimatorState(Noting(new Clip("Slide", 0.04f).Key("Arm", Property.X, (0, 0), (0.04f, 4)), 0, 0.04f))
            {
                Next = "Loop",
            },
            new AnimatorState(Noting(new Clip("Loop", 0.025f, loops: true), 0.02f)),
            new AnimatorState(new Clip("Skill", 1).Hold("Arm", Property.X, 8)) { Priority = 1, Fade = 0.5f },
            new AnimatorState("Aim", new Blend(
                "Side",
                (0, new Clip("Left", 1).Hold("Arm", Property.X, -2)),
                (0.5f, new Clip("Front", 1)),
                (1, new Clip("Right", 1).Hold("Arm", Property.X, 6))))),
        new AnimatorLayer(
            "Upper", new AnimatorState("Still"), new AnimatorState(new Clip("Grow", 1).Hold("Arm", Property.Scale, 3))))
    {
        Floats = [new FloatParameter("Side")],
    };

    [Fact]
    public void ALongFrameSkipsNoEventOfAStateOrOfTheLoopsAfterIt()
    {
        using var game = new HeadlessGame();
        var (animator, _) = Create();
        animator.SetTrigger(Animator.Hash("Slide"));

        // Slide uses 0.04 of the 0.1 seconds and leaves 0.06, which is two full loops of 0.025 and
        // a part of 0.01. The third loop has not reached its event at 0.02, so Loop is heard
        // twice.
        game.Running.Frame(0.1f);

        Assert.Equal(["Slide 0", "Slide 0.04", "Loop 0.02", "Loop 0.02"], animator.SceneObject.Get<Listener>().Heard);
        Assert.Equal(Animator.Hash("Base Layer.Loop"), animator.State().FullPathHash);
    }

    /// <summary>
    /// Side 0.25 is halfway between Left at 0 and Front at 0.5, so the offset is half of -2; 0.75
    /// gives half of 6. Values outside 0 to 1 take the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-1, -2)]
    [InlineData(0.25f, -1)]
    [InlineData(0.75f, 3)]
    [InlineData(2, 6)]
    public void BlendsAndLayersAddToThePoseThatTheObjectWasGiven(float side, float offset)
    {
        using var game = new HeadlessGame();
        var (animator, arm) = Create();
        (arm.LocalPosition, arm.LocalScale) = (new Vector3(10, 1, 0), new Vector3(2));

        animator.SetTrigger(Animator.Hash("Aim"));
        animator.SetTrigger(Animator.Hash("Grow"));
        animator.SetFloat(Animator.Hash("Side"), side);
        game.Step();
        // Positions are added to the given pose, while scales multiply it: 2 times 3 is 6.
        Assert.Equal((new Vector3(10 + offset, 1, 0), new Vector3(6)), (arm.LocalPosition, arm.LocalScale));

        // Idle belongs to the base layer, so the arm's position returns to 10 while Grow goes on
        // in the upper layer and keeps the scale at 6.
        animator.SetTrigger(Animator.Hash("Idle"));
        game.Step();
        Assert.Equal((new Vector3(10, 1, 0), new Vector3(6)), (arm.LocalPosition, arm.LocalScale));
    }

    [Fact]
    public void AStateFadesInAndHoldsOffLowerPrioritiesUntilItHasPlayed()
    {
        using var game = new HeadlessGame(new HeadlessSetup { FramesPerSecond = 20 });
        var (animator, arm) = Create();
        animator.SetTrigger(Animator.Hash("Skill"));

        // Half of the 0.5 second fade has passed, so the arm has gone half of the way to 8. The
        // lower priority of Idle is refused meanwhile.
        game.RunFor(0.25f);
        animator.SetTrigger(Animator.Hash("Idle"));
        Assert.Equal(4, arm.LocalPosition.X, 1e-3f);
        Assert.Equal((Animator.Hash("Skill"), true), (animator.State().ShortHash, animator.IsInTransition()));

        // Now 1.25 seconds have passed, more than the one second of Skill, so Idle is accepted.
        game.RunFor(1);
        Assert.False(animator.IsInTransition());
        animator.SetTrigger(Animator.Hash("Idle"));
        Assert.Equal(Animator.Hash("Idle"), animator.State().ShortHash);
    }

    /// <summary>
    /// With 0 frames the object wakes in the frame of the trigger and enters Skill; after one frame
    /// the trigger is gone and it starts in Idle.
    /// </summary>
    [Theory]
    [InlineData(0, "Skill")]
    [InlineData(1, "Idle")]
    public void AnInactiveAnimatorIsInNoStateAndKeepsATriggerOnlyForThatFrame(int frames, string state)
    {
        using var game = new HeadlessGame();
        var (animator, _) = Create();
        animator.SceneObject.SetActive(false);

        animator.SetTrigger(Animator.Hash("Skill"));
        Assert.Equal(StateInfo.None, animator.State());
        game.Step(frames);
        animator.SceneObject.SetActive(true);

        Assert.Equal(Animator.Hash(state), animator.State().ShortHash);
    }

    [Fact]
    public void OnlyARealTimeAnimatorPlaysWhileTheGameStandsStill()
    {
        using var game = new HeadlessGame();
        Animator[] animators = [Create(usesRealTime: false).Animator, Create(usesRealTime: true).Animator];
        Time.Scale = 0;

        Array.ForEach(animators, animator => animator.SetTrigger(Animator.Hash("Skill")));
        // Two seconds exceed the length of Skill, so only the clock that an animator follows
        // decides whether it has played.
        game.RunFor(2);

        Assert.Equal([false, true], animators.Select(animator => animator.State().HasPlayed));
    }

    /// <summary>
    /// The running result is ignored, so this relies on Event adding to the given clip itself; if
    /// it returned a changed copy, only the last time would be kept.
    /// </summary>
    private static Clip Noting(Clip clip, params float[] times) => times.Aggregate(
        clip, (_, time) => clip.Event<Listener>(time, listener => listener.Heard.Add($"{clip.Name} {time}")));

    /// <summary>
    /// The arm is a grandchild of the animated root, so the clips have to find it by name below
    /// Body. The Listener sits beside the animator to receive its events.
    /// </summary>
    private static (Animator Animator, Transform Arm) Create(bool usesRealTime = false)
    {
        var root = new SceneObject("Figure");
        var arm = new SceneObject("Arm", new SceneObject("Body", root.Transform).Transform).Transform;
        root.Add(new Listener());
        return (root.Add(new Animator(Controller) { UsesRealTime = usesRealTime }), arm);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
    }
}
