namespace RicochetSpire.Templates;

/// <summary>The robot knight. Left and right are its own: the left hand, with the shot, is on the right of the screen.</summary>
internal static partial class Knight
{
    /// <summary>The art is drawn a little larger than the knight is at scale 1.</summary>
    private const float ArtScale = 0.92f;
    private const float MenuDepth = 3;

    /// <summary>Half the width of the knight, shot and weapon included, in the units of its anchor.</summary>
    private const float HalfWidth = 0.48f;

    /// <summary>The height of the knight over its feet, plume included, in the units of its anchor.</summary>
    private const float Height = 1.2f;

    /// <summary>The middle of the ball count, just over the plume, in the units of its anchor.</summary>
    private const float BallCountHeight = Height + 0.09f;

    /// <summary>
    /// How far above or below the middle of the ball count the middle of a block's number may be and still lie behind it:
    /// half the height of the count and half that of a number.
    /// </summary>
    private const float BallCountReach = 0.17f;

    private const string Body = "Body", Hips = "Hips", Neck = "Neck", Cape = "Cape", Shadow = "Shadow";
    private const string LeftHand = "LeftHand", RightHand = "RightHand", LeftLeg = "LeftLeg", RightLeg = "RightLeg";
    private const string Open = "open", Happy = "happy", Keen = "keen", Afraid = "afraid", Sad = "sad";
    private const string Sparkles = "Sparkles", Sweat = "Sweat", Dust = "Dust";

    /// <summary>Where the visor and the eyes sit on the head, in the units of its art.</summary>
    private static readonly Vector2 VisorPlace = new(0, -3);

    /// <summary>The shapes of the head, under a helmet if one is given, from the back to the front, each at its place.</summary>
    public static (Sprite Shape, Vector2 Offset)[] Face(Sprite? helmet) =>
    [
        (Sprite.Named("knight/head"), Vector2.Zero),
        (Sprite.Named("knight/visor"), VisorPlace),
        (Sprite.Named($"knight/eyes_{Open}"), VisorPlace),
        .. helmet is null ? [] : new[] { (helmet, Vector2.Zero) },
    ];

    public static InCharacter Build(SceneObject root)
    {
        root.Transform.Position = new Vector3(0, 0, MenuDepth);
        root.Add(new SortingGroup { SortingLayer = SortingLayer.UI });
        var anchor = root.Transform.Bone("Anchor");
        anchor.SceneObject.Add(new KeptInField(HalfWidth));
        var figure = anchor.Bone("Figure");
        figure.LocalScale = new Vector3(ArtScale);
        figure.SceneObject.GiveWayToNumbers(HalfWidth / ArtScale, 0, Height / ArtScale);
        figure.Bone(Shadow, z: 60).Mark("knight/shadow");
        AddEffects(figure);

        var body = figure.Bone(Rig.Turn).Bone(Body);
        body.Bone(LeftLeg, 7.5f, 15, 5).Mesh("knight/leg");
        body.Bone(RightLeg, -7.5f, 15, 5).Mesh("knight/leg");
        var hips = body.Bone(Hips, y: 12);
        var head = AddTorsoAndHead(hips);

        // Over the head, beside the figure rather than in it, so that it neither turns nor bends with the knight.
        var ballCount = anchor.SceneObject.Digits(new Vector2(0, BallCountHeight), scale: 1.1f);
        ballCount.Transform.Parent!.SceneObject.GiveWayToNumbers(HalfWidth, -BallCountReach, BallCountReach);
        var headRenderers = head.SceneObject.FindAll<Renderer>().ToList();
        var attachPoints = AddAttachPoints(hips, head);
        return root.Add(new InCharacter
        {
            AnchorTrans = anchor,
            BodyMeshRenderer = [.. figure.SceneObject.FindAll<Renderer>().Except(headRenderers)],
            HeadMeshRenderer = headRenderers,
            AttachPartNames = [.. attachPoints.Select(point => point.Key)],
            AttachPartTrans = [.. attachPoints.Select(point => point.Value)],
            HeadAnchorAnim = head.Bone("HeadAnchor", z: -2).Hidden().SceneObject.Add(new Animator(HelmetToss)),
            TheAnimationEventController = root.Add(new AnimationEventController()),
            TheAnimator = root.Add(new Animator(Controller)),
            TheTargetYFollowTransform = root.Add(new TargetYFollowTransform()),
            TQLeftBallText = ballCount,
        });
    }

