namespace RicochetSpire.World;

// What the behaviour table makes a block do: links, colour pairing, shields, spawners and black holes.
public sealed partial class ActorObject
{
    private const float QuarterTurn = 90;
    private const float FullTurn = 360;
    private const int SpawnDelaySteps = 3;
    private const int SpawnedHP = 99;

    /// <summary>The shield's steps on the steel counter: up while positive.</summary>
    private int _shieldSteel;

    /// <summary>Where the quarter turns that are running end: each start takes it a quarter further.</summary>
    private float? _turnTarget;

    private bool HasShield => TheData.HasBehaviour(BehaviourType.Shield);

    /// <summary>The kind of trigger that the block fires; none where its record names none.</summary>
    private TriggerKind? OwnKind => TheData.TriggerType < 0 ? null : Scene.TriggerKindOf(TheData.TriggerType);

    private TriggerInfo OwnTrigger =>
        new(TheData.TriggerType, TheAttributeType: TheData.TheAttributeType, BlockDataIndex: TheData.DataIndex);

    /// <summary>A block that this one is linked to has died: this one does what each of the sender's behaviours says.</summary>
    internal void ExecuteBehaviour(BlockData sender) => sender.BehaviourTypeSwitchEach((type, _) =>
    {
        switch (type)
        {
            // A receiver that fires nothing has no trigger to make.
            case BehaviourType.Trigger when OwnKind is { IsLethal: true } or { IsFromDevice: true }:
                World.TheActorTriggerManager.CreateActorTrigger(ActorType.Object, Position, OwnTrigger);
                break;
            // Its state goes when it goes: one that outlives the order, as steel does, drops on with the rest.
            case BehaviourType.Destroy:
                onHPZero();
                break;
            case BehaviourType.Rotate:
                StartQuarterTurn();
                break;
            case BehaviourType.Transform:
                Reveal();
                break;
        }

        return true;
    });

    internal bool Has(EventPointType eventPoint, BehaviourType? type = null)
    {
        foreach (var behaviour in TheData.Behaviours)
        {
            if (behaviour.TheEventPointType == eventPoint && (type is null || behaviour.TheBehaviourType == type))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A turn that starts during another is added to it, so that the block always ends square to the grid.</summary>
    private void StartQuarterTurn()
    {
        var isTurning = _turnTarget is not null;
        _turnTarget = (_turnTarget ?? TheRigid.Rotation) - QuarterTurn;
        if (!isTurning)
        {
            StartRoutine(etorTurn());
        }
    }

    private IEnumerator<Wait> etorTurn()
    {
        TheRigid.Interpolated = true;
        while (TheRigid.Rotation > _turnTarget)
        {
            TheRigid.MoveRotation(TheRigid.Rotation + Constant.BehaviourRotateAngularVel * Constant.FixedDeltaTime);
            yield return Wait.FixedStep;
        }

        TheRigid.Rotation = _turnTarget!.Value;
        TheRigid.Interpolated = false;
        _turnTarget = null;
    }

    /// <summary>Two of one colour that meet both die, once for each of the records that waits for a meeting.</summary>
    private void PairColours(ActorObject other)
    {
        if (TheData.TheAttributeType is not (AttributeType.Red or AttributeType.Blue)
            || other.TheData.TheAttributeType != TheData.TheAttributeType
            || other.Has(EventPointType.CollideObject, BehaviourType.Destroy))
        {
            return;
        }

        foreach (var behaviour in TheData.Behaviours)
        {
            if (behaviour.TheEventPointType == EventPointType.CollideObject)
            {
                onHPZero();
            }
        }
    }

    /// <summary>Odd on the turns when the shield is up: neighbouring rows take it in turns.</summary>
    private int ShieldPhase => (int)MathF.Floor(_record.GridPosRelative.Y) + World.Turn;

    /// <summary>At the end of the appearance, a step up that the entry into Ready takes back on the turns it is down.</summary>
    private void ArmShield()
    {
        if (HasShield && int.IsEvenInteger(ShieldPhase))
        {
            _shieldSteel++;
        }
    }

    /// <summary>A shield goes up and down on alternate turns.</summary>
    private void UpdateShield()
    {
        if (HasShield)
        {
            var isUp = int.IsOddInteger(ShieldPhase);
            _shieldSteel += isUp ? 1 : -1;
            TheAnimator.SetTrigger(isUp ? kHashTriggerEvent2 : kHashTriggerEvent1);
        }
    }

    private void RefillAndSpawn()
    {
        HP = OrginHP;
        World.Scope.FixedCountCall(SpawnDelaySteps, SpawnBelow, skipOneFrame: true);
    }

    private void SpawnBelow()
    {
        var cell = _originPosition - new Vector2(0, Constant.RefGridSize);
        if (!IsDestroying && World.TheActorObjectManager.IsCellFree(cell))
        {
            World.TheActorObjectManager.CreateRealtime(TheData.Feature, SpawnedHP, cell, sorting: 0, rot: 0);
        }
    }

    /// <summary>The black hole goes out of sight and out of the way, and lets out a ball for each of its hit points.</summary>
    private void ReleaseSwallowedBalls()
    {
        SetViewEnable(false);
        SetInteractive(false);
        for (var ball = 1; ball <= OrginHP; ball++)
        {
            World.ReleaseExtraBall(Position, Vector2.UnitY.Rotated(-FullTurn / OrginHP * ball));
        }
    }
}
