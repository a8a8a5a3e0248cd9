namespace RicochetSpire.World;

/// <summary>One of the people of the rescue mission. This file: walking on the blocks and falling off them.</summary>
public sealed partial class Civilian : Component, IPooled
{
    private const float kWalkSpeed = 2;
    private const float kGravity = -9.81f;
    private const float IdleSeconds = 0.5f;

    /// <summary>It looks ahead with this share of its height, so as not to take the ground for a wall.</summary>
    private const float RadarHeight = 0.8f;

    private static readonly int kHashTriggerRun = Animator.Hash("run");
    private static readonly int kHashStateRun = Animator.Hash($"{AnimatorLayer.BaseName}.run");
    private static readonly int kHashTriggerBasic = Animator.Hash("basic");
    private static readonly int kHashStateBasic = Animator.Hash($"{AnimatorLayer.BaseName}.basic");
    private static readonly int kHashTriggerFall = Animator.Hash("fall");

    private readonly CastHit[] _raycastHitCache = new CastHit[8];
    private Routine? _crtIdleState;

    public enum State
    {
        None,
        Appearance,
        Idle,
        Wander,
        Falling,

        /// <summary>Never entered: a civilian that lands is idle at once.</summary>
        Landing,
        Success,
        FollowPlayer,
        MissionSuccess,
    }

    /// <summary>Carries everything that is seen of the civilian.</summary>
    public required Transform AnchorTrans { get; init; }

    public required Animator TheAnimator { get; init; }

    public required Body TheRigid { get; init; }

    public required CapsuleCollider TheColl { get; init; }

    /// <summary>Every renderer of the figure; they are switched together.</summary>
    public required IReadOnlyList<Renderer> AllRenderer { get; init; }

    public required TargetYFollowTransform TheTargetYFollowTransform { get; init; }

    public State TheState { get; private set; }

    /// <summary>Its place in the line behind the character, from 0.</summary>
    public int OID { get; internal set; }

    /// <summary>Runs when this civilian is rescued.</summary>
    public Action? OnSuccess { get; private set; }

    public IdleParam TheBTIdleParam { get; } = new();

    public WanderParam TheBTWanderParam { get; } = new();

    /// <summary>How far down it feels for ground.</summary>
    private static float GroundReach => -kGravity * Time.FixedDelta;

    private bool HasAnimationPlayed => TheAnimator.State().HasPlayed;

    public void Init(int oID, Action onSuccess)
    {
        (OID, OnSuccess) = (oID, onSuccess);
        TheTargetYFollowTransform.Pop();
        actEnterAppearanceState(needFalling: false);
    }

    /// <summary>Sets the state alone.</summary>
    public void ChangeState(State state) => TheState = state;

    public void OnSpawned()
    {
        TheRigid.Type = BodyType.Dynamic;
        TheAnimator.SetTrigger(kHashTriggerBasic);
        OnSuccess = null;
    }

    /// <summary>Waits unseen or, once the world is ready, shows itself and falls to its place.</summary>
    internal void actEnterAppearanceState(bool needFalling)
    {
        foreach (var renderer in AllRenderer)
        {
            renderer.Enabled = needFalling;
        }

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

        if (TheState is not (State.Success or State.FollowPlayer or State.MissionSuccess))
        {
            // The cap keeps a moving block from throwing it into the air.
            var velocity = TheRigid.Velocity;
            var fallen = MathF.Min(velocity.Y + kGravity * Time.FixedDelta, 2 * Time.FixedDelta);
            TheRigid.Velocity = velocity with { Y = fallen };
        }
    }

    protected override void OnAfterFrame() =>
        Transform.LocalPosition = Transform.LocalPosition with { Z = TheState == State.MissionSuccess ? DepthInFrontOfResult : 0 };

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
        if (hit.Collider.SceneObject.Layer == Constant.LayerBoundsReturn)
        {
            actEnterSuccessState();
        }
        else
        {
            actEnterIdleState();
        }
    }

    private void actEnterIdleState()
    {
        TheBTIdleParam.PrevAnimStateEnd = false;
        TheRigid.Velocity = Vector2.Zero;
        _crtIdleState?.Stop();
        _crtIdleState = StartRoutine(etorIdle());
        ChangeState(State.Idle);
    }

    private IEnumerator<Wait> etorIdle()
    {
        var idle = TheBTIdleParam;
        while (!idle.PrevAnimStateEnd || Time.Now - idle.BasicBeginTime < IdleSeconds)
        {

            if (!idle.PrevAnimStateEnd && HasAnimationPlayed)
            {
                (idle.PrevAnimStateEnd, idle.BasicBeginTime) = (true, (float)Time.Now);
                Face(InCharacter.FacingFront);
                TheAnimator.SetTrigger(kHashTriggerBasic);
            }

            yield return Wait.NextFrame;

            // One that the win has set cheering stays where it is: walking off, it would be rescued again.
            if (TheState != State.Idle)
            {
                yield break;
            }
        }

        actEnterWanderState();
    }

    private void actEnterWanderState()
    {
        TheBTWanderParam.RadarSign = -1;
        TheRigid.Velocity = new Vector2(-kWalkSpeed, 0);
        TheAnimator.SetFloat(InCharacter.kHashFloatRunSpeed, 1);
        Face(InCharacter.FacingLeft);
        TheAnimator.SetTrigger(kHashTriggerRun);
        ChangeState(State.Wander);
    }

    private void BT_Wander()
    {
        var wander = TheBTWanderParam;
        if (LookAhead() is { } ahead)
        {
            if (ahead.Collider.SceneObject.Layer is not (Constant.LayerObject or Constant.LayerBounds))
            {
                return;
            }

            wander.RadarSign = -wander.RadarSign;
            Face(wander.RadarSign < 0 ? InCharacter.FacingLeft : InCharacter.FacingRight);
        }
        else if (Cast(-Vector2.UnitY, GroundReach, SceneInstanceManager.ObjectToObjectCFilter) is null)
        {
            actEnterFallingState();
            return;
        }

        TheRigid.Velocity = new Vector2(wander.RadarSign * kWalkSpeed, 0);
    }

    private CastHit? LookAhead()
    {
        var size = TheColl.Size;
        TheColl.Size = size with { Y = size.Y * RadarHeight };
        var direction = new Vector2(TheBTWanderParam.RadarSign, 0);
        var hit = Cast(direction, TheRigid.Velocity.Length() * Time.FixedDelta, SceneInstanceManager.ObjectToObjBoundsCFilter);
        TheColl.Size = size;
        return hit;
    }

    private CastHit? Cast(Vector2 direction, float distance, ContactFilter filter) =>
        TheRigid.Cast(direction, distance, filter, _raycastHitCache) > 0 ? _raycastHitCache[0] : null;

    private void Face(float facing) => TheAnimator.SetFloat(InCharacter.kHashFloatRotate, facing);

    /// <summary>What it remembers while it stands, before it walks off.</summary>
    public sealed class IdleParam
    {
        /// <summary>The animation that it landed in has played to its end.</summary>
        public bool PrevAnimStateEnd { get; set; }

        /// <summary>When it began to fidget, in seconds of game time.</summary>
        public float BasicBeginTime { get; set; }
    }

    public sealed class WanderParam
    {
        /// <summary>-1 while it walks to the left, 1 to the right.</summary>
        public float RadarSign { get; set; }
    }
}
