namespace RicochetSpire.Screens;

/// <summary>
/// Asks whether to leave the game. The back key that opens it stops the game's time, and closing starts it again.
/// </summary>
public sealed class UIQuitPopup : UIPopup
{
    public required Button YesBtn { get; init; }

    public required Button NoBtn { get; init; }

    public override void OnCreate()
    {
        YesBtn.Bind(OnClickYesBtn);
        NoBtn.Bind(() => Close());
    }

    public override bool Close()
    {
        SoundManager.Instance?.PlaySFX(Constant.AudID_Cancel);
        ApplicationManager.Instance.RestoreTimeScale();
        return base.Close();
    }

    private void OnClickYesBtn()
    {
        ApplicationManager.Instance.DelayRealtimeCall(0, () => RunningGame.Current.Platform.Device.Quit());
        Close();
    }
}
