namespace RicochetSpire.World;

// The volley: launching, speeding up, and counting the balls back in.
public sealed partial class TQWorld
{
    /// <summary>A long volley has raised the game speed.</summary>
    public event Action? SpedUp;

    public AllBallReadyParam TheBTAllBallReadyParam { get; } = new();

    public Volley TheBTBallShootingParam { get; }

    /// <summary>Calls every ball home and launches no more.</summary>
    public void GatherBalls()
    {
        _scene.TheInCharacter.OnReturnBallFinish();
        TheState = State.None;
        SoundManager.Instance?.PlaySFX(Constant.AudID_Comeback);
        TheBallManager.GatherAll();

        // With no ball out, no ball's return would end the turn.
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
        TheBallManager.CreateActorBall(direction).TheRigid.Position = position;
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
        var volley = TheBTBallShootingParam;
        volley.TriggeredFirstReturnBall = false;
        (volley.BallShootingCount, volley.ReturnBallCount, volley.RealTimeElapsed) = (0, 0, 0);
        volley.CreatedFrame = _controller.FixedFrame;
        volley.IsShootingFinishSent = false;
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
        TheBallManager.CreateActorBall(volley.ShootingDir);

        // The balls that blocks let out count towards the volley, so the character may set off before the last launch. They
        // can come when the sum has already passed the volley's balls, and it would never be met exactly.
        if (!volley.IsShootingFinishSent
            && volley.BallShootingCount + TheBTAllBallReadyParam.ExtraBallCount >= TheBTAllBallReadyParam.CollectedBallCount)
        {
            volley.IsShootingFinishSent = true;
            _controller.SendMessage(new ShootingFinishReadyMessage());
        }
    }

    private void SpeedUpLongVolley(float deltaTime)
    {
        if (_scene.IsGamePaused)
        {
            return;
        }

        var application = ApplicationManager.Instance;
        var elapsed = TheBTBallShootingParam.RealTimeElapsed += deltaTime / application.TimeScaleOrg;
        var (times, scales) = (Constant.GameSpeedUpTimes, Constant.GameSpeedUpScales);
        if (!Maths.Approximately(Time.Scale, scales[1]) && elapsed >= times[1])
        {
            SpeedUp(application, scales[1]);
        }
        else if (!Maths.Approximately(Time.Scale, scales[0]) && elapsed >= times[0] && elapsed < times[1])
        {
            SpeedUp(application, scales[0]);
        }
    }

    private void SpeedUp(ApplicationManager application, float scale)
    {
        SpedUp?.Invoke();

        // Also while a pause slows the game down: its ramp sets the time scale again in the next frame.
        Time.Scale = scale;
        application.SetTimeScaleOrg(scale);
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
