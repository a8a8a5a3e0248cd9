namespace RicochetSpire.World;

/// <summary>
/// One object on the field: a block, a device, a boss, the key block or the lock. This file: what it is made of.
/// </summary>
public sealed partial class ActorObject : Component, IActorGeometry
{
    public static readonly int kHashTriggerAppear = Animator.Hash("Appear");
    public static readonly int kHashTriggerIdle = Animator.Hash("Default");
    public static readonly int kHashTriggerHit = Animator.Hash("Hit");
    public static readonly int kHashTriggerDestroy = Constant.kHashTriggerDestroy;
    public static readonly int kHashTriggerEvent1 = Animator.Hash("Event1");
    public static readonly int kHashTriggerEvent2 = Animator.Hash("Event2");
    public static readonly int kHashStateHit = Animator.Hash("Base Layer.Hit");
    public static readonly int kHashTriggerLOn = Animator.Hash("LOn");
    public static readonly int kHashTriggerLOff = Animator.Hash("LOff");
    public static readonly int kHashTriggerROn = Animator.Hash("ROn");
    public static readonly int kHashTriggerROff = Animator.Hash("ROff");
    public static readonly int kHashTriggerUOn = Animator.Hash("UOn");
    public static readonly int kHashTriggerUOff = Animator.Hash("UOff");
    public static readonly int kHashTriggerDOn = Animator.Hash("DOn");
    public static readonly int kHashTriggerDOff = Animator.Hash("DOff");

    // A boss's shields by side, after the hashes that they hold, since statics are set in the order of the text.
    private static readonly int[] kHashTriggerSideOn = [kHashTriggerLOn, kHashTriggerROn, kHashTriggerUOn, kHashTriggerDOn];
    private static readonly int[] kHashTriggerSideOff = [kHashTriggerLOff, kHashTriggerROff, kHashTriggerUOff, kHashTriggerDOff];

    private StageMapObjectData _record = new();

    // A block is set up a frame after it is made, and can be broken or cleared away before that.
    private bool _isSetUp;
    private BlockProperties _properties = new();
    private FieldBox _localFootprint;
    private Vector2 _originPosition;

    /// <summary>Only None, Appearance, Ready, Dropdown, FeedBuffReady and FeedBuffGet are ever entered.</summary>
    public enum State
    {
        None = 0,
        Appearance = 1,
        Ready = 2,
        ItemPop = 3,
        Hit = 4,
        Destroy = 5,
        Dynamic = 6,
        Dropdown = 7,

        /// <summary>A broken key block whose key is falling to the floor, or lies there.</summary>
        FeedBuffReady = 8,

        /// <summary>The key is flying to the character.</summary>
        FeedBuffGet = 9,
        Undo = 10,
        ExtraBall = 11,
        AbsorbExtraBall = 12,
        BlackHole = 13,
    }

    public enum ViewState
    {
        None = 0,

        /// <summary>It blinks because it is about to reach the floor.</summary>
        Warning = 1,
    }

    public ActorObject() => BTHitTriggerParam = new HitTriggerParam(this);

    public required Transform ViewTrans { get; init; }

    public required Animator TheAnimator { get; init; }

    public required Body TheRigid { get; init; }

    public required IReadOnlyList<Collider> AttachedColliders { get; init; }

    /// <summary>The outline, anticlockwise. A round object gives the square around it.</summary>
    public required Vector2[] MeshVertices { get; init; }

    /// <summary>The outward normal of each edge of <see cref="MeshVertices"/>, in the object's own space.</summary>
    public Vector2[] MeshNormals { get; private set; } = [];

    public Vector2[] GeometryVertices => MeshVertices;

    public Vector2[] GeometryNormals => MeshNormals;

    /// <summary>The objects just below that hold this one up, as the world's anchor search found them.</summary>
    public List<ActorObject> AnchorParentList { get; } = [];

    /// <summary>-1 flies in about the stage's axis; any other method, straight.</summary>
    public int AppearanceAxisMethod { get; private set; } = Entrance.StageAxisMethod;

    /// <summary>In seconds.</summary>
    public float AppearancePeriod { get; private set; } = Constant.ObjectAppearancePeriod;

    public float AppearanceScale { get; private set; } = Entrance.StageScale;

    public BlockData TheData { get; private set; } = new();

    /// <summary>The pulse that a loss of hit points plays.</summary>
    public HitTriggerParam BTHitTriggerParam { get; }

    public int ObjectID => _record.DataObjectID;

    public State TheState { get; private set; }

    /// <summary>The sides that are protected or that remove balls, as a mask of <see cref="BlockSides"/>.</summary>
    public int FeatureInt { get; private set; }

    public FeatureLinks SendFeatures { get; private set; } = FeatureLinks.None;

    public FeatureLinks RecieveFeatures { get; private set; } = FeatureLinks.None;

