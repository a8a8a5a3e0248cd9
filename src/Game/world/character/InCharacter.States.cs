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

    private Routine? _crtMove;

    /// <summary>From the start of the aiming until the last ball has left: the character stays where it shoots from.</summary>
    private bool _waitShootingFinish;

    public enum State
    {
        Idle,
        Run,
        Attack,
        TowardDoor,

        /// <summary>Cheering, or showing off a new decoration.</summary>
        Custom,
    }

    public State TheState { get; private set; }

    private float X
    {
        get => Transform.Position.X;
        set => Transform.Position = Transform.Position with { X = value };
    }

    /// <summary>Idles; in the game view, where the balls come back.</summary>
    public void ChangeIdleState()
    {
        _waitShootingFinish = false;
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
        _waitShootingFinish = true;

        // A player who aims again at once is served when the run is over.
        if (TheState != State.Run)
        {
            Enter(State.Attack, "shot", FacingFront);
            OnChangeAttackDir(Vector2.UnitY);
        }
    }

    public void OnChangeAttackDir(Vector2 direction)
    {
        var angle = Math.Clamp(Maths.SignedAngle(Vector2.UnitY, direction), -AimLimit, AimLimit);
        TheAnimator.SetFloat(kHashFloatAttack, 1 - (angle + AimLimit) / (2 * AimLimit));
    }

    /// <summary>The first ball is back: run to it as soon as the last one has left.</summary>
    public void OnReturnBallFirst(float prevOffsetX, float newOffsetX) =>
        StartMove(State.Run, etorRun(prevOffsetX, newOffsetX));

    public void OnReturnBallFinish() => _waitShootingFinish = false;

    public void PrepareTowardDoorState(Vector3 initPos)
    {
        _crtMove?.Stop();
        Transform.Position2D = initPos.XY();
    }

    /// <summary>
    /// Walks to below or above a target. The action runs on arrival, unless another state has been entered by then.
    /// </summary>
    public void ChangeTowardDoorState(Transform aTargetTransform, Action? onComplete) =>
        StartMove(State.TowardDoor, etorWalk(aTargetTransform.Position.X, onComplete));

    private void Enter(State state, string animID, float facing, Action? completeAction = null)
    {
        _crtMove?.Stop();
        TheState = state;
        TheAnimator.SetFloat(kHashFloatRotate, facing);
        SetAnimationWithID(animID, completeAction);
    }

    private void StartMove(State state, IEnumerator<Wait> steps)
    {
        _crtMove?.Stop();
        TheState = state;
        _crtMove = StartRoutine(steps);
    }

    private void PlayRun(bool isLeftward, float speed)
    {
        TheAnimator.SetFloat(kHashFloatRotate, isLeftward ? FacingLeft : FacingRight);
        TheAnimator.SetFloat(kHashFloatRunSpeed, speed);
        SetAnimationWithID("run");
    }

    private IEnumerator<Wait> etorRun(float from, float to)
    {
        while (_waitShootingFinish)
        {
            yield return Wait.NextFrame;
        }

        PlayRun(from > to, RunAnimationSpeed);
        var period = Maths.Lerp(ShortestRunSeconds, LongestRunSeconds, MathF.Abs(to - from) / LongRun);
        for (var elapsed = 0f; elapsed < period; elapsed += Time.Delta)
        {
            X = float.Lerp(from, to, elapsed / period);
            yield return Wait.NextFrame;
        }

        var isAiming = _waitShootingFinish;
        ChangeIdleState();
        if (isAiming)
        {
            ChangeAttackState();
            OnChangeAttackDir(GameManager.Instance.TheBallDragController.Direction.XY());
        }
    }

    private IEnumerator<Wait> etorWalk(float targetX, Action? onComplete)
    {
        PlayRun(targetX < X, WalkAnimationSpeed);
        yield return Wait.NextFrame;
        while (MathF.Abs(targetX - X) > WalkSpeed * Time.Delta)
        {
            X += MathF.CopySign(WalkSpeed * Time.Delta, targetX - X);
            yield return Wait.NextFrame;
        }

        X = targetX;
        onComplete?.Invoke();
    }
}
