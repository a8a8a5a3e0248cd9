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

    /// <summary>-1 until the object is set up. A blow harder than what is left takes it below 0 until the object dies.</summary>
    public int HP
    {
        get;
        private set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            OnChangeHPColor();
            TheSpriteGauge?.Refresh(OrginHP > 0 ? (float)field / OrginHP : 0);
            Span<byte> digits = stackalloc byte[LongestNumber];
            Math.Max(0, field).TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
            HPTQText?.SetText(digits[..length]);
        }
    } = -1;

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

    /// <summary>A ball has bounced off the object, or a laser, a lightning, a link or an item has touched it.</summary>
    /// <param name="ball">None for a trigger.</param>
    /// <param name="type">What made the hit.</param>
    /// <param name="record">The trigger's; a ball passes an empty one.</param>
    public void OnCollideHit(ActorBall? ball, ActorType type, in TriggerInfo record)
    {
        if (IsDestroying || (ball is null ? IsHandledByTrigger(record) : IsHandledByBall(ball)))
        {
            return;
        }

        if (ball is not null)
        {
            SoundManager.Instance?.PlaySFX(IsSteel ? Constant.AudID_Iron : Constant.AudID_Hit);
        }

        OnDamage(1);
    }

    /// <summary>
    /// Whether the ball's hit ends here: the key ball has opened the lock, or the ball has struck a protected side.
    /// </summary>
    private bool IsHandledByBall(ActorBall ball)
    {
        if (checkTriggerHitBuffBall(ball))
        {
            return true;
        }

        var isProtected = Has(EventPointType.Hit, BehaviourType.Protect) && BlockSides.IsStruck(FeatureInt, ball.LastCollNormal);
        if (isProtected)
        {
            SoundManager.Instance?.PlaySFX(Constant.AudID_Iron);
        }

        return isProtected;
    }

    /// <summary>Whether the trigger's hit ends here, having done what its kind does, rather than as a blow.</summary>
    private bool IsHandledByTrigger(in TriggerInfo record)
    {
        if (record.OwnerObjectID < 0)
        {
            // An item's or a dying block's: a device takes nothing from it.
            return record.TriggerTypeInt < 0 || OwnKind is { IsFromDevice: true } || onTriggerHit(record);
        }

        // A device never hits itself; what fires triggers of its own takes another's as a blow.
        return record.OwnerObjectID == ObjectID || (TheData.TriggerType < 0 && onTriggerHitWithObject(record));
    }

    /// <summary>A beam that destroys: it spares the objects of another colour, unless a block without behaviours made it.</summary>
    private bool onTriggerHit(in TriggerInfo record)
    {
        if (!record.IsLethal)
        {
            return false;
        }

        var blocks = DataManager.Instance!.TheBlockDataCollection.DataArray;
        var isPlain = record.BlockDataIndex < 0 || !blocks[record.BlockDataIndex].IsBehaviourExist();
        if (isPlain
            || record.TheAttributeType is not (AttributeType.Red or AttributeType.Blue or AttributeType.Link)
            || record.TheAttributeType == TheData.TheAttributeType)
        {
            onHPZero();
        }

        return true;
    }

    private bool onTriggerHitWithObject(in TriggerInfo record)
    {
        var registry = World.TheActorObjectManager;
        return registry.ActorObjectDict.TryGetValue(record.OwnerObjectID, out var index)
            && index < registry.AllActorObjects.Count
            && onTriggerHit(record);
    }

    public void OnDamage(int damage)
    {
        if (IsSignal)
        {
            TheBlockSignalType++;
            SoundManager.Instance?.PlaySFX(Constant.AudID_Color);
        }

        if (IsSteel)
        {
            return;
        }

        HP -= damage;
        if (HP > 0)
        {
            BTHitTriggerParam.SetTrigger();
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

        // Never seen nor touched, it has nothing to play out.
        if (!_isSetUp)
        {
            Vanish();
            World.TheActorObjectManager.Forget(this);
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
        if (IsSteel)
        {
            NotifyNeedImmediatlyDestroy();
            Scene.PlayEffect(IronDestroyEffect, Position);
        }

        Enabled = false;

        // A boss's flight or fall moves the whole rig.
        TheBossSkeletonRoot?.OverrideAlpha = 0;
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
        StopMotions();
        SetInteractive(false);
        WithdrawAnnouncements();
        ReturnKeyIcon();
    }

    /// <summary>It will go without the common burst.</summary>
    public void NotifyNeedImmediatlyDestroy() => NeedImmediatlyDestroy = true;

    private void UpdateViewBlockSignal() => BlockSignalSRender?.Color = SignalColors[(int)TheBlockSignalType];

    /// <summary>
    /// The object's hit points are gone: it does what its death calls for and goes, unless it survives. Called again for an
    /// object already going, it does all that again but for going.
    /// </summary>
    private void onHPZero()
    {
        var needTriggerDestroy = Has(EventPointType.Destroy, BehaviourType.Trigger);
        if (IsSteel && !needTriggerDestroy)
        {
            return;
        }

        HP = 0;
        var isSurviving = false;
        foreach (var behaviour in TheData.Behaviours)
        {
            if (behaviour.TheEventPointType != EventPointType.Destroy)
            {
                continue;
            }

            switch (behaviour.TheBehaviourType)
            {
                case BehaviourType.Create:
                    RefillAndSpawn();
                    isSurviving = true;
                    break;
                case BehaviourType.Trigger when OwnKind is { IsLethal: true }:
                    World.TheActorTriggerManager.CreateActorTrigger(ActorType.Trigger, Position, OwnTrigger);
                    break;
            }
        }

        if (TheData.HasBehaviour(BehaviourType.BlackHole))
        {
            ReleaseSwallowedBalls();
            Destroy(needCheckBuffCreation: false);
            isSurviving = true;
        }

        if (!isSurviving)
        {
            Destroy(needCheckBuffCreation: true);
        }
    }
}
