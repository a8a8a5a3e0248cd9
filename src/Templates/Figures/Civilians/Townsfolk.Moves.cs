/*
 * Builds the one AnimatorController that the figures share, from short clips written as poses.
 * Arms and Legs vary an empty pose, and Pose.Loop or Pose.Play turns the variations into clips.
 * The base layer holds the movements, the Mood layer picks the face and Rig.FacingLayer turns the
 * figure, so a face or a turn needs no clips of its own.
 */
namespace RicochetSpire.Templates;

// How the townsfolk fidget, run, fall and cheer. They look worried until their first cheer.
internal static partial class Townsfolk
{
    private const string BasicState = "basic";
    private const string RunSpeedParameter = "RunSpeed";
    private const float Fade = 0.08f;

    /// <summary>
    /// Built on first read, then kept. The cheers return to the fidget through Next. Mood lists
    /// their clip names as triggers for Glad, while Worried has none, so no trigger brings it back.
    /// </summary>
    private static AnimatorController Controller => field ??= new(
        AnimatorLayer.Base(
        [
            new AnimatorState(Fidget()) { Fade = Fade },
            new AnimatorState(Run()) { Fade = Fade, SpeedParameter = RunSpeedParameter },
            new AnimatorState(Fall()) { Fade = Fade },
            .. new[] { Hop(), Twirl(), Wave() }.Select(clip => new AnimatorState(clip) { Fade = Fade, Next = BasicState }),
        ]),
        new AnimatorLayer(
            "Mood",
            new AnimatorState(new Clip(Worried, 0).Hold(Worried, Property.Active, 1)) { Triggers = [] },
            new AnimatorState(new Clip(Glad, 0).Hold(Glad, Property.Active, 1)) { Triggers = ["win1", "win2", "win3"] }),
        Rig.FacingLayer)
    {
        Floats = [new(RunSpeedParameter, 1), Rig.Facing],
    };

    private static Pose Standing => new();

    /// <summary>
    /// Stretch keeps height and width adding up to 2, so 0.84 high makes the body 1.16 wide.
    /// </summary>
    private static Pose Crouching => Standing.Arms(30, 30).Stretch(Body, 0.84f);

    private static Pose Leaping => Standing.Arms(135, 135).Legs(25).Move(Body, y: 20).Stretch(Body, 1.08f);

    /// <summary>Raises the arms sideways, in degrees from hanging down.</summary>
    private static Pose Arms(this Pose pose, float left, float right) => pose.Tilt(LeftArm, left).Tilt(RightArm, -right);

    private static Pose Legs(this Pose pose, float spread) => pose.Tilt(LeftLeg, spread).Tilt(RightLeg, -spread);

    private static Clip Fidget() =>
        Pose.Loop(BasicState, 0.5f, (0, Standing.Arms(25, 25).Stretch(Body, 0.96f)),
            (0.25f, Standing.Arms(45, 45).Stretch(Body, 1.03f)));

    private static Clip Run()
    {
        // Sets no legs, so Keyed fills in 0 for them here and the left leg bows 55, 0, -55, 0
        // degrees over one loop.
        var passing = Standing.Arms(115, 115).Stretch(Body, 0.95f);
        return Pose.Loop("run", 0.36f, (0, Stride(1)), (0.09f, passing), (0.18f, Stride(-1)), (0.27f, passing));

        // With side 1 the arms are at 140 and 90 degrees; with -1 they swap.
        static Pose Stride(float side) => Standing
            .Arms(115 + 25 * side, 115 - 25 * side).Move(Body, y: 3).Bow(LeftLeg, 55 * side).Bow(RightLeg, -55 * side);
    }

    private static Clip Fall() => Pose.Loop("fall", 0.24f,
        (0, Standing.Arms(145, 95).Legs(35).Tilt(Neck, 8)), (0.12f, Standing.Arms(95, 145).Legs(10).Tilt(Neck, -8)));

    private static Clip Hop() => Pose.Play("win1",
        (0, Crouching), (0.22f, Leaping, Ease.OutQuad), (0.44f, Crouching, Ease.InQuad),
        (0.66f, Leaping, Ease.OutQuad), (0.88f, Crouching, Ease.InQuad));

    /// <summary>
    /// The full turn ends at 360 degrees. One millisecond later a stepped beat without a twist sets
    /// the yaw to 0, which looks the same; without it the body would spin back during the last
    /// beat.
    /// </summary>
    private static Clip Twirl() => Pose.Play("win2",
        (0, Crouching), (0.1f, Crouching), (0.36f, Leaping.Twist(Body, 200), Ease.OutQuad),
        (0.6f, Crouching.Twist(Body, 360), Ease.InQuad), (0.601f, Crouching, Ease.Step),
        (0.85f, Standing.Arms(135, 135), Ease.OutBack));

    private static Clip Wave()
    {
        var (left, right) = (Standing.Arms(150, 90).Tilt(Body, 12), Standing.Arms(90, 150).Tilt(Body, -12));
        return Pose.Play("win3", (0, left), (0.22f, right), (0.44f, left), (0.66f, right), (0.88f, left), (1.1f, right));
    }
}
