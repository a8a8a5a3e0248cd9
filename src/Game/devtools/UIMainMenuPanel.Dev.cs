using RicochetSpire.DevTools;

namespace RicochetSpire.Screens;

// The developer's controls: any floor of the tower, and the map user whose stages a stage's prototype panel fetches. Only
// a developer's build puts them on the menu.
public sealed partial class UIMainMenuPanel
{
    private const string GroupBUser = "00.Release_B";

    /// <summary>Shows and hides <see cref="DevSheet"/>.</summary>
    public Toggle? DevStageToggle { get; set; }

    public SceneObject? DevSheet { get; set; }

    /// <summary>The number of the stage to play. It follows the stage that was played or fetched last.</summary>
    public DigitField? ProtoLevelInput { get; set; }

    public Button? ProtoPrev10Btn { get; set; }

    public Button? ProtoPrevBtn { get; set; }

    public Button? ProtoNextBtn { get; set; }

    public Button? ProtoNext10Btn { get; set; }

    /// <summary>The map users; the stages of the one chosen are fetched.</summary>
    public DropDown? UserDrop { get; set; }

    public Button? DevReloadUsersBtn { get; set; }

    /// <summary>Plays the tower's stage of the number.</summary>
    public Button? DevContinueBtn { get; set; }

    public void OnReloadUserNames()
    {
        List<string> names = [.. GameManager.Instance.SelectUserHTable.Keys.Order()];
        UserDrop?.SetOptions(names, UserData.Instance.IsABTestingA ? 0 : Math.Max(0, names.IndexOf(GroupBUser)));
    }

    public void DEV_OnClickContinueStageBtn()
    {
        ContinueStageBtn.Enabled = false;
        SceneStateManager.RequestGame(ProtoLevelInput?.Level() ?? 1);
    }

    protected override void OnFirstFrame()
    {
        ProtoLevelInput?.Show(TowerProgress.NextStageNumber);
        if (UserDrop is not null && Constant.EditorServerURL is not "")
        {
            ReloadUserNames();
        }
    }

    private void BindDevControls()
    {
        if (this is not
            {
                DevStageToggle: { } toggle, DevSheet: { } sheet, ProtoLevelInput: { } field, ProtoPrev10Btn: { } prev10,
                ProtoPrevBtn: { } prev, ProtoNextBtn: { } next, ProtoNext10Btn: { } next10, DevReloadUsersBtn: { } reload,
                DevContinueBtn: { } play,
            })
        {
            return;
        }

        toggle.BindAnimated(sheet.SetActive);
        field.BindSteps(prev10, prev, next, next10);
        reload.Bind(ReloadUserNames);
        play.Bind(DEV_OnClickContinueStageBtn);
    }

    private void ShowDevSheetState()
    {
        if (DevSheet is not null)
        {
            DevStageToggle?.Show(DevSheet.IsActive);
        }
    }

    private void ReloadUserNames() => GameManager.Instance.ReloadUserNames(UserDrop?.Chosen ?? "");
}