    /// <summary>The features that the object sends, whatever they are linked to.</summary>
    public IReadOnlySet<string> SendFeatureHashs => SendFeatures.Keys;

    public IReadOnlySet<string> RecieveFeatureHashs => RecieveFeatures.Keys;

    /// <summary>It was made during play, not placed by the map.</summary>
    public bool IsCreatedRealTime { get; private set; }

    public Vector2 Position => Transform.Position2D;

    /// <summary>The box that the object takes up, or will when it has finished appearing.</summary>
    public FieldBox Footprint
    {
        get
        {
            var place = TheState == State.Appearance ? _originPosition : Position;
            return new FieldBox(place + _localFootprint.Min, place + _localFootprint.Max);
        }
    }

    public bool IsBlockAnchor =>
        TheData.TheBlockFilterType is BlockFilterType.Anchor or BlockFilterType.AnchorSteel or BlockFilterType.AnchorSignal;

    /// <summary>It loses no hit points, for now or for good.</summary>
    public bool IsSteel => _shieldSteel > 0 || IsSignal || IsLock
        || TheData.TheBlockFilterType is BlockFilterType.Steel or BlockFilterType.AnchorSteel
        || TheData.ThePhysicFilterType is PhysicFilterType.Revolving or PhysicFilterType.Mill;

    /// <summary>An item can act on it.</summary>
    public bool IsUsable => Enabled && !IsSteel && !_hasDied;

    public bool HasAnimationEnded => !TheAnimator.IsRunning || TheAnimator.State(0).NormalizedTime >= 1;

    private static TQWorld World => GameManager.Instance.TheWorld;

    private static SceneInstanceManager Scene => SceneInstanceManager.Instance;

    /// <summary>
    /// Makes a fresh instance of a block's template the object that the record describes, and starts its appearance.
    /// </summary>
    internal void Init(StageMapObjectData record, BlockData data, bool isCreatedRealTime)
    {
        _record = record;
        IsCreatedRealTime = isCreatedRealTime;
        _properties = BlockProperties.Parse(record.HashValue);
        TheData = data;
        FeatureInt = data.FeatureInt;
        SendFeatures = new FeatureLinks(record.SenderFeatureKey, record.SenderFeatureValue);
        RecieveFeatures = new FeatureLinks(record.RecieveFeatureKey, record.RecieveFeatureValue);
        IsLock = RecieveFeatureHashs.Contains(Constant.FeatureCollectKeyLock);
        IsConcealed = IsLock || MakesLateEntrance;

        InitTransform();
        InitBody();
        InitView();
        _isSetUp = true;
        TheBlockSignalType = _properties.BlockSignalType;
        HP = OrginHP;
        TheBTAppearanceParam.WaitFrames = 0;
        TheBTAppearanceParam.Order = _record.SortedViewIndex;
        actAppearanceState();

        // Not left to the screen volume: the object is on its way in before the physics could report it.
        if (Scene.TheTQInScreen.Area.Overlaps(Footprint))
        {
            SetInScreen();
        }
    }

    /// <summary>Changes the way in which the object flies in; before it does.</summary>
    public void SetAppearanceAxisInfo(int method, float period, float scale) =>
        (AppearanceAxisMethod, AppearancePeriod, AppearanceScale) = (method, period, scale);

    public void ResetAnchorParentList() => AnchorParentList.Clear();

    /// <summary>Counts the blocks that bosses have announced: set back to none, or added to, or taken from.</summary>
    public static void SetRealtimeObjectAppearanceCount(bool reset, int accCount, int decCount) =>
        World.TheActorObjectManager.SetRealtimeObjectAppearanceCount(reset, accCount, decCount);

    private void InitTransform()
    {
        var scale = new Vector2(_record.Scale.X == 0 ? 1 : _record.Scale.X, _record.Scale.Y == 0 ? 1 : _record.Scale.Y);
        Transform.LocalScale = scale.WithZ(1);
        Transform.Angle = _record.Rotation;
        _originPosition = Position;
        if (TheBossSkeleton is { } rig)
        {
            TheBossSkeletonRoot = rig.Transform.Children[0].SceneObject.Get<BoneOverride>();
            TheBossSkeletonRoot.OverridePosition = TheBossSkeletonRoot.Transform.LocalPosition;
        }

        // Loops rather than queries: a query over vectors is compiled when the first stage opens, in its first frame.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        MeshNormals = new Vector2[MeshVertices.Length];
        for (var i = 0; i < MeshVertices.Length; i++)
        {
            var vertex = MeshVertices[i];
            var corner = (vertex * scale).Rotated(_record.Rotation);
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
            var edge = MeshVertices[(i + 1) % MeshVertices.Length] - vertex;
            MeshNormals[i] = new Vector2(edge.Y * scale.Y, -edge.X * scale.X).Normalized();
        }

        _localFootprint = new FieldBox(low, high);
    }
}
