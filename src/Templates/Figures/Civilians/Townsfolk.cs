/*
 * Makes a civilian's scene object through Template, whose Build callback hangs the bones,
 * animator, rigid body and collider on the root. AddFigure gives the figure its meshes and
 * colours, taking the next entry of Looks by the running count in Made. The clips behind
 * Controller address bones by name, so the names given here and the names keyed there have to
 * agree.
 */
namespace RicochetSpire.Templates;

/// <summary>The people who wait to be rescued. Each one made looks different from the last.</summary>
internal static partial class Townsfolk
{
    private const string Body = "Body", Neck = "Neck", Worried = "Worried", Glad = "Glad";
    private const string LeftArm = "LeftArm", RightArm = "RightArm", LeftLeg = "LeftLeg", RightLeg = "RightLeg";

    /// <summary>Small enough to walk through a gap of one cell, and to fall down one.</summary>
    private static readonly Vector2 Capsule = new(0.3f, 0.52f);

    /// <summary>
    /// Hair is the end of an art name, as in civilians/hair_cap; the numbers are tints.
    /// </summary>
    private static readonly (string Hair, int HairColor, int Clothes, int Skin)[] Looks =
    [
        ("short", 0x8A5530, 0x3DE8A0, 0xFFFFFF),
        ("bunches", 0xFFC94A, 0xFF6F86, 0xFFFFFF),
        ("cap", 0xFF6F86, 0x45CCFF, 0xC89468),
        ("bunches", 0x5A4070, 0xFFD04A, 0xE2B48C),
        ("short", 0xFF8A3C, 0xB98CFF, 0xFFFFFF),
    ];

    private static readonly GameLocal<int> Made = new();

    public static Template Template { get; } = new("Civilian", Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Constant.LayerCivilian;
        root.Add(new SortingGroup { SortingLayer = SortingLayer.UI });
        // Nested bones keep the movers apart: PartyCloseUp scales and shifts Anchor, the facing
        // layer yaws Turn, and the clips pose Body.
        var anchor = root.Transform.Bone("Anchor");
        // Has to come before the Civilian is made, because AllRenderer is filled from what is
        // under the anchor at that moment.
        AddFigure(anchor.Bone(Rig.Turn).Bone(Body));
        var civilian = root.Add(new Civilian
        {
            AnchorTrans = anchor,
            TheAnimator = root.Add(new Animator(Controller)),
            TheRigid = root.Add(new Body
            {
                Constraints = BodyConstraints.FreezeRotation,
                Interpolated = true,
                Mass = 0.05f,
                Material = new SurfaceMaterial(Friction: 0, Bounciness: 0),
            }),
            TheColl = root.Add(new CapsuleCollider { Size = Capsule, Offset = new Vector2(0, Capsule.Y / 2) }),
            AllRenderer = [.. anchor.SceneObject.FindAll<Renderer>()],
            TheTargetYFollowTransform = root.Add(new TargetYFollowTransform()),
        });
        root.Add(new PartyCloseUp(civilian));
    }

    private static void AddFigure(Transform body)
    {
        // The count is read before it goes up, so with five looks the sixth figure gets index 0
        // again.
        var look = Looks[Made.Value++ % Looks.Length];
        var skin = Color.Hex(look.Skin);
        body.LocalScale = new Vector3(1.15f);
        // The figure looks towards the player, so its left limbs have positive x. Arms and Legs
        // rely on this to swing them outwards.
        body.Bone(LeftLeg, 4, 9, 4).Mesh("civilians/leg");
        body.Bone(RightLeg, -4, 9, 4).Mesh("civilians/leg");
        body.Bone("Torso", y: 8, z: -1).Mesh("civilians/body", tint: Color.Hex(look.Clothes));
        body.Bone(LeftArm, 7.5f, 20).Mesh("civilians/arm", tint: skin);
        body.Bone(RightArm, -7.5f, 20).Mesh("civilians/arm", tint: skin);

        var head = body.Bone(Neck, y: 23, z: -3).Bone("Head", y: 10).Mesh("civilians/head", tint: skin);
        head.Bone("Hair").Mesh($"civilians/hair_{look.Hair}", tint: Color.Hex(look.HairColor));
        // Both faces start hidden; the Mood layer shows one by holding its Active property at 1.
        var face = head.Bone("Face", y: -1.5f, z: -6);
        face.Bone(Worried).Mark("civilians/face_worried").Hidden();
        face.Bone(Glad).Mark("civilians/face_glad").Hidden();
    }
}
