/*
 * Builds the clips for a win, a last chance and a loss as poses set at times in seconds, which
 * `Controller` turns into animator states. The cheers share the poses `Glad`, `ArmsUp` and
 * `Coiled`, begin and end in `Glad`, and are sent back to idle by `Controller`. `Fear` and `Slump`
 * get no next state there, so neither leads back to idle by itself.
 */
namespace RicochetSpire.Templates;

// How the knight takes a win, a last chance and a loss.
internal static partial class Knight
{
    private static Pose Glad => Stand.Face(Happy);

    private static Pose ArmsUp => Glad.Left(38, 44, -24).Right(-38, 44, 22);

    private static Pose Coiled => Glad.Crouched().Left(27, 9, -55).Right(-27, 9, 50);

    private static Clip[] Cheers() => [JumpForJoy(), Pirouette(), Dance()];

    private static Clip JumpForJoy()
    {
        var jump = ArmsUp.Show(Sparkles);
        // An ease shapes the way into its own key: OutQuad slows the rise and InQuad speeds the
        // fall. The second jump is higher, 36 against 30.
        return Pose.Play("win1",
            (0, Glad), (0.16f, Coiled), (0.42f, jump.InTheAir(30).Tilt(Neck, 8), Ease.OutQuad), (0.64f, jump, Ease.InQuad),
            (0.74f, Coiled.Show(Sparkles)), (1, jump.InTheAir(36).Tilt(Neck, -8), Ease.OutQuad), (1.24f, jump, Ease.InQuad),
            (1.34f, Coiled), (1.6f, Glad));
    }

    private static Clip Pirouette()
    {
        var salute = Glad.Right(-36, 50, 8).Left(24, 10, -70).Tilt(Hips, -6).Tilt(Neck, 10).Show(Sparkles);

        // A whole turn looks like none, so the count starts again on landing and nothing unwinds afterwards.
        return Pose.Play("win2",
            (0, Glad), (0.2f, Coiled.Twist(Body, -30)), (0.5f, ArmsUp.InTheAir(34).Twist(Body, 190), Ease.OutQuad),
            (0.76f, ArmsUp.Twist(Body, 360), Ease.InQuad), (0.761f, ArmsUp, Ease.Step), (0.86f, Coiled),
            (1.06f, salute, Ease.OutBack), (1.6f, salute.Tilt(Cape, 8)), (1.85f, Glad));
    }

    private static Clip Dance()
    {
        var dip = Glad.Crouched();
        return Pose.Play("win3",
            (0, Glad), (0.2f, Step(1)), (0.38f, dip), (0.56f, Step(-1)), (0.74f, dip), (0.92f, Step(1)), (1.1f, dip),
            (1.28f, Step(-1)), (1.46f, dip), (1.7f, Glad));

        // Side 1 and side -1 are mirror images, so the raised leg and hand swap. At 1 the left
        // hand is at height 46 with tilt -20 and the right at 14 with tilt 60; at -1 they are at
        // 14 with -60 and 46 with 20.
        static Pose Step(float side) => Glad
            .Move(Body, 7 * side, 6).Tilt(Body, -10 * side).Twist(Body, 22 * side).Tilt(Neck, -8 * side).Tilt(Cape, -14 * side)
            .Tilt(side > 0 ? RightLeg : LeftLeg, -45 * side)
            .Left(35, 30 + 16 * side, -40 + 20 * side).Right(-35, 30 - 16 * side, 40 + 20 * side);
    }

    /// <summary>It trembles with its hands at its cheeks.</summary>
    private static Clip Fear()
    {
        var cowering = new Pose().Face(Afraid).Show(Sweat).Stretch(Body, 0.95f).Move(Neck, y: -3).Bow(Neck, -8)
            .Tilt(LeftLeg, -10).Tilt(RightLeg, 10);
        return Pose.Loop("last", 0.16f, (0, Shiver(1)), (0.08f, Shiver(-1)));

        // The pose does not start from `Stand`, so both hands are placed here. The eyes lie at z
        // -21 from the hips (-7 - 13 - 1), and -34 keeps the hands in front of them.
        Pose Shiver(float side) => cowering
            .Move(Hips, x: side).Tilt(Neck, 1.5f * side).Left(19, 33 + side, 0, z: -34).Right(-19, 33 - side, 0, z: -34);
    }

    /// <summary>It sways, drops onto its seat and hangs its head.</summary>
    private static Clip Slump()
    {
        var dazed = Stand.Face(Sad);
        var seated = dazed.Move(Body, y: -10).Move(Neck, y: -4).Bow(Neck, 16).Tilt(Neck, -10).Stretch(Cape, 0.78f)
            .Move(LeftLeg, 1, 2, -24).Tilt(LeftLeg, 68).Move(RightLeg, -1, 2, -24).Tilt(RightLeg, -68)
            .Left(31, 5, -88).Right(-31, 5, 90);
        // Once seated, the head lifts from a bow of 16 to 0, then sinks to 22, lower than it
        // landed.
        return Pose.Play("down",
            (0, dazed), (0.25f, dazed.Tilt(Body, 7).Tilt(Neck, 8)), (0.5f, dazed.Tilt(Body, -6).Tilt(Neck, -8)),
            (0.95f, seated, Ease.OutBounce), (1.7f, seated.Move(Neck, y: -1).Bow(Neck, 0)), (2.6f, seated.Bow(Neck, 22)));
    }
}
