using System.Text.Json;
using TiltbrookMapData;

namespace RicochetSpire.DevTools;

/// <summary>The main menu's developer controls: any floor of the tower, or any map user's stage from the map server.</summary>
public sealed class UIDevStageControls : Component
{
    private const string GroupBUser = "00.Release_B";

    /// <summary>Shows and hides <see cref="Sheet"/>.</summary>
    public required Toggle DevStageToggle { get; init; }

    public required SceneObject Sheet { get; init; }

    public required LevelStepper ProtoLevel { get; init; }

    public required DropDown UserDrop { get; init; }

    public required Button ReloadUsersBtn { get; init; }

    public required Button ContinueBtn { get; init; }

    public required Button WebLoadBtn { get; init; }

    public void WebLoadLevel(int levelInt)
    {
        ProtoLevel.Level = levelInt;
        GameManager.Instance.WebLoadLevel(UserDrop.Chosen, levelInt);
    }

    protected override void OnWake()
    {
        DevStageToggle.BindAnimated(Sheet.SetActive);
        ReloadUsersBtn.Bind(ReloadUserNames);
        ContinueBtn.Bind(DEV_OnClickContinueStageBtn);
        WebLoadBtn.Bind(() => WebLoadLevel(ProtoLevel.Level));
    }

    protected override void OnEnabled()
    {
        ProtoLevel.Level = TowerProgress.NextStageNumber;
        DevStageToggle.Show(Sheet.IsActive);
    }

    protected override void OnFirstFrame()
    {
        if (MapServer.EditorServerURL is not "")
        {
            ReloadUserNames();
        }
    }

    private static List<string> ReadUserNames(ResponseData response) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(response.textValue ?? "null") is { } users
            ? [.. users.Keys.Order(StringComparer.OrdinalIgnoreCase)]
            : throw new InvalidDataException("The reply holds no user list.");

    private void DEV_OnClickContinueStageBtn() => SceneStateManager.RequestGame(ProtoLevel.Level);

    private void ReloadUserNames() => MapServer.Request("/userlist", UserDrop.Chosen, ReadUserNames, OnReloadUserNames);

    private void OnReloadUserNames(List<string>? names)
    {
        if (names is not null)
        {
            UserDrop.SetOptions(names, UserData.Instance.IsABTestingA ? 0 : Math.Max(0, names.IndexOf(GroupBUser)));
        }
    }
}
