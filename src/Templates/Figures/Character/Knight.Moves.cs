/*
 * Assembles the one animator controller of the knight from the clips of the whole class, and
 * defines the poses that those clips build on. `Stand` is the usual starting pose; `Left`,
 * `Right`, `Crouched` and `InTheAir` vary it. Idle and run are loops, while aiming is a blend of
 * loops chosen by the aim parameter. `Build` hands the controller to the knight's animator.
 */
namespace RicochetSpire.Templates;

// The knight's animator, and what it does in a stage: standing, aiming and running.
internal static partial class Knight
{
    private const string AimParameter = "AttackBlend";
    private const string RunSpeedParameter = "RunSpeed";
    private const string IdleState = "idle";
    private const float Fade = 0.12f;

    private static AnimatorController Controller => field ??= new(
        AnimatorLayer.Base(
        [
            Lasting(Idle()),
            new AnimatorState("shot", Aiming()) { Fade = Fade },
            new AnimatorState(Run()) { Fade = Fade / 2, SpeedParameter = RunSpeedParameter },
            Lasting(Fear()),
            Lasting(Slump()),
            .. Cheers().Concat(WardrobeShows()).Select(clip => new AnimatorState(clip) { Fade = Fade, Next = IdleState }),
        ]),
        Rig.FacingLayer,
        Rig.BlinkLayer)
    {
        // An aim of 0.5 is the middle of the blend in `Aiming`, which points straight up.
        Floats = [new(RunSpeedParameter, 1), new(AimParameter, 0.5f, Smoothing: 0.06f), Rig.Facing],
    };

    /// <summary>
    /// The hand bones have no place of their own and the eyes start hidden, so a pose made without
    /// this one, as in `AimAt`, `Run` and `Fear`, has to set both hands and a face.
    /// </summary>
    private static Pose Stand => new Pose().Face(Open).Left(29, 15, -30).Right(-29, 15, 24);

    private static AnimatorState Lasting(Clip clip) => new(clip) { Fade = Fade };

    /// <summary>Puts the left hand at a point from the hips, with what it holds tilted from upright.</summary>
    private static Pose Left(this Pose pose, float x, float y, float tilt, float z = -16) =>
        pose.Move(LeftHand, x, y, z).Tilt(LeftHand, tilt);

    private static Pose Right(this Pose pose, float x, float y, float tilt, float z = -16) =>
        pose.Move(RightHand, x, y, z).Tilt(RightHand, tilt);

    private static Pose Crouched(this Pose pose) => pose.Stretch(Body, 0.86f).Move(Neck, y: -2);

    /// <summary>
    /// The shadow hangs from the figure, not the body, so it stays on the floor and shrinks as the
    /// body rises: 0.6 at a height of 36. The height must stay below 90, where the scale reaches 0.
    /// </summary>
    private static Pose InTheAir(this Pose pose, float height) => pose
        .Move(Body, y: height).Stretch(Body, 1.05f).Scale(Shadow, 1 - height / 90).Tilt(LeftLeg, 22).Tilt(RightLeg, -22)
        .Stretch(Cape, 0.8f);

    /// <summary>It breathes, and now and then looks about.</summary>
    private static Clip Idle()
    {
        var inhaled = Stand.Move(Hips, y: 1.6f).Move(Neck, y: 0.8f).Left(30, 17, -35).Right(-30, 17, 29).Tilt(Cape, 4);
        var exhaled = Stand.Tilt(Cape, -4);
        // The last key is at 6.4, and the remaining 0.8 seconds lead back to the first, as long as
        // the other plain breaths.
        return Pose.Loop(IdleState, 7.2f,
            (0, exhaled), (0.8f, inhaled), (1.6f, exhaled), (2.4f, inhaled),
            (2.9f, exhaled.Twist(Neck, -32).Tilt(Neck, 5).Twist(Hips, -8)),
            (3.6f, inhaled.Twist(Neck, -32).Tilt(Neck, 5).Twist(Hips, -8)),
            (4.1f, exhaled.Twist(Neck, 32).Tilt(Neck, -5).Twist(Hips, 8)),
            (4.8f, inhaled.Twist(Neck, 32).Tilt(Neck, -5).Twist(Hips, 8)),
            (5.5f, exhaled), (6.4f, inhaled));
    }

    private static Blend Aiming()
    {
        const int Steps = 6;
        const float Limit = 90 - Constant.ShootingMinAngle;
        // Seven clips at even shares from 0 to 1: share 0 aims at Limit, 0.5 at 0 degrees and 1 at
        // -Limit, so neighbours lie a third of Limit apart.
        return new Blend(AimParameter,
        [
            .. Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps)
                .Select(share => (share, (Motion)AimAt(float.Lerp(Limit, -Limit, share)))),
        ]);
    }

    /// <summary>Both hands hold the shot along the line of fire, and the head follows it.</summary>
    private static Clip AimAt(float degrees)
    {
        var along = Vector2.UnitY.Rotated(degrees);
        // The grip moves on a flat ellipse round (0, 2), 15 to the side and 5 up, and the other
        // hand holds 13 further along the shot and 8 beside it. Aiming straight up puts the grip
        // at (0, 7).
        var grip = new Vector2(along.X * 15, 2 + along.Y * 5);
        var brace = grip + along * 13 + along.Rotated(90) * 8;
        var pose = new Pose().Face(Keen)
            .Left(grip.X, grip.Y, degrees, z: -40).Right(brace.X, brace.Y, 0, z: -42)
            .Tilt(LeftLeg, 16).Tilt(RightLeg, -16).Twist(Neck, along.X * 42).Bow(Neck, along.Y * -16).Tilt(Neck, along.X * 6);
        return Pose.Loop("aim", 0.9f, (0, pose.Move(Hips, y: -1.5f).Tilt(Cape, 4)), (0.45f, pose.Tilt(Cape, -4)));
    }

    private static Clip Run()
    {
        var running = new Pose().Face(Open).Show(Dust).Bow(Hips, 10).Bow(Neck, -8);
        var passing = running.Left(20, 10, 0, z: -12).Right(-20, 10, 0, z: -12).Bow(LeftHand, 68).Bow(RightHand, 68)
            .Stretch(Body, 0.96f).Bow(Cape, 35);
        return Pose.Loop("run", 0.56f,
            (0, Stride(1), Ease.OutQuad), (0.14f, passing, Ease.InQuad), (0.28f, Stride(-1), Ease.OutQuad),
            (0.42f, passing, Ease.InQuad));

        // The hands swing against each other as the legs do: at side 1 the left hand is at z -24
        // and the right at 0, and both meet at -12 in `passing`.
        Pose Stride(float side) => running
            .Move(Body, y: 5).Bow(LeftLeg, 55 * side).Bow(RightLeg, -55 * side).Bow(Cape, 55)
            .Left(20, 12, 0, z: -12 - 12 * side).Bow(LeftHand, 68 - 10 * side)
            .Right(-20, 12, 0, z: -12 + 12 * side).Bow(RightHand, 68 + 10 * side);
    }
}
