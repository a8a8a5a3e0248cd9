namespace RicochetSpire.World;

// The stage's appearance, and the start of each turn.
public sealed partial class TQWorld
{
    /// <summary>How far into the lock's appearance the marker settles on it.</summary>
    private const float LockMarkerDelayShare = 0.8f;

    public StageAppearanceParam TheBTStageAppearanceParam { get; } = new();

    /// <summary>The seconds of game time since the stage became playable.</summary>
    public int GetElapsedTimeInt() => (int)Math.Round(Time.Now - TheBTStageAppearanceParam.BeginStateTime);

    private void actEnterStageAppearanceState()
    {
        Turn = 0;
        TheBTStageAppearanceParam.FirstFrameState = true;

        // The blocks are tinted once they have all been made and have found out whether they are on the screen.
        Scope.DelayCall(0, ValidateBlockColor);
        TheState = State.StageAppearance;
    }

    private void BT_StageAppearanceState()
    {
        if (TheBTStageAppearanceParam.FirstFrameState)
        {
            TheBTStageAppearanceParam.FirstFrameState = false;
            return;
        }

        // Also for a block that is yet to be set up.
        if (Blocks.Exists(static block => block is { Enabled: true } && block.TheState != ActorObject.State.Ready))
        {
            return;
        }

        foreach (var block in Blocks)
        {
            if (block is { MakesLateEntrance: true })
            {
                block.Reveal();
            }
        }

        TheBTStageAppearanceParam.BeginStateTime = Time.Now;
        TheCivilianManager.OnReadyWorld();
        actEnterAllBallReadyState();
    }

    private void actEnterAllBallReadyState()
    {
        TheActorObjectManager.FlushDestroy();
        _controller.SetIndicGoldenEye(false);
        if (CheckGameOver())
        {
            EndStage(isSuccess: false);
            return;
        }

        if (Turn >= 1)
        {
            ValidateBlockColor();
        }

        CheckViolateWarning(needCheckAllObject: true);
        if (TheActorObjectManager.FeaturesObjectsThisTurn[Constant.FeatureCollectKeyKey] is [var lockID])
        {
            ShowLock(lockID);
        }

        // The balls that never left a gathered volley are in the new one: counting them as back would count them twice.
        TheBTBallShootingParam.ReturnBallCount = TheBTBallShootingParam.BallShootingCount;
        TheActorObjectManager.ResetFeaturesObjectsThisTurn();
        TheBTAllBallReadyParam.CollectedBallCount = TheBallManager.BallCapacity;

        // Balls that a block let out during the collection are home by now, and the next volley would wait for them.
        TheBTAllBallReadyParam.ExtraBallCount = 0;
        _controller.SendMessage(new AllBallReadyMessage());
        TheState = State.AllBallReady;
    }

    /// <summary>
    /// The key has come home: its lock shows itself, and the first ball of every volley from now on is the key.
    /// </summary>
    private void ShowLock(int lockID)
    {
        if (TheActorObjectManager.Find(lockID) is not { } theLock)
        {
            return;
        }

        theLock.Reveal();
        Scope.DelayCall(theLock.CreateClipLength * LockMarkerDelayShare, () => MarkLock(theLock));
        TheBallManager.SetFirstBall(Constant.BuffIDCollectKey);
    }

    private void MarkLock(ActorObject theLock)
    {
        if (!theLock.IsDestroying)
        {
            _scene.ShowLockMarker(theLock.Transform);
        }

        MissionProgressed?.Invoke();
    }

    private void EndStage(bool isSuccess)
    {
        TheActorObjectManager.WithdrawAnnouncements();

        // The controller ignores a result that reaches it after the game is over, so the state changes last.
        _controller.SendMessage(new CheckGameOverAfterMessage(isSuccess));
        TheState = State.GameOver;
    }
}
