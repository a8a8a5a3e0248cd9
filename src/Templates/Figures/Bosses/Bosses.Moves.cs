namespace RicochetSpire.Templates;

// What every boss does alike: its entrance, flinching, fleeing and falling.
internal static partial class Bosses
{
    private const string IdleState = "Default", SkillState = "Event1";
    private const float Fade = 0.1f;

    private static Pose Menacing => new Pose().Face(Glare);

    private static AnimatorController ControllerOf(BossLook look) => new(
    [
        AnimatorLayer.Base(
            new AnimatorState(look.Idle) { Fade = Fade },
            new AnimatorState(Appear()) { Next = IdleState, Priority = 1 },
            new AnimatorState(look.Skill.Event<ActorObject>(SkillMoment, boss => boss.OnAnimEvtSkillCreate()))
            {
                Next = IdleState, Priority = 2, Fade = Fade,
            },
            new AnimatorState(Flee().Ending()) { Priority = BlockClips.EndingPriority, Fade = Fade },
            new AnimatorState(Fall().Ending()) { Priority = BlockClips.EndingPriority, Fade = Fade }),

        // On a layer of its own, so that a hit cuts nothing short.
        new AnimatorLayer("Flinch", new AnimatorState("Calm"), new AnimatorState(Hit())),
        Rig.BlinkLayer,
        .. look.HasSideShields ? Sides.Select(side => ShieldLayer(side.Name)) : [],
    ]);

    /// <summary>Raises both limbs outwards by an angle, and lifts them.</summary>
    private static Pose Limbs(this Pose pose, float degrees, float lift = 0) =>
        pose.Tilt(LeftLimb, degrees).Tilt(RightLimb, degrees).Move(LeftLimb, y: lift).Move(RightLimb, y: lift);

    /// <summary>Takes away the hit points and the light of a boss that has lost.</summary>
    private static Clip Ending(this Clip clip) => clip
        .Hold(Vitals, Property.Active, 0)
        .Hold("DigitsHolder", Property.Active, 0)
        .Key(Aura, Property.Scale, (0, 1), (clip.Length / 2, 1.3f), (clip.Length, 0));

    private static Clip Appear()
    {
        // A roar that fills its cells and reaches over none of its neighbours.
        var roar = Menacing.Show(Magic).Limbs(20, 8).Scale(Body, 0.94f).Stretch(Body, 1.04f).Scale(Mouth, 1.3f).Move(Crest, y: 3)
            .Scale(Aura, 1.5f);
        return Pose.Play("Appear",
                (0, Menacing.Scale(Body, 0).Tilt(Body, -200).Scale(Aura, 0)),
                (0.35f, Menacing.Scale(Body, 0.94f).Stretch(Body, 0.9f), Ease.OutBack),
                (0.5f, roar, Ease.OutBack), (0.62f, roar.Tilt(Body, 5)), (0.74f, roar.Tilt(Body, -5)),
                (0.86f, roar.Tilt(Body, 4)),
                (1.15f, Menacing))
            .Sound(0.35f, Constant.AudID_Boss);
    }

    private static Clip Hit() => new Clip("Hit", 0.2f)
        .Key(Flinch, Property.ScaleY, (0, 0.88f), (0.2f, 1, Ease.OutBack))
        .Key(Flinch, Property.ScaleX, (0, 1.08f), (0.2f, 1, Ease.OutBack))
        .Key(Flinch, Property.Angle, (0, -4), (0.07f, 3), (0.2f, 0))
        .Key(Glare, Property.ScaleY, (0, 0.3f), (0.2f, 1, Ease.InQuad));

    /// <summary>It starts, looks both ways and bolts up the tower.</summary>
    private static Clip Flee()
    {
        var startled = Menacing.Scale(Rig.Eyes, 1.25f).Scale(Mouth, 0.7f).Limbs(60, 10);
        var bolting = startled.Stretch(Body, 1.3f).Limbs(-15, -8).Show(Smoke);
        return Pose.Play("Event2",
                (0, Menacing), (0.14f, startled.Move(Body, y: 14).Move(Crest, y: 22), Ease.OutBack),
                (0.36f, startled.Twist(Body, -35)), (0.6f, startled.Twist(Body, 35)),
                (0.82f, startled.Stretch(Body, 0.7f).Move(Body, y: -16).Show(Smoke)),
                (1.35f, bolting.Move(Root, y: 1100), Ease.InQuad))
            .Sound(0.8f, Constant.AudID_Boss);
    }

    /// <summary>It shudders, loses its headgear, swells and blows up.</summary>
    private static Clip Fall()
    {
        const int Shudders = 9;
        const float BlowsUp = 1.05f;
        var beaten = new Pose().Face(Beaten).Show(Smoke).Scale(Mouth, 1.2f);
        var undone = beaten.Move(Crest, 70, 50).Tilt(Crest, -150).Limbs(110, 10).Show(Magic);
        var gone = new Pose().Face(Beaten).Scale(Body, 0);
        return Pose.Play("Destroy",
            [
                .. Enumerable.Range(0, Shudders).Select(Shudder),
                (BlowsUp, undone.Scale(Body, 1.3f), Ease.OutQuad), (BlowsUp + 0.08f, gone), (BlowsUp + BlastSeconds, gone),
            ])
            .Key(Blast, Property.Active, (0, 0), (BlowsUp, 1))
            .Event<ActorObject>(BlowsUp, _ => GameManager.Instance.DoCameraShake(0, BlastSeconds))
            .Sound(BlowsUp, Constant.AudID_Bomb)
            .Sound(0, Constant.AudID_Boss_die);

        Beat Shudder(int step)
        {
            var side = step % 2 == 0 ? 1 : -1;
            return (step * 0.09f,
                beaten.Move(Root, x: 5 * side).Tilt(Body, step * side * 0.8f).Move(Crest, y: step).Limbs(40 + 30 * side));
        }
    }

    private static AnimatorLayer ShieldLayer(string side)
    {
        var shield = ShieldOf(side);
        // It slides out of the body, so that it never stands beyond the boss's own cells.
        var raise = new Clip($"{side}On", 0.25f)
            .Hold(shield, Property.Active, 1)
            .Key(shield, Property.ScaleX, (0, 0.2f), (0.25f, 1, Ease.OutQuad))
            .Key(shield, Property.Y, (0, -0.2f), (0.25f, 0, Ease.OutQuad));

        // A boss that has lost drops its shields.
        return new AnimatorLayer(
            shield, new AnimatorState($"{side}Off") { Triggers = [$"{side}Off", "Event2", "Destroy"] }, new AnimatorState(raise));
    }
}
