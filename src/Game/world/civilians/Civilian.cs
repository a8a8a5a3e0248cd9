namespace RicochetSpire.World;

/// <summary>One of the people of the rescue mission. This file: walking on the blocks and falling off them.</summary>
public sealed partial class Civilian : Component
{
    private const float kWalkSpeed = 2;
    private const float kGravity = -9.81f;
    private const float IdleSeconds = 0.5f;

    /// <summary>It looks ahead with this share of its height, so as not to take the ground for a wall.</summary>
    private const float RadarHeight = 0.8f;

    private static readonly int kHashTriggerRun = Animator.Hash("run");
    private static readonly int kHashTriggerBasic = Animator.Hash("basic");
    private static readonly int kHashTriggerFall = Animator.Hash("fall");

    private readonly CastHit[] _raycastHitCache = new CastHit[8];
    private Action? _onSuccess;
    private Routine? _crtState;

    /// <summary>-1 while it walks to the left, 1 to the right.</summary>
    private float _radarSign;

    public enum State
    {
        None,
        Appearance,
        Idle,
        Wander,
        Falling,
        Success,
        FollowPlayer,
        MissionSuccess,
    }

    /// <summary>Carries everything that is seen of the civilian.</summary>
    public required Transform AnchorTrans { get; init; }

    public required Animator TheAnimator { get; init; }

    public required Body TheRigid { get; init; }

    public required CapsuleCollider TheColl { get; init; }

    public required TargetYFollowTransform TheTargetYFollowTransform { get; init; }

    public State TheState { get; private set; }

    /// <summary>Its place in the line behind the character, from 0.</summary>
    public int OID { get; internal set; }

    /// <summary>How far down it feels for ground.</summary>
    private static float GroundReach => -kGravity * Time.FixedDelta;

    private bool HasAnimationPlayed => TheAnimator.State().NormalizedTime >= 1;

    internal void Init(int oID, Action onSuccess)
    {
        (OID, _onSuccess) = (oID, onSuccess);
        TheTargetYFollowTransform.Pop();
        TheRigid.Type = BodyType.Dynamic;
        TheRigid.Velocity = Vector2.Zero;
        Face(InCharacter.FacingFront);
        actEnterAppearanceState(needFalling: false);
    }

    /// <summary>Waits unseen or, once the world is ready, shows itself and falls to its place.</summary>
    internal void actEnterAppearanceState(bool needFalling)
    {
        AnchorTrans.SceneObject.SetActive(needFalling);
        TheRigid.Simulated = needFalling;
        if (needFalling)
        {
            actEnterFallingState();
        }
        else
        {
            ChangeState(State.Appearance);
        }
    }

    protected override void OnFixedStep()
    {
        switch (TheState)
        {
            case State.Wander:
                BT_Wander();
                break;
            case State.Falling:
                BT_Falling();
                break;
            case State.FollowPlayer:
                BT_FollowPlayer();
                break;
        }

        if (TheState is State.Idle or State.Wander or State.Falling)
        {
            // The cap keeps a moving block from throwing it into the air.
            var velocity = TheRigid.Velocity;
            TheRigid.Velocity = velocity with { Y = MathF.Min(velocity.Y + kGravity * Time.Delta, 2 * Time.Delta) };
        }
    }

    private void ChangeState(State state, IEnumerator<Wait>? routine = null)
    {
        _crtState?.Stop();
        TheState = state;
        _crtState = routine is null ? null : StartRoutine(routine);
    }

    private void actEnterFallingState()
    {
        TheAnimator.SetTrigger(kHashTriggerFall);
        ChangeState(State.Falling);
    }

    private void BT_Falling()
    {
        if (Cast(-Vector2.UnitY, GroundReach, SceneInstanceManager.CivilianCFilter) is not { } hit)
        {
            return;
        }

        TheRigid.Position += TheRigid.Velocity.Normalized() * hit.Distance;
        TheRigid.Velocity = Vector2.Zero;
        if (hit.Collider.SceneObject.Layer == Constant.LayerBoundsReturn)
        {
            actEnterSuccessState();
        }
        else
        {
            ChangeState(State.Idle, etorIdle());
        }
    }

    private IEnumerator<Wait> etorIdle()
    {
        while (!HasAnimationPlayed)
        {
            yield return Wait.NextFrame;
        }

        Face(InCharacter.FacingFront);
        TheAnimator.SetTrigger(kHashTriggerBasic);
        yield return Wait.Seconds(IdleSeconds);

        _radarSign = -1;
        Walk(_radarSign);
        ChangeState(State.Wander);
    }

    private void BT_Wander()
    {
        if (IsBlockedAhead())
        {
            _radarSign = -_radarSign;
        }
        else if (Cast(-Vector2.UnitY, GroundReach, SceneInstanceManager.ObjectToObjectCFilter) is null)
        {
            actEnterFallingState();
            return;
        }

        Walk(_radarSign);
    }

    private bool IsBlockedAhead()
    {
        var size = TheColl.Size;
        TheColl.Size = size with { Y = size.Y * RadarHeight };
        var hit = Cast(new Vector2(_radarSign, 0), kWalkSpeed * Time.Delta, SceneInstanceManager.ObjectToObjBoundsCFilter);
        TheColl.Size = size;
        return hit is not null;
    }

    private CastHit? Cast(Vector2 direction, float distance, ContactFilter filter) =>
        TheRigid.Cast(direction, distance, filter, _raycastHitCache) > 0 ? _raycastHitCache[0] : null;

    private void Walk(float sign)
    {
        TheRigid.Velocity = new Vector2(sign * kWalkSpeed, 0);
        Face(sign < 0 ? InCharacter.FacingLeft : InCharacter.FacingRight);
        TheAnimator.SetFloat(InCharacter.kHashFloatRunSpeed, 1);
        Keep(kHashTriggerRun);
    }

    private void Face(float facing) => TheAnimator.SetFloat(InCharacter.kHashFloatRotate, facing);

    /// <summary>Starts an animation unless it is playing.</summary>
    private void Keep(int animation)
    {
        if (TheAnimator.State().ShortHash != animation)
        {
            TheAnimator.SetTrigger(animation);
        }
    }
}
