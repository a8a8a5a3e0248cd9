using System.Globalization;

namespace RicochetSpire.World;

// Hits, hit points, signal colours and destruction.
public sealed partial class ActorObject
{
    private const string IronDestroyEffect = "DestroyEffIronBlock";
    private const int LongestNumber = 10;

    private static readonly ImmutableArray<Color> SignalColors = [new(1, 0, 0), new(0, 0, 1), new(0, 1, 0)];

    private bool _hasDied;

    /// <summary>When false, the burst waits for the end of the object's own destroy animation.</summary>
    public bool IsAnimDestroyCommon { get; init; } = true;

    /// <summary>The lamp of a signal block.</summary>
    public SpriteRenderer? BlockSignalSRender { get; init; }

    public int OrginHP => _record.HealthPoint;

    public int HP
    {
        get;
        private set
        {
            field = Math.Max(0, value);
            OnChangeHPColor();
            TheSpriteGauge?.Refresh(OrginHP > 0 ? (float)field / OrginHP : 0);
            Span<byte> digits = stackalloc byte[LongestNumber];
            field.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
            HPTQText?.SetText(digits[..length]);
        }
    }

    public BlockSignalType TheBlockSignalType
    {
        get;
        private set
        {
            field = (BlockSignalType)((uint)value % SignalColors.Length);
            UpdateViewBlockSignal();
        }
    }

    public bool IsSignal => TheData.TheBlockFilterType is BlockFilterType.Signal or BlockFilterType.AnchorSignal;

    public bool IsDestroying { get; private set; }

    /// <summary>It goes without the common burst.</summary>
    public bool NeedImmediatlyDestroy { get; private set; }

    /// <summary>A ball has bounced off the object.</summary>
    public void OnCollideHit(ActorBall ball)
    {
        if (IsDestroying || checkTriggerHitBuffBall(ball))
        {
            return;
        }

        var isProtected = Has(EventPointType.Hit, BehaviourType.Protect) && BlockSides.IsStruck(FeatureInt, ball.LastCollNormal);
        SoundManager.Instance.PlaySFX(isProtected || IsSteel ? Constant.AudID_Iron : Constant.AudID_Hit);
        if (!isProtected)
        {
            OnDamage(1);
        }
    }

    /// <summary>A laser, a lightning, a link or an item has touched the object.</summary>
    public void OnCollideHit(in TriggerInfo trigger)
    {
        var isOwnerless = trigger.OwnerObjectID == TriggerInfo.NoOwner;
        if (IsDestroying || !InScreen || (isOwnerless ? OwnTrigger.IsFromDevice : trigger.OwnerObjectID == ObjectID))
        {
            return;
        }

        if (!trigger.IsLethal)
        {
            OnDamage(1);
        }
        else if (trigger.TheAttributeType == AttributeType.None || trigger.TheAttributeType == TheData.TheAttributeType)
        {
            onHPZero();
        }
    }

    public void OnDamage(int damage)
    {
        if (IsSignal)
        {
            TheBlockSignalType++;
            SoundManager.Instance.PlaySFX(Constant.AudID_Color);
        }

        if (!IsUsable)
        {
            return;
        }

        HP -= damage;
        if (HP > 0)
        {
            StartHitPulse();
        }
        else
        {
            onHPZero();
        }
    }

    /// <param name="needCheckBuffCreation">A key block drops its key first, and goes when the key has been collected.</param>
    public void Destroy(bool needCheckBuffCreation)
    {
        if (IsDestroying)
        {
            return;
        }

        _hasDied = true;
        World.RemoveViolatedWarning(this);
        StopBlinking();
        EndHitPulse();
        if (needCheckBuffCreation && checkBuffCreation())
        {
            return;
        }

        LeavePlay();
        NeedImmediatlyDestroy = IsSteel || !InScreen || IsConcealed;
        if (IsSteel && InScreen && !IsConcealed)
        {
            Scene.PlayEffect(IronDestroyEffect, Position);
        }

        Enabled = false;
        TheAnimator.SetTrigger(IsBossType && DoesBossFlee() ? kHashTriggerEvent2 : kHashTriggerDestroy);
        World.TheActorObjectManager.DestroyInstance(this);
    }

    /// <summary>Goes at once, without an effect or a consequence.</summary>
    internal void Vanish()
    {
        LeavePlay();
        SceneObject.Destroy();
    }

    private void LeavePlay()
    {
        IsDestroying = true;
        TheState = State.None;
        _motion?.Stop();
        SetInteractive(false);
        WithdrawAnnouncements();
        ReturnKeyIcon();
    }

    private void UpdateViewBlockSignal() => BlockSignalSRender?.Color = SignalColors[(int)TheBlockSignalType];

    private void onHPZero()
    {
        var firesTrigger = Has(EventPointType.Destroy, BehaviourType.Trigger);
        if (_hasDied || (IsSteel && !firesTrigger))
        {
            return;
        }

        HP = 0;
        if (firesTrigger && OwnTrigger.IsLethal)
        {
            World.TheActorTriggerManager.CreateActorTrigger(Position, OwnTrigger);
        }

        if (TheData.HasBehaviour(BehaviourType.BlackHole))
        {
            ReleaseSwallowedBalls();
            Destroy(needCheckBuffCreation: false);
        }
        else if (Has(EventPointType.Destroy, BehaviourType.Create))
        {
            RefillAndSpawn();
        }
        else
        {
            Destroy(needCheckBuffCreation: true);
        }
    }
}
