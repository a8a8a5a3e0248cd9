namespace RicochetSpire.World;

/// <summary>
/// A laser, link, lightning, cannon or hammer: a short-lived effect that hits the blocks it touches while its collider is
/// live, and goes back to its pool when its "Action" animation ends.
/// </summary>
public sealed class ActorTrigger : Component, IPooled, ITriggerEnterListener
{
    // The kinds that the code names. Every kind, these and any that only the block table names, is a record of the templates.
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

    public static readonly int kHashTriggerDefault = Animator.Hash("Default");
    public static readonly int kHashStateDefault = Animator.Hash("Base Layer.Default");
    public static readonly int kHashTriggerAction = Animator.Hash("Action");
    public static readonly int kHashStateAction = Animator.Hash("Base Layer.Action");

    /// <summary>For how many fixed frames the collider of a device's laser or of an item is live.</summary>
    private const int LiveFrames = 2;

    /// <summary>The frame of an item's window until its animation opens it.</summary>
    private const int NotYetOpen = 9999999;

    /// <summary>The frame of a window that has closed.</summary>
    private const int Closed = 999999;

    private const float LightningDuration = 0.3f;
    private const float LightningLengthThreshold = 0.85f;

    /// <summary>The running action, made once and restarted with every action of the pooled trigger.</summary>
    private Routine? _crtActionState;

    public enum State
    {
        Ready = 0,
        Action = 1,
    }

    /// <summary>The lightning has neither a body nor an animation.</summary>
    public Body? TheRigid { get; init; }

    public Animator? TheAnimator { get; init; }

    /// <summary>The part that stands on the floor wherever the trigger is: the cannon's carriage.</summary>
    public Transform? FloorPart { get; init; }

    public State TheState { get; private set; }

    public TriggerInfo TheTriggerInfo { get; private set; }

    /// <summary>What made the trigger: a block, a device or an item.</summary>
    public ActorType OwnerType { get; private set; }

    public BTActionParam TheBTActionParam { get; } = new();

    private static int FixedFrame => GameManager.Instance.FixedFrame;

    private static TQWorld World => GameManager.Instance.TheWorld;

    public void OnAnimEvtTriggerOnCollider()
    {
        SetSimulated(true);
        TheBTActionParam.NoChainStartFrame = FixedFrame;
    }

    public void OnAnimEvtTriggerOffCollider()
    {
        // At a low frame rate both events can fall into one frame; the strike must still land.
        if (TheBTActionParam.NoChainStartFrame < FixedFrame)
        {
            SetSimulated(false);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Layer == Constant.LayerObject && other.SceneObject.Find<ActorObject>() is { } block)
        {
            block.OnCollideHit(null, OwnerType, TheTriggerInfo);
        }
    }

    public void OnSpawned()
    {
        Enabled = true;
        SetSimulated(false);
    }

    public void OnDespawned()
    {
        Enabled = false;
        SetSimulated(false);
    }

    internal void Init(ActorType ownerType, in TriggerInfo info)
    {
        OwnerType = ownerType;
        TheTriggerInfo = info;
        SetSimulated(!(info.IsDelayed || info.IsItem));
        FloorPart?.Position2D = FloorPart.Position2D with { Y = GameManager.Instance.CharacterPos.Y };
        actEnterActionState();
    }

    /// <summary>Destroys what it stands for and goes back to its pool.</summary>
    public void Destroy()
    {
        TheState = State.Ready;
        SetSimulated(false);
        World.TheActorTriggerManager.DestroyActorTrigger(this);
    }

    protected override void OnFixedStep()
    {
        if (TheState == State.Action)
        {
            BT_ActionState();
        }
    }

    private void actEnterActionState()
    {
        var param = TheBTActionParam;
        param.StartFrame = FixedFrame;
        param.NoChainStartFrame = TheTriggerInfo.IsItem ? NotYetOpen : FixedFrame;
        param.State = 0;
        if (TheTriggerInfo.TriggerTypeInt == TypeHitLightning)
        {
            StrikeTargets();
            Destroy();
            return;
        }

        if (_crtActionState is null)
        {
            _crtActionState = StartRoutine(etorActionState());
        }
        else
        {
            _crtActionState.Restart();
        }

        TheState = State.Action;
    }

    /// <summary>Lives exactly as long as the "Action" animation, from the frame after it was started.</summary>
    private IEnumerator<Wait> etorActionState() => new ActionSteps(this);

    private void BT_ActionState()
    {
        var param = TheBTActionParam;
        if (TheTriggerInfo.IsDelayed)
        {
            if (param.State == 0 && FixedFrame - param.StartFrame >= Constant.TriggerDelayFrame)
            {
                SetSimulated(true);
                param.State = 1;
            }
        }
        else if (FixedFrame - param.NoChainStartFrame >= LiveFrames)
        {
            param.NoChainStartFrame = Closed;
            SetSimulated(false);
        }
    }

    private void SetSimulated(bool isOn) => TheRigid?.Simulated = isOn;

    private void StrikeTargets()
    {
        var from = Transform.Position2D;
        for (var i = 0; i < TheTriggerInfo.LinkTarget?.Count; i++)
        {
            if (World.TheActorObjectManager.Find(TheTriggerInfo.LinkTarget[i]) is not { IsDestroying: false } target)
            {
                continue;
            }

            var pool = SceneInstanceManager.Instance.LightningLinePool;
            var to = target.Position + (target.Position - from).Normalized() * Constant.RefGridHalfSize;
            var line = pool.Spawn(Vector3.Zero).Get<LightningLineEffect>();
            line.Init(from, to, LightningDuration, ReturnLine, LightningLengthThreshold);
            if (target.TheState is not (ActorObject.State.FeedBuffReady or ActorObject.State.FeedBuffGet))
            {
                target.OnCollideHit(null, OwnerType, TheTriggerInfo);
            }

            SoundManager.Instance?.PlaySFX(Constant.AudID_Thunder);
        }
    }

    private static void ReturnLine(LightningLineEffect line) =>
        SceneInstanceManager.Instance.LightningLinePool.Despawn(line.SceneObject);

    /// <summary>
    /// The steps of the action: fire "Action" and wait a frame, then end the trigger in the first frame in which the
    /// animation is not in that state. They start again on every reset, so that a volley's lasers make nothing.
    /// </summary>
    private sealed class ActionSteps(ActorTrigger trigger) : IEnumerator<Wait>
    {
        private bool _hasFired;

        public Wait Current => Wait.NextFrame;

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (!_hasFired)
            {
                _hasFired = true;
                trigger.TheAnimator?.SetTrigger(kHashTriggerAction);
                return true;
            }

            if (trigger.TheAnimator?.GetNameHashImmediatly() == kHashStateAction)
            {
                return true;
            }

            trigger.Destroy();
            return false;
        }

        public void Reset() => _hasFired = false;

        public void Dispose()
        {
        }
    }

    /// <summary>When the collider of the running action is live.</summary>
    public sealed class BTActionParam
    {
        /// <summary>The fixed frame at which a two-step window opened.</summary>
        public int NoChainStartFrame { get; set; }

        /// <summary>The fixed frame at which the action began.</summary>
        public int StartFrame { get; set; }

        /// <summary>0 until a delayed collider has gone live, then 1.</summary>
        public int State { get; set; }
    }
}
