namespace RicochetSpire.World;

/// <summary>Turns a drag on the play field into an aim from the launch point.</summary>
public sealed class BallDragController : Component, IPointerDownReceiver, IPointerUpReceiver
{
    /// <summary>The share of the way to the finger that the aim point goes each frame.</summary>
    private const float kSPointLerpTime = 0.334f;

    /// <summary>Dragging this far below the launch point calls the shot off.</summary>
    private const float CancelDepth = 0.5f;

    private const float WidestAngle = 90 - Constant.ShootingMinAngle;

    /// <summary>The smoothed touch, on the screen.</summary>
    private Vector2 _intermediateValueBuf;

    public event Action? OnBeginAction;

    public event Action? OnMoveAction;

    public event Action? OnEndAction;

    public event Action? OnCancel;

    /// <summary>A drag is in progress.</summary>
    public bool IsBegin { get; private set; }

    /// <summary>The unit vector towards the aim point, never flatter than a shot may be.</summary>
    public Vector2 Direction
    {
        get
        {
            var angle = Maths.SignedAngle(Vector2.UnitY, AimOffset);
            return Vector2.UnitY.Rotated(Math.Clamp(angle, -WidestAngle, WidestAngle));
        }
    }

    private Vector2 AimOffset =>
        SceneInstanceManager.Instance.TheCamera.ScreenToWorldPoint(_intermediateValueBuf) - GameManager.Instance.ReturnPos;

    public void OnPointerDown(Vector2 screen)
    {
        if (IsRunning)
        {
            IsBegin = true;
            _intermediateValueBuf = screen;
            OnBeginAction?.Invoke();
        }
    }

    public void OnPointerUp(Vector2 screen)
    {
        if (IsBegin)
        {
            IsBegin = false;
            OnEndAction?.Invoke();
        }
    }

    public void ForceCancel()
    {
        if (IsBegin)
        {
            IsBegin = false;
            OnCancel?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        if (!IsBegin)
        {
            return;
        }

        _intermediateValueBuf = Vector2.Lerp(_intermediateValueBuf, Input.TouchPosition, kSPointLerpTime);
        if (!Input.IsTouching || AimOffset.Y < -CancelDepth)
        {
            ForceCancel();
        }
        else
        {
            OnMoveAction?.Invoke();
        }
    }

    // A release in another window never arrives here, and one after the pause was not meant as a shot.
    protected override void OnApplicationPause(bool isPaused) => ForceCancel();

    protected override void OnDisabled() => ForceCancel();
}
