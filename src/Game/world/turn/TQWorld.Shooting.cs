namespace RicochetSpire.World;

// The volley: launching, speeding up, and counting the balls back in.
public sealed partial class TQWorld
{
    /// <summary>A long volley has raised the game speed.</summary>
    public event Action? SpedUp;

    public AllBallReadyParam TheBTAllBallReadyParam { get; } = new();

    public Volley TheBTBallShootingParam { get; private set; }

    /// <summary>Calls every ball home and launches no more. Does nothing outside a volley.</summary>
    public void GatherBalls()
    {
        if (TheState != State.BallShooting)
        {
            return;
        }

        _controller.SendMessage(new ShootingFinishReadyMessage());
        TheState = State.None;
        SoundManager.Instance?.PlaySFX(Constant.AudID_Comeback);
        TheBallManager.GatherAll();
        CollectIfAllBack();
    }

    /// <summary>Takes a ball out of play where it is. It counts as back, once.</summary>
    /// <param name="isPreventCollect">Goes with the ball's report; the world counts the ball either way.</param>
    public void ForceReturnBall(ActorBall ball, bool isPreventCollect)
    {
        if (ball.IsInPlay)
        {
            ball.Destroy();
            _controller.OnBallReturn(ball, isPreventCollect);
        }
    }

    /// <summary>
    /// Adds a ball to this turn's volley, also outside the shooting: the turn does not start again until it is back.
    /// </summary>
    public void ReleaseExtraBall(Vector2 position, Vector2 direction)
    {
        TheBTAllBallReadyParam.ExtraBallCount++;
        TheBallManager.CreateActorBall(position, direction);
    }

    private void OnMsg_ShootingMessage(ShootingMessage message)
    {
        if (IsAwaitingPlayer)
        {
            TheBTBallShootingParam.ShootingDir = message.Direction;
            actEnterBallShootingState();
        }
    }

    private void actEnterBallShootingState()
    {
        TheBTBallShootingParam.CreatedFrame = _controller.FixedFrame;
        TheBallManager.ResetCreated();
        TheState = State.BallShooting;
    }

    private void BT_BallShootingState(float deltaTime)
    {
        SpeedUpLongVolley(deltaTime);

        var volley = TheBTBallShootingParam;
        if (volley.IsAllLaunched || _controller.FixedFrame - volley.CreatedFrame < Constant.ShootingDelayFrame)
        {
            return;
        }

        volley.BallShootingCount++;
        volley.CreatedFrame = _controller.FixedFrame;
        TheBallManager.CreateActorBall(_controller.CreatePos, volley.ShootingDir);
        if (volley.IsAllLaunched)
        {
            _controller.SendMessage(new ShootingFinishReadyMessage());
        }
    }

    private void SpeedUpLongVolley(float deltaTime)
    {
        var application = ApplicationManager.Instance;
        if (application.IsTimeHeld)
        {
            return;
        }

        var elapsed = TheBTBallShootingParam.RealTimeElapsed += deltaTime / application.TimeScaleOrg;
        for (var gear = 0; gear < Constant.GameSpeedUpTimes.Length; gear++)
        {
            if (elapsed >= Constant.GameSpeedUpTimes[gear] && application.TimeScaleOrg < Constant.GameSpeedUpScales[gear])
            {
                application.SetTimeScaleOrg(Constant.GameSpeedUpScales[gear]);
                SpedUp?.Invoke();
            }
        }
    }

    private void OnMsg_ReturnBallReachedMessage()
    {
        TheBTBallShootingParam.ReturnBallCount++;
        CollectIfAllBack();
    }

    private void CollectIfAllBack()
    {
        var isLaunchingOver = TheState == State.None || (TheState == State.BallShooting && TheBTBallShootingParam.IsAllLaunched);
        if (isLaunchingOver && !TheBTBallShootingParam.IsAnyBallOut)
        {
            actEnterCollectBallState();
        }
    }
}
