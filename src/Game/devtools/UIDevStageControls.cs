namespace RicochetSpire.DevTools;

/// <summary>The main menu's developer controls: any floor of the tower, or any map user's stage from the map server.</summary>
public sealed class UIDevStageControls : Component
{
    private const string GroupBUser = "00.Release_B";

    /// <summary>Shows and hides <see cref="Sheet"/>.</summary>
    public required Toggle DevStageToggle { get; init; }

    public required SceneObject Sheet { get; init; }

    public required LevelStepper ProtoLevelInput { get; init; }

    public required DropDown UserDrop { get; init; }

    public required Button ReloadUsersBtn { get; init; }

    public required Button ContinueBtn { get; init; }

    public required Button WebLoadBtn { get; init; }

    public void WebLoadLevel(int levelInt)
    {
        ProtoLevelInput.Level = levelInt;
        GameManager.Instance.WebLoadLevel(UserDrop.Chosen, levelInt);
    }

    protected override void OnWake()
    {
        DevStageToggle.BindAnimated(Sheet.SetActive);
        ReloadUsersBtn.Bind(ReloadUserNames);
        ContinueBtn.Bind(DEV_OnClickContinueStageBtn);
        WebLoadBtn.Bind(() => WebLoadLevel(ProtoLevelInput.Level));
    }

    protected override void OnEnabled() => DevStageToggle.Show(Sheet.IsActive);

    // From then on the field keeps the level that was played or fetched last, so that a stage can be tried again and again.
    protected override void OnFirstFrame()
    {
        ProtoLevelInput.Level = TowerProgress.NextStageNumber;
        if (Constant.EditorServerURL is not "")
        {
            ReloadUserNames();
        }
    }

    private void DEV_OnClickContinueStageBtn() => SceneStateManager.RequestGame(ProtoLevelInput.Level);

    private void ReloadUserNames() => GameManager.Instance.ReloadUserNames(UserDrop.Chosen, OnReloadUserNames);

    private void OnReloadUserNames()
    {
        List<string> names = [.. GameManager.Instance.SelectUserHTable.Keys.Order(StringComparer.OrdinalIgnoreCase)];
        UserDrop.SetOptions(names, UserData.Instance.IsABTestingA ? 0 : Math.Max(0, names.IndexOf(GroupBUser)));
    }
}
