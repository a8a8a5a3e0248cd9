namespace RicochetSpire.World;

// Idling, aiming, running after the first ball and walking to a door.
public sealed partial class InCharacter
{
    private const float AimLimit = 90 - Constant.ShootingMinAngle;
    private const float RunAnimationSpeed = 2;
    private const float ShortestRunSeconds = 0.1f;
    private const float LongestRunSeconds = 0.5f;

    /// <summary>A run of this length or more takes <see cref="LongestRunSeconds"/>.</summary>
    private const float LongRun = 2.25f;
    private const float WalkAnimationSpeed = 1.5f;
    private const float WalkSpeed = 7f / 3;

    private Routine? _crtRunState;

    public enum State
    {
        Idle,
        Run,
        Attack,
        TowardDoor,

        /// <summary>Cheering, or showing off a new decoration.</summary>
        Custom,
        None,
    }

    public State TheState { get; private set; }

    public RunParam TheBTRunParam { get; } = new();

    public TowardDoorParam TheBTTowardDoorParam { get; } = new();

    private float X
    {
        get => Transform.Position.X;
        set => Transform.Position = Transform.Position with { X = value };
    }

    /// <summary>Idles; in the game view, where the balls come back.</summary>
    public void ChangeIdleState()
    {
        if (OpenViewMethod == CharacterView.Game && !GameManager.IsInstanceNull)
        {
            X = GameManager.Instance.ReturnPos.X;
        }

        StandFacingFront();
    }

    /// <summary>Idles where it is.</summary>
    public void StandFacingFront() => Enter(State.Idle, "idle", FacingFront);

    public void ChangeAttackState()
    {
        TheBTRunParam.WaitShootingFinish = true;

        // A player who aims again at once is served when the run is over.
        if (TheState != State.Run)
        {
            Enter(State.Attack, "shot");
        }
    }

    /// <summary>Leans the shot along the drag.</summary>
    public void OnChangeAttackDir()
    {
        var direction = GameManager.Instance.TheBallDragController.Direction.XY();
        var angle = Math.Clamp(Maths.SignedAngle(Vector2.UnitY, direction), -AimLimit, AimLimit);
        TheAnimator.SetFloat(kHashFloatAttack, 1 - (angle + AimLimit) / (2 * AimLimit));
    }

    /// <summary>The first ball is back: run to it as soon as the last one has left.</summary>
    public void OnReturnBallFirst(float prevOffsetX, float newOffsetX)
    {
        (TheBTRunParam.ReturnPrevOffsetX, TheBTRunParam.ReturnNewOffsetX) = (prevOffsetX, newOffsetX);
        _crtRunState?.Stop();
        TheState = State.Run;
        _crtRunState = StartRoutine(etorRunState());
    }

    public void OnReturnBallFinish() => TheBTRunParam.WaitShootingFinish = false;

    public void PrepareTowardDoorState(Vector3 initPos) => Transform.Position2D = initPos.XY();

    /// <summary>
    /// Walks to below or above a target. The action runs on arrival, unless another state has been entered by then.
    /// </summary>
    public void ChangeTowardDoorState(Transform aTargetTransform, Action? onComplete)
    {
        var walk = TheBTTowardDoorParam;
        var isLeftward = aTargetTransform.Position.X - X < 0;
        (walk.TheState, walk.TargetTransform, walk.OnComplete) = (0, aTargetTransform, onComplete);
        walk.TargetPoint = new Vector2(aTargetTransform.Position.X, Transform.Position.Y);
        walk.Velocity = new Vector2(isLeftward ? -WalkSpeed : WalkSpeed, 0);
        _crtRunState?.Stop();
        TheState = State.TowardDoor;
        PlayRun(isLeftward, WalkAnimationSpeed);
    }

    private void Enter(State state, string animID, float? facing = null, Action? completeAction = null)
    {
        _crtRunState?.Stop();
        TheState = state;
        if (facing is { } rotate)
        {
            TheAnimator.SetFloat(kHashFloatRotate, rotate);
        }

        SetAnimationWithID(animID, completeAction);
    }

    private void PlayRun(bool isLeftward, float speed)
    {
        TheAnimator.SetFloat(kHashFloatRotate, isLeftward ? FacingLeft : FacingRight);
        TheAnimator.SetFloat(kHashFloatRunSpeed, speed);
        SetAnimationWithID("run");
    }

    private IEnumerator<Wait> etorRunState()
    {
        var run = TheBTRunParam;
        while (run.WaitShootingFinish)
        {
            yield return Wait.NextFrame;
        }

        var (from, to) = (run.ReturnPrevOffsetX, run.ReturnNewOffsetX);
        PlayRun(from > to, RunAnimationSpeed);
        var period = Maths.Lerp(ShortestRunSeconds, LongestRunSeconds, MathF.Abs(to - from) / LongRun);
        for (var elapsed = 0f; elapsed < period; elapsed += Time.Delta)
        {
            Transform.LocalPosition = Transform.LocalPosition with { X = float.Lerp(from, to, elapsed / period) };
            yield return Wait.NextFrame;
        }

        var isAiming = run.WaitShootingFinish;
        TheAnimator.SetFloat(kHashFloatRotate, FacingFront);
        ChangeIdleState();
        if (isAiming)
        {
            ChangeAttackState();
            OnChangeAttackDir();
        }
    }

    private void BT_TowardDoor()
    {
        var walk = TheBTTowardDoorParam;
        switch (walk.TheState)
        {
            case 0:
                var position = Transform.Position2D;
                walk.TargetPoint = walk.TargetPoint with { Y = position.Y };
                var next = position + walk.Velocity * Time.Delta;
                var isPast = Vector2.Dot((walk.TargetPoint - next).Normalized(), (walk.TargetPoint - position).Normalized()) <= 0;
                Transform.Position2D = isPast ? walk.TargetPoint : next;
                walk.TheState = isPast ? 1 : 0;
                break;
            case 1:
                walk.TheState = 2;
                walk.OnComplete?.Invoke();
                break;
        }
    }

    /// <summary>The run after the first ball that came back.</summary>
    public sealed class RunParam
    {
        /// <summary>Where the character shot from.</summary>
        public float ReturnPrevOffsetX { get; set; }

        /// <summary>Where the first ball came back, and the next volley leaves from.</summary>
        public float ReturnNewOffsetX { get; set; }

        /// <summary>From the start of the aiming until the last ball has left: the character stays where it shoots from.</summary>
        public bool WaitShootingFinish { get; set; }
    }

    /// <summary>The walk to a door, or to any other target below or above the character.</summary>
    public sealed class TowardDoorParam
    {
        /// <summary>Units per second.</summary>
        public Vector2 Velocity { get; set; }

        public Transform? TargetTransform { get; set; }

        /// <summary>The target's x at the character's own height.</summary>
        public Vector2 TargetPoint { get; set; }

        /// <summary>0 on the way, 1 arrived, 2 reported.</summary>
        public int TheState { get; set; }

        public Action? OnComplete { get; set; }
    }
}
