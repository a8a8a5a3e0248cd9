namespace RicochetSpire.Templates;

/// <summary>
/// Builds the template of anything that a stage places. It supplies the body, the collider and the actor; the caller dresses
/// <see cref="View"/>. Every sprite put there is shown, hidden and blinked with the block, so a clip should key its
/// scale or its object's activity rather than switch it.
/// </summary>
public sealed class BlockBuilder
{
    private readonly List<SpriteRenderer> _frames = [];
    private SpriteRenderer? _flash;
    private TQSpriteText? _digits;
    private Color? _ownColor;

    private BlockBuilder(SceneObject root, BlockShape shape)
    {
        Root = root;
        Shape = shape;
        View = root.Child("View");
    }

    public SceneObject Root { get; }

    public SceneObject View { get; }

    public BlockShape Shape { get; }

    public AnimatorController Controller { get; set; } = BlockClips.Plain;

    /// <summary>The burst waits for the end of the "Destroy" state.</summary>
    public bool HasDestroyAnimation { get; set; }

    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    public SpriteRenderer? SignalLamp { get; set; }

    public SpriteGauge? Gauge { get; set; }

    public SceneObject? BossRig { get; set; }

    /// <param name="name">What the block table's <c>TemplatePath</c> calls it.</param>
    public static Template Template(string name, BlockShape shape, Action<BlockBuilder> dress) => new(name, root =>
    {
        var block = new BlockBuilder(root, shape);
        dress(block);
        block.Assemble();
    });

    /// <summary>A picture from <c>art/blocks</c>, turned with the shape.</summary>
    public SpriteRenderer Picture(string art, int order = FieldOrder.BlockDetail)
    {
        var picture = View.Sprite(art, Sprite.Named($"blocks/{art}"), order);
        picture.Transform.Angle = Shape.ArtAngle;
        return picture;
    }

    /// <summary>The glowing body of an ordinary block, which flashes when it is hit. The flash takes the tint with the face.</summary>
    public BlockBuilder Glowing()
    {
        Picture($"{Shape.Art}_base", FieldOrder.BlockBase);
        _frames.Insert(0, Picture($"{Shape.Art}_face", FieldOrder.BlockFace));
        _flash = Picture($"{Shape.Art}_flash", FieldOrder.BlockFlash);
        _flash.Enabled = false;
        return this;
    }

    /// <summary>For an opaque body: an outline hidden behind it, which bursts out when the block is hit.</summary>
    public BlockBuilder Pulsing(Sprite outline, Color color)
    {
        _ownColor = color;
        _frames.Insert(0, View.Sprite("Pulse", outline, FieldOrder.BlockBase));
        _flash = View.Sprite("Flash", outline, FieldOrder.BlockFlash);
        _flash.Enabled = false;
        return this;
    }

    public BlockBuilder Steel()
    {
        Picture($"{Shape.Art}_steel", FieldOrder.BlockFace);
        return this;
    }

    /// <summary>The brass clamps of a block that never drops.</summary>
    public BlockBuilder Anchored()
    {
        // A round block has no corners to clamp, and clamps around it would make it look square.
        if (Shape.Radius is null)
        {
            Picture(Shape.Outline.Length == 3 ? "anchor_clamp" : "anchor_clamps");
        }

        return this;
    }

    /// <summary>The hit points; by default where the shape has room for them.</summary>
    public BlockBuilder Numbered(Vector2? position = null, float? scale = null)
    {
        _digits = View.Digits(position ?? Shape.DigitsPosition, scale ?? Shape.DigitsScale);
        return this;
    }

    private void Assemble()
    {
        Root.Layer = Constant.LayerObject;
        Root.Add(Shape.CreateCollider());
        var ownSprites = View.FindAll<SpriteRenderer>().Except(_digits?.TheSpriteRenderers ?? [])
            .Where(sprite => sprite != _flash);
        Root.Add(new ActorObject
        {
            ViewTrans = View.Transform,
            TheAnimator = Root.Add(new Animator(Controller)),
            TheRigid = Root.Add(new Body { Type = BodyType.Kinematic, Drag = Drag, AngularDrag = AngularDrag }),
            TheSoundEventController = Root.Add(new SoundEventController()),
            AttachedColliders = [.. Root.FindAll<Collider>()],
            MeshVertices = Shape.Outline,
            AllSRenderers = new SpriteRendererSet { SprRenderers = [.. ownSprites] },
            AllFrameSRenderers = _flash is null ? _frames : [.. _frames, _flash],
            HitOrgFrameSRenderer = _flash,
            OwnColor = _ownColor,
            HPTQText = _digits,
            TheSpriteGauge = Gauge,
            BlockSignalSRender = SignalLamp,
            TheBossSkeleton = BossRig,
            IsAnimDestroyCommon = !HasDestroyAnimation,
        });
    }
}
