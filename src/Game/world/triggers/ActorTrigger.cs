namespace RicochetSpire.World;

/// <summary>
/// A laser, link, lightning, cannon or hammer: a short-lived effect that hits the blocks it touches while its collider is
/// live, and goes back to its pool when its "Action" animation ends.
/// </summary>
public sealed class ActorTrigger : Component, IPooled, ITriggerEnterListener
{
    public const int TypeBlockLaserH = 101;
    public const int TypeBlockLaserV = 102;
    public const int TypeBlockLaserP = 103;
    public const int TypeBlockLaserX = 104;
    public const int TypeBlockLaserC = 105;
    public const int TypeItemCannon = 120;
    public const int TypeItemHammer = 121;
    public const int TypeLaserH = 201;
    public const int TypeLaserV = 202;
    public const int TypeLaserP = 203;
    public const int TypeLaserX = 204;
    public const int TypeLaserC = 205;
    public const int TypeHitLightning = 301;
    public const int TypeLink = 401;

    /// <summary>For how many fixed frames the collider of a device's laser or of an item is live.</summary>
    private const int LiveFrames = 2;

    private const int Never = int.MaxValue;
    private const float LightningDuration = 0.3f;

    private static readonly int kHashTriggerAction = Animator.Hash("Action");

    private readonly HashSet<ActorObject> _alreadyHit = [];
    private int _liveFrom;
    private int _liveUntil;
    private int _startedInFrame;

    /// <summary>The lightning has neither a body nor an animation.</summary>
    public Body? TheRigid { get; init; }

    public Animator? TheAnimator { get; init; }

    /// <summary>The part that stands on the floor wherever the trigger is: the cannon's carriage.</summary>
    public Transform? FloorPart { get; init; }

    public TriggerInfo TheTriggerInfo { get; private set; }

    private static int FixedFrame => GameManager.Instance.FixedFrame;

    private static TQWorld World => GameManager.Instance.TheWorld;

    public void OnAnimEvtTriggerOnCollider() => SetLive(FixedFrame, FixedFrame + LiveFrames);

    public void OnAnimEvtTriggerOffCollider()
    {
        // At a low frame rate both events can fall into one frame; the strike must still land.
        if (_liveFrom < FixedFrame)
        {
            SetLive(Never, Never);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        // Where the beams of a cross meet, a block is hit once.
        if (other.SceneObject.Find<ActorObject>() is { } block && _alreadyHit.Add(block))
        {
            block.OnCollideHit(TheTriggerInfo);
        }
    }

    public void OnDespawned()
    {
        SetLive(Never, Never);
        _alreadyHit.Clear();
    }

    internal void Init(in TriggerInfo info)
    {
        TheTriggerInfo = info;
        FloorPart?.Position2D = FloorPart.Position2D with { Y = GameManager.Instance.CharacterPos.Y };
        if (info.TriggerTypeInt == TypeHitLightning)
        {
            StrikeTargets();
            Destroy();
        }
        else
        {
            actEnterActionState();
        }
    }

    protected override void OnFixedStep() => SetLive(_liveFrom, _liveUntil);

    protected override void OnFrame()
    {
        if (Time.FrameCount > _startedInFrame && TheAnimator?.State(0).ShortHash != kHashTriggerAction)
        {
            Destroy();
        }
    }

    private void actEnterActionState()
    {
        // An item's collider waits for the event of its animation.
        var start = TheTriggerInfo.IsItem ? Never : FixedFrame + (TheTriggerInfo.IsDelayed ? Constant.TriggerDelayFrame : 0);
        SetLive(start, TheTriggerInfo.IsLethal ? Never : start + LiveFrames);
        TheAnimator?.SetTrigger(kHashTriggerAction);
        _startedInFrame = Time.FrameCount;
    }

    private void SetLive(int from, int until)
    {
        (_liveFrom, _liveUntil) = (from, until);
        TheRigid?.Simulated = from <= FixedFrame && FixedFrame < until;
    }

    private void Destroy() => World.TheActorTriggerManager.DestroyActorTrigger(this);

    private void StrikeTargets()
    {
        var from = Transform.Position2D;
        for (var i = 0; i < TheTriggerInfo.LinkTarget?.Count; i++)
        {
            if (World.TheActorObjectManager.Find(TheTriggerInfo.LinkTarget[i]) is not { } target)
            {
                continue;
            }

            var pool = SceneInstanceManager.Instance.LightningLinePool;
            var to = target.Position + (target.Position - from).Normalized() * Constant.RefGridHalfSize;
            pool.Spawn(Vector3.Zero).Get<LightningLineEffect>().Init(from, to, LightningDuration);
            target.OnCollideHit(TheTriggerInfo);
            SoundManager.Instance.PlaySFX(Constant.AudID_Thunder);
        }
    }
}
