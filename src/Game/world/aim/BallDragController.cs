namespace RicochetSpire.World;

/// <summary>Turns a drag on the play field into an aim from the launch point.</summary>
public sealed class BallDragController : Component, IPointerDownReceiver, IPointerUpReceiver
{
    /// <summary>The share of the way to the finger that the aim point goes each frame.</summary>
    private const float kSPointLerpTime = 0.334f;

    /// <summary>Dragging the aim point this far below the launch point calls the shot off.</summary>
    private const float CancelDepth = 0.5f;

    /// <summary>Every touch is ignored until the stage controller is ready for them.</summary>
    private bool _isFired = true;

    /// <summary>The touch as it was last seen, on the screen.</summary>
    private Vector2 _lastRawPoint;

    /// <summary>The smoothed touch, on the screen.</summary>
    private Vector2 _intermediateValueBuf;

    /// <summary>The drag has begun at a point of the field.</summary>
    public event Action<Vector2>? OnBeginAction;

    /// <summary>The smoothed aim point has moved to a point of the field.</summary>
    public event Action<Vector2>? OnMoveAction;

    /// <summary>The finger was lifted at a point of the field.</summary>
    public event Action<Vector2>? OnEndAction;

    public event Action? OnCancel;

    /// <summary>A drag is in progress.</summary>
    public bool IsBegin { get; private set; }

    /// <summary>
    /// The unit vector from the launch point towards the smoothed aim point (z 0); straight up where the two meet. The plain
    /// aim writes back its clamped direction.
    /// </summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>
    /// The unit vector from the launch point towards an aim point; straight up where the two meet, since a shot without a
    /// direction would leave its balls standing at the launch point for ever.
    /// </summary>
    public static Vector2 AimDirection(Vector2 launch, Vector2 aimPoint) =>
        (aimPoint - launch).Normalized() is var way && way != Vector2.Zero ? way : Vector2.UnitY;

    public void Init() => _isFired = false;

    public void OnPointerDown(Vector2 screen)
    {
        if (_isFired || !IsRunning)
        {
            return;
        }

        IsBegin = true;
        _lastRawPoint = screen;
        _intermediateValueBuf = screen;
        OnBeginAction?.Invoke(ToWorld(_intermediateValueBuf));
    }

    public void OnPointerUp(Vector2 screen)
    {
        if (_isFired || !IsBegin)
        {
            return;
        }

        IsBegin = false;
        OnEndAction?.Invoke(ToWorld(screen));
    }

    public void ForceCancel()
    {
        IsBegin = false;
        _isFired = false;
        OnCancel?.Invoke();
        ApplicationManager.Instance.PerioCall(0, static _ => { }, () => _isFired = false, skipOneFrame: true);
    }

    protected override void OnFrame()
    {
        if (_isFired || !IsBegin)
        {
            return;
        }

        if (!Input.IsTouching)
        {
            ForceCancel();
            return;
        }

        _lastRawPoint = Input.TouchPosition;
        _intermediateValueBuf = _lastRawPoint * kSPointLerpTime + _intermediateValueBuf * (1 - kSPointLerpTime);
        var aimPoint = ToWorld(_intermediateValueBuf);
        var launch = GameManager.Instance.ReturnPos;
        if (aimPoint.Y < launch.Y - CancelDepth)
        {
            ForceCancel();
            return;
        }

        Direction = AimDirection(launch, aimPoint).WithZ(0);
        OnMoveAction?.Invoke(aimPoint);
    }

    private static Vector2 ToWorld(Vector2 screen) => SceneInstanceManager.Instance.TheCamera.ScreenToWorldPoint(screen);
}
