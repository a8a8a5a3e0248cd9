namespace RicochetSpire.Templates;

/// <summary>The four bosses. This file: the rig that they share. A stage gives a boss two cells by two, or more.</summary>
internal static partial class Bosses
{
    public const float SkillMoment = 0.5f;

    /// <summary>A template fills one cell, and the art is drawn for two.</summary>
    private const float ArtScale = 0.5f;
    private const float ShieldDistance = 46;
    private const float BlastSeconds = 0.5f;
    /// <summary>The bar lies across the lower part of the boss, inside its own cells.</summary>
    private const float GaugeHeight = -0.235f;

    /// <summary>
    /// The bar grows with the boss and the digits keep the size of a block's, so on a boss of two cells by two any number
    /// fits inside the bar.
    /// </summary>
    private const float HitPointsScale = 1.1f;

    private const string Root = "Root", Body = "Body", Crest = "Crest", Mouth = "Mouth";
    private const string LeftLimb = "LeftLimb", RightLimb = "RightLimb";
    private const string Flinch = "Flinch", Glare = "Glare", Beaten = "Beaten", Aura = "Aura", Vitals = "Vitals";
    private const string Magic = "Magic", Smoke = "Smoke", Blast = "Blast";

    /// <summary>How each side's triggers start, and by how much its shield is turned from the top.</summary>
    private static readonly (string Name, float Angle)[] Sides = [("L", 90), ("R", -90), ("U", 0), ("D", 180)];

    public static IEnumerable<Template> Templates => new[] { Mason(), Warden(), Witch(), Devourer() }.Select(TemplateOf);

    private static Template TemplateOf(BossLook look)
    {
        var controller = ControllerOf(look);
        return BlockBuilder.Template(look.Name, BlockShape.Square, block =>
        {
            block.Controller = controller;
            block.HasDestroyAnimation = true;
            block.BossRig = AddRig(block.View, look);
            block.View.Child(Aura).Glow(look.Aura.WithAlpha(0.75f), size: 1.25f, FieldOrder.BlockBase);
            AddBlast(block.View, look.Aura);
            AddVitals(block);
        });
    }

    private static SceneObject AddRig(SceneObject view, BossLook look)
    {
        var rig = view.Transform.Bone("Rig");
        rig.LocalScale = new Vector3(ArtScale);
        rig.SceneObject.Add(new SortingGroup { SortingOrder = FieldOrder.Boss });

        // The root, which the boss's end alone moves.
        var root = rig.Bone(Root);
        root.SceneObject.Add(new BoneOverride());
        var body = root.Bone(Body).Bone(Flinch).Mesh(look.Art("body"), MeshFacing.Flat);
        body.Bone(Mouth, y: look.MouthHeight, z: -10).Mark(look.Art("mouth"));
        body.Bone(Crest, y: look.CrestHeight, z: -12).Mesh(look.Art("crest"), MeshFacing.Flat);
        var eyes = body.Bone(Rig.Eyes, y: look.EyesHeight, z: -8);
        eyes.Bone(Glare).Mark(look.Art("eyes")).Hidden();
        eyes.Bone(Beaten).Mark("bosses/eyes_beaten").Hidden();

        // The left limb hangs in a mirror, so one angle raises both.
        var (x, y, z) = (look.Shoulder.X, look.Shoulder.Y, look.Shoulder.Z);
        var mirror = body.Bone("Mirror");
        mirror.LocalScale = new Vector3(-1, 1, 1);
        mirror.Bone(LeftLimb, x, y, z).Mesh(look.Art("limb"), MeshFacing.Flat);
        body.Bone(RightLimb, x, y, z).Mesh(look.Art("limb"), MeshFacing.Flat);

        AddEffects(rig, look.Aura);
        foreach (var (name, angle) in look.HasSideShields ? Sides : [])
        {
            var side = rig.Bone("Side");
            side.Angle = angle;
            side.Bone(ShieldOf(name), y: ShieldDistance, z: -60).Mesh(look.Art("shield"), MeshFacing.Flat).Hidden();
        }

        return rig.SceneObject;
    }

    private static string ShieldOf(string side) => $"Shield{side}";

    private static void AddEffects(Transform rig, Color aura)
    {
        rig.Bone(Magic, z: -70).Emits(new ParticleEmitter
        {
            Sprite = Sprite.Named("ui/sparkle"),
            Burst = 18,
            Life = (0.35f, 0.55f),
            Radius = 0.45f,
            Speed = (2, 4.5f),
            Drag = 4,
            Size = (0.2f, 0.34f),
            EndScale = 0.2f,
            Spin = (-200, 200),
            Palette = [aura, aura, Color.White],
        });
        rig.Bone(Smoke, z: -70).Emits(new ParticleEmitter
        {
            Sprite = Sprite.Named("effects/puff"),
            Rate = 22,
            Loop = true,
            Radius = (0.4f, 0.7f),
            Life = (0.25f, 0.45f),
            Speed = (0.2f, 0.9f),
            Size = (0.16f, 0.28f),
            Rotation = (0, 360),
            EndScale = 2,
            Palette = [aura, Color.White, Theme.Gold],
        });
    }

    private static void AddBlast(SceneObject view, Color aura)
    {
        var blast = view.Child(Blast);
        blast.SetActive(false);
        blast.Add(Emitters.Flash(Color.White, size: 2, endScale: 1.6f, life: 0.35f));
        blast.Child("Ring").Add(Emitters.Shockwave(aura, size: 0.6f, endScale: 6, life: BlastSeconds));
        blast.Child("Pieces").Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("effects/puff"),
            Palette = [aura, Color.White, Theme.Gold],
            SortingOrder = FieldOrder.Effect,
            Burst = 26,
            Life = (0.3f, BlastSeconds),
            Speed = (1, 7),
            Size = (0.2f, 0.45f),
            Rotation = (0, 360),
            Drag = 5,
            EndScale = 0.3f,
        });
    }

    private static void AddVitals(BlockBuilder block)
    {
        var vitals = block.View.Child(Vitals, new Vector2(0, GaugeHeight));
        vitals.Transform.LocalScale = new Vector3(ArtScale);
        block.Gauge = new SpriteGauge
        {
            BGGauge = vitals.Sprite("Frame", Sprite.Named("bosses/gauge"), FieldOrder.Boss + 1),
            Gauge = vitals.Sprite("Fill", Sprite.Named("bosses/gauge_fill"), FieldOrder.Boss + 2),
        };
        block.Numbered(new Vector2(0, GaugeHeight), HitPointsScale);
    }
}
