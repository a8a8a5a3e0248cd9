namespace RicochetSpire.Templates;

// Who the four are, how each waits and how each works its skill.
internal static partial class Bosses
{
    private const float SkillSeconds = 1.05f;

    private static Pose Casting => Menacing.Show(Magic).Scale(Aura, 1.5f);

    /// <summary>A golem of bricks that chews as it waits, and hammers new blocks out of the air.</summary>
    private static BossLook Mason()
    {
        // Its fists swing up closer in, on a smaller body, so that they pass inside its cells on their way over its head.
        var windUp = Menacing.Scale(Body, 0.8f).Stretch(Body, 1.05f).Move(Mouth, y: -10)
            .Limbs(140).Move(LeftLimb, -24, 10).Move(RightLimb, -24, 10);
        var slam = Casting.Limbs(-20, -14).Stretch(Body, 0.84f).Move(Body, y: -8).Move(Crest, y: 12);
        return new BossLook("Mason", Color.Hex(0xFF9A3C))
        {
            CrestHeight = 46,
            EyesHeight = 9,
            MouthHeight = -22,
            Shoulder = new Vector3(42, 2, -20),
            Idle = Pose.Loop(IdleState, 1.8f,
                (0, Menacing), (0.45f, Lean(1)), (0.9f, Menacing), (1.35f, Lean(-1))),
            Skill = Pose.Play(SkillState,
                (0, Menacing), (0.36f, windUp),
                (SkillMoment, slam, Ease.InCubic), (0.8f, slam.Stretch(Body, 0.95f).Move(Crest), Ease.OutBounce),
                (SkillSeconds, Menacing)),
        };

        static Pose Lean(float side) =>
            Menacing.Tilt(Body, 2.5f * side).Move(Mouth, y: -5).Move(LeftLimb, y: 6 * side).Move(RightLimb, y: -6 * side);
    }

    /// <summary>A one-eyed sentry that scans the field, and spins to set its shields anew.</summary>
    private static BossLook Warden()
    {
        // It shrinks before it spins, so that the corners of its shell and crest stay inside its cells as they turn.
        const float Spinning = 0.74f;
        var alert = Casting.Limbs(10, 8).Scale(Rig.Eyes, 1.15f).Move(Crest, y: 2);
        return new BossLook("Warden", Theme.Sky)
        {
            CrestHeight = 36,
            EyesHeight = 8,
            MouthHeight = -30,
            Shoulder = new Vector3(38, -2, -20),
            HasSideShields = true,
            Idle = Pose.Loop(IdleState, 3,
                (0, Menacing), (0.4f, Scan(-1)), (1.1f, Scan(-1).Move(Body, y: 3)), (1.6f, Scan(1)),
                (2.4f, Scan(1).Move(Body, y: 3))),
            Skill = Pose.Play(SkillState,
                (0, Menacing), (0.14f, Menacing.Tilt(Body, 10).Scale(Body, 0.9f).Limbs(-30)),
                (0.24f, Menacing.Scale(Body, Spinning).Limbs(-30)),
                (SkillMoment, Menacing.Tilt(Body, -360).Scale(Body, Spinning), Ease.InQuad),
                (SkillMoment + 0.001f, alert.Scale(Body, Spinning), Ease.Step), (0.8f, alert, Ease.OutQuad),
                (SkillSeconds, Menacing)),
        };

        static Pose Scan(float side) => Menacing.Move(Rig.Eyes, x: 4 * side).Twist(Body, 14 * side).Limbs(8 * side + 8);
    }

    /// <summary>A toadstool witch who sways, and shakes healing spores from her cap.</summary>
    private static BossLook Witch()
    {
        var puffed = Casting.Limbs(15, 6).Stretch(Body, 1.04f).Scale(Body, 0.94f).Scale(Mouth, 1.4f);
        return new BossLook("Witch", Theme.Mint)
        {
            CrestHeight = 22,
            EyesHeight = 3,
            MouthHeight = -13,
            Shoulder = new Vector3(25, -2, -20),
            Idle = Pose.Loop(IdleState, 2.2f, (0, Sway(1)), (1.1f, Sway(-1))),
            Skill = Pose.Play(SkillState,
                (0, Menacing), (0.38f, Menacing.Stretch(Body, 0.9f).Scale(Body, 0.94f).Move(Body, y: -8).Limbs(-30)),
                (SkillMoment, puffed, Ease.OutQuad), (0.62f, puffed.Tilt(Crest, 7)), (0.74f, puffed.Tilt(Crest, -7)),
                (0.86f, puffed.Tilt(Crest, 4)), (SkillSeconds, Menacing)),
        };

        static Pose Sway(float side) =>
            Menacing.Tilt(Body, 4 * side).Tilt(Crest, 4 * side).Tilt(LeftLimb, 16 * side).Tilt(RightLimb, -16 * side);
    }

    /// <summary>The winged shade at the top of the tower, who breathes in and spits out what eats the balls.</summary>
    private static BossLook Devourer()
    {
        var spitting = Casting.Scale(Mouth, 1.45f).Move(Mouth, y: -4).Move(Rig.Eyes, y: 5).Limbs(-25).Stretch(Body, 1.04f)
            .Scale(Body, 0.94f);
        return new BossLook("Devourer", Color.Hex(0xD060FF))
        {
            CrestHeight = 39,
            EyesHeight = 16,
            MouthHeight = -12,
            Shoulder = new Vector3(32, 6, 20),
            Idle = Pose.Loop(IdleState, 1.1f,
                (0, Menacing.Limbs(14).Move(Body, y: -3)),
                (0.4f, Menacing.Limbs(-18).Move(Body, y: 4).Stretch(Mouth, 1.1f).Move(Crest, y: -2))),
            Skill = Pose.Play(SkillState,
                (0, Menacing),
                (0.4f, Menacing.Scale(Body, 0.96f).Stretch(Body, 0.92f).Scale(Mouth, 0.45f).Limbs(15).Scale(Aura, 0.6f)),
                (SkillMoment, spitting, Ease.OutQuad), (0.82f, spitting.Move(Body, y: 3)), (SkillSeconds, Menacing)),
        };
    }
}
