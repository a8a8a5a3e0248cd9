/*
 * Builds three clips for each kind of decoration: one that drops the old, one that brings out the
 * new and one that shows it off. Events raised inside the clips mark when a part leaves the knight
 * or the helmet takes flight. The two hands share their drop and fetch clips through `Hand`, which
 * mirrors by side. `Controller` sends each clip back to idle, so the animator does not chain the
 * three by itself.
 */
namespace RicochetSpire.Templates;

// Throwing off a decoration, bringing out the new one and showing it off.
internal static partial class Knight
{
    private const float HelmetFlightSeconds = 0.55f;

    /// <summary>Flies from where <see cref="NewHelmet"/> has the right hand, over in a somersault, onto the head.</summary>
    private static AnimatorController HelmetToss => field ??= new Clip("NewHead", HelmetFlightSeconds)
        .Key("", Property.X, (0, -0.64f), (HelmetFlightSeconds, 0, Ease.OutQuad))
        .Key("", Property.Y, (0, 0), (HelmetFlightSeconds / 2, 0.42f, Ease.OutQuad), (HelmetFlightSeconds, 0, Ease.InQuad))
        .Key("", Property.Angle, (0, 0), (HelmetFlightSeconds * 0.85f, -360))
        .Alone();

    private static Clip[] WardrobeShows() =>
    [
        ShakeOffHelmet(), NewHelmet(), AdmireHelmet(),
        ThrowAway("drop_left", 1), BringOut("new_left", 1), TryShot(),
        ThrowAway("drop_right", -1), BringOut("new_right", -1), TryWeapon(),
    ];

    /// <summary>Places the left hand (side 1), or mirrors that for the right hand (side -1).</summary>
    private static Pose Hand(this Pose pose, float side, float x, float y, float tilt, float z = -16) =>
        side > 0 ? pose.Left(x, y, tilt, z) : pose.Right(-x, y, -tilt, z);

    /// <summary>
    /// The drop event falls two thirds of the way through the linear whip from 0.2 to 0.32, while
    /// the head is still moving, at a tilt of about 9 degrees.
    /// </summary>
    private static Clip ShakeOffHelmet() => Pose.Play("drop_head",
            (0, Stand), (0.2f, Stand.Crouched().Tilt(Neck, -20).Tilt(Hips, -8)),
            (0.32f, Stand.InTheAir(8).Tilt(Neck, 24).Tilt(Hips, 12), Ease.Linear), (0.62f, Stand.Twist(Neck, -40)))
        .Raise(0.28f, InCharacter.DropDecoEvent);

    private static Clip NewHelmet()
    {
        const float Toss = 0.72f;
        var holding = Stand.Right(-64, 30, 0).Twist(Neck, -36).Tilt(Neck, 4);
        var braced = Stand.Right(-34, 30, 0).Bow(Neck, -18);
        // At the toss the hand must be where `HelmetToss` starts: x -64 matches its -0.64, and y
        // 51 is the head's height over the hips, 31 for the neck and 20 more. The last key, at
        // 1.27, is when the flight ends, so a change to either clip has to be matched in the
        // other.
        return Pose.Play("new_head",
                (0, Stand.Right(-14, 12, 0, z: 20).Scale(RightHand, 0.2f)), (0.3f, holding, Ease.OutBack),
                (0.6f, holding.Right(-64, 20, 0).Crouched()), (Toss, holding.Right(-64, 51, 0), Ease.InQuad), (1, braced),
                (Toss + HelmetFlightSeconds, Stand.Right(-30, 18, 0)))
            .Raise(Toss, InCharacter.NewHelmetEvent);
    }

    private static Clip AdmireHelmet()
    {
        var proud = Glad.Show(Sparkles);
        return Pose.Play("new_head_1",
            (0, proud.Crouched()), (0.1f, proud.Crouched().Stretch(Neck, 0.85f)), (0.4f, ArmsUp.Show(Sparkles), Ease.OutBack),
            (0.75f, proud.Twist(Body, 45).Tilt(Neck, 6)), (1.2f, proud.Twist(Body, -45).Tilt(Neck, -6)), (1.55f, Glad));
    }

    /// <summary>
    /// The hips and neck are multiplied by the side as well, since `Hand` mirrors only the hand. At
    /// the event the hand has gone two thirds of its swing, to about 31 out and 33 up.
    /// </summary>
    private static Clip ThrowAway(string name, float side) => Pose.Play(name,
            (0, Stand), (0.2f, Stand.Hand(side, 6, 26, 30, z: -34).Tilt(Hips, 8 * side).Crouched()),
            (0.32f, Stand.Hand(side, 44, 36, -80).Tilt(Hips, -10 * side), Ease.Linear),
            (0.62f, Stand.Hand(side, 34, 20, -40).Twist(Neck, 40 * side)))
        .Raise(0.28f, InCharacter.DropDecoEvent);

    /// <summary>It fetches the thing from behind its back and holds it up.</summary>
    private static Clip BringOut(string name, float side)
    {
        var aloft = Stand.Hand(side, 44, 42, -8).Twist(Neck, 34 * side).Bow(Neck, -12).Tilt(Hips, 5 * side).Show(Sparkles);
        // The hand starts behind the back at a fifth of its size. The next key sets no scale, so
        // it is back to full size by 0.16.
        return Pose.Play(name,
            (0, Stand.Hand(side, 10, 10, -120, z: 20).Scale(side > 0 ? LeftHand : RightHand, 0.2f)),
            (0.16f, Stand.Hand(side, 30, 8, -100).Crouched()), (0.42f, aloft, Ease.OutBack), (0.95f, aloft.Face(Happy)));
    }

    private static Clip TryShot()
    {
        var aiming = Stand.Face(Keen).Left(36, 26, -62).Twist(Neck, 36);
        var recoil = aiming.Left(26, 23, -35).Move(Body, x: -4).Tilt(Body, 6);
        // The tilt of -390 is -30 less a whole turn, so the shot spins in the hand. The step to
        // -30 a millisecond later looks the same and keeps the last move from unwinding it.
        return Pose.Play("new_left_1",
            (0, aiming), (0.25f, aiming), (0.31f, recoil), (0.52f, aiming), (0.58f, recoil), (0.8f, aiming),
            (1.2f, Glad.Left(32, 22, -390)), (1.201f, Glad.Left(32, 22, -30), Ease.Step), (1.5f, Glad));
    }

    private static Clip TryWeapon()
    {
        var keen = Stand.Face(Keen).Twist(Neck, -30);
        var raised = keen.Right(-32, 50, -15).Tilt(Hips, -8);
        var struck = keen.Right(-40, 12, 100).Tilt(Hips, 12).Move(Body, x: -6).Crouched();
        // Two blows: the first from a standstill, the second out of a small hop and held until
        // 0.8.
        return Pose.Play("new_right_1",
            (0, raised), (0.18f, raised), (0.28f, struck, Ease.InQuad), (0.52f, raised.InTheAir(10)),
            (0.64f, struck, Ease.InQuad),
            (0.8f, struck), (1.1f, ArmsUp, Ease.OutBack), (1.5f, Glad));
    }
}
