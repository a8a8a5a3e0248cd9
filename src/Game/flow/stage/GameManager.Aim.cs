namespace RicochetSpire.Flow;

// From the player's drag to the shot.
public sealed partial class GameManager
{
    private Action? _onShootingBegin;

    public required BallDragController TheBallDragController { get; init; }

    public required AimIndicator TheAimIndicator { get; init; }

    /// <summary>The golden eye is on: the indicator shows the ball's whole path.</summary>
    public bool IndicGoldenEye { get; private set; }

    /// <summary>The shot input is armed.</summary>
    public bool IsReadyPressTouch { get; private set; }

    public bool CanShoot => IsReadyPressTouch && TheWorld.IsAwaitingPlayer;

    /// <summary>The listener is told of each shot, after the world.</summary>
    public void AddEventOnShootingBegin(Action listener) => _onShootingBegin += listener;

    public void SetIndicGoldenEye(bool isOn) => IndicGoldenEye = isOn;

    public void SetReadyPressTouch(bool isArmed)
    {
        IsReadyPressTouch = isArmed;
        UpdateReadyPressTouch(0);
    }

    /// <summary>
    /// Starts the aiming if a finger is down and everything allows it, so that one held through a volley aims at once.
    /// </summary>
    /// <param name="prevState">Goes with the request; whether the aiming starts does not depend on it.</param>
    public void UpdateReadyPressTouch(int prevState)
    {
        if (IsReadyPressTouch && TheBallDragController.IsBegin && TheWorld.TheActorObjectManager.RealtimeObjectAppearanceCount == 0)
        {
            AdvanceWaitingTutorial();
            TheAimIndicator.Hide();
            Character.ChangeAttackState();
        }
    }

    public void OnDragCancel()
    {
        TheAimIndicator.Hide();
        if (Character.TheState == InCharacter.State.Attack)
        {
            Character.ChangeIdleState();
        }
    }

    private void ListenToDrag()
    {
        TheBallDragController.OnBeginAction += OnDragBegin;
        TheBallDragController.OnMoveAction += OnDragMove;
        TheBallDragController.OnEndAction += OnDragEnd;
        TheBallDragController.OnCancel += OnDragCancel;
        TheBallDragController.Init();
    }

    private void OnDragBegin(Vector2 point) => UpdateReadyPressTouch(0);

    private void OnDragMove(Vector2 point)
    {
        // A civilian or a late laser can end the stage under the player's finger.
        if (!CanShoot)
        {
            TheAimIndicator.Hide();
            return;
        }

        if (IndicGoldenEye)
        {
            TheAimIndicator.ShowPath(TheWorld.IndicatorBall(TheBallDragController.Direction.XY()), SelectedBallData);
        }
        else
        {
            TheBallDragController.Direction = TheAimIndicator.ShowPlain(ReturnPos, point, SelectedBallData).WithZ(0);
        }

        Character.OnChangeAttackDir();
    }

    // The shot goes the way the aim showed, not towards the point of release.
    private void OnDragEnd(Vector2 point)
    {
        TheAimIndicator.Hide();
        if (CanShoot)
        {
            SetReadyPressTouch(false);
            TheWorld.SendMessage(new ShootingMessage(TheBallDragController.Direction.XY()));
            _onShootingBegin?.Invoke();
        }
    }
}
