namespace RicochetSpire.Screens;

/// <summary>The pause panel: music and sound switches, back to the stage, or out to the main menu.</summary>
public sealed class UIGamePausePanel : UIPopupPanel
{
    public required Button CloseBtn { get; init; }

    public Canvas TheCanvas => this.CanvasOf();

    public RayCaster CanvasGraphicRaycaster => this.RayCasterOf();

    public required Button MenuBtn { get; init; }

    public required Toggle BGMToggle { get; init; }

    public required Toggle SoundToggle { get; init; }

    public override void OnCreate()
    {
        CloseBtn.Bind(() => Close());
        MenuBtn.Bind(OnClickMenuBtn);
        BGMToggle.BindAnimated(isOn => UserData.Instance.IsBGM = isOn);
        SoundToggle.BindAnimated(isOn => UserData.Instance.IsSFX = isOn);
        base.OnCreate();
    }

    /// <summary>Slows the game to a stop with the input blocked, then opens the panel.</summary>
    public void OpenAfterRamp(float seconds)
    {
        // The back key can pause in the middle of a drag, whose release would otherwise shoot from behind the panel.
        GameManager.Instance.TheBallDragController.ForceCancel();

        var application = ApplicationManager.Instance;
        application.SetPreventEmpty(true);
        application.RampToStop(seconds, () =>
        {
            // A stage that ended while time ran down has its result on screen, and nothing left to pause.
            if (GameManager.Instance.TheWorld.TheState == TQWorld.State.GameOver)
            {
                application.RestoreTimeScale();
            }
            else
            {
                SceneObject.SetActive(true);
                Open();
            }

            application.SetPreventEmpty(false);
        });
    }

    public override void Open()
    {
        base.Open();
        SoundToggle.Show(UserData.Instance.IsSFX);
        BGMToggle.Show(UserData.Instance.IsBGM);
    }

    public override bool Close()
    {
        var isClosed = base.Close();
        ApplicationManager.Instance.RestoreTimeScale();
        return isClosed;
    }

    protected override void OnEnabled() => GameManager.Instance.TheWorld.Scope.SetPaused(true);

    protected override void OnDisabled() => GameManager.Instance.TheWorld.Scope.SetPaused(false);

    /// <summary>Whether a tutorial that waits for a shot moves on when the player leaves for the menu.</summary>
    private static bool AdvancesOnLeaving(int number, int phase, bool isGroupA) => isGroupA
        ? (number, phase) is (1, 0)
        : (number, phase) is (1, 0) or (102, 0) or (101, 2);

    private void OnClickMenuBtn()
    {
        Close();
        foreach (var ball in SceneInstanceManager.Instance.BallPool.Spawned.ToArray())
        {
            ball.Get<ActorBall>().Destroy();
        }

        var stage = GameManager.Instance;
        if (stage.LastUITutorialPopup is { } tutorial
            && AdvancesOnLeaving(stage.LastUITutorialPopupNumber, tutorial.PhaseIndex, UserData.Instance.IsABTestingA))
        {
            tutorial.OnClickNextBtn();
        }

        SceneInstanceManager.Instance.TheUIGameMainPanel.ResetGameSpeed();
        SceneStateManager.RequestMain();
    }
}