    private static Transform AddTorsoAndHead(Transform hips)
    {
        hips.Bone(Cape, y: 30, z: 12).Mesh("knight/cape", MeshFacing.Flat);
        hips.Bone("Torso", z: -3).Mesh("knight/torso").Bone("Core", y: 15.5f, z: -9).Mark("knight/core");

        var head = hips.Bone(Neck, y: 31, z: -7).Bone("Head", y: 20).Mesh("knight/head");
        var eyes = head.Bone("Visor", VisorPlace.X, VisorPlace.Y, -13).Mark("knight/visor").Bone(Rig.Eyes, z: -1);
        foreach (var mood in new[] { Open, Happy, Keen, Afraid, Sad })
        {
            eyes.Bone(mood).Mark($"knight/eyes_{mood}").Hidden();
        }

        return head;
    }

    /// <summary>Fades the object, as one, while it stands in front of a block's number.</summary>
    private static void GiveWayToNumbers(this SceneObject faded, float halfWidth, float bottom, float top) =>
        faded.Add(new GivesWayToNumbers(halfWidth, bottom, top) { Fade = faded.Add(new CanvasGroup()) });

    private static List<KeyValuePair<CharAttachPartType, Transform>> AddAttachPoints(Transform hips, Transform head)
    {
        var back = hips.Bone("Back", y: 20, z: 8);
        back.Bone("ShotHolster", x: 14).Angle = -42;
        back.Bone("WeaponHolster", x: -14).Angle = 42;
        return
        [
            // At the head's own depth, so that a helmet covers it from every side.
            new(CharAttachPartType.Head, head.Bone("Crown")),
            new(CharAttachPartType.Left, hips.Bone(LeftHand).Mesh("knight/hand").Bone("Grip", z: 1)),
            new(CharAttachPartType.Right, hips.Bone(RightHand).Mesh("knight/hand").Bone("Grip", z: 1)),
            new(CharAttachPartType.Back, back),
            new(CharAttachPartType.Pelvis, hips.Bone("Belt", 16, 14, -6)),
        ];
    }

    private static void AddEffects(Transform figure)
    {
        figure.Bone(Sparkles, y: 66, z: -80).Emits(new ParticleEmitter
        {
            Sprite = Sprite.Named("ui/sparkle"),
            Burst = 12,
            Life = (0.4f, 0.7f),
            Radius = 0.3f,
            Speed = (0.8f, 2.2f),
            Drag = 4,
            Size = (0.12f, 0.22f),
            EndScale = 0.2f,
            Spin = (-120, 120),
            Palette = [Color.White, Color.Hex(0xFFE07A)],
        });
        figure.Bone(Sweat, y: 70, z: -80).Emits(new ParticleEmitter
        {
            Sprite = Sprite.Named("knight/drop"),
            Rate = 7,
            Loop = true,
            Direction = (20, 160),
            Radius = 0.3f,
            Speed = (0.7f, 1),
            Gravity = 4,
            Size = (0.07f, 0.1f),
        });
        figure.Bone(Dust, y: 4, z: 50).Emits(new ParticleEmitter
        {
            RateOverDistance = 5,
            Loop = true,
            Life = 0.3f,
            Direction = (60, 120),
            Speed = (0.1f, 0.4f),
            Size = (0.06f, 0.12f),
            EndScale = 1.8f,
            FadeOut = 1,
            Color = Color.Hex(0xC9D3FF, 0.6f),
        });
    }
}
