namespace RicochetSpire.Screens;

/// <summary>
/// Runs a cloud save or load and shows how it went. Input is blocked while it looks into the cloud; a load that the player has
/// confirmed says so at once, and the game goes back to the menu when the save has arrived.
/// </summary>
public sealed class UISaveLoadPanel : UIPopupPanel
{
    private const string SaveTitleLocKey = "SETTING_08";
    private const string LoadTitleLocKey = "SETTING_10";
    private const string BusyLocKey = "COMMON_33";
    private const string SavedLocKey = "SETTING_09";
    private const string SaveFailedLocKey = "ETC_03";
    private const string LoadedLocKey = "SETTING_11";
    private const string AskToLoadLocKey = "SETTING_12";
    private const string NothingToLoadLocKey = "SETTING_13";

    private readonly InputHold _input = new();

    private enum Phase
    {
        Busy,
        Asking,
        Done,
    }

    public required Button YesBtn { get; init; }

    public required LocalizeText YesBtnText { get; init; }

    /// <summary>Declines the load.</summary>
    public required Button CloseBtn { get; init; }

    public required Button ConfirmBtn { get; init; }

    public required Animator ProgressAnim { get; init; }

    public required LocalizeText TitleText { get; init; }

    public required LocalizeText textContent { get; init; }

    /// <summary>The saved game that the last look into the cloud has found.</summary>
    private SavedGame? lastGamedata { get; set; }

    public override void OnCreate()
    {
        YesBtn.Bind(OnLoad);
        CloseBtn.Bind(() => Close());
        ConfirmBtn.Bind(() => Close());
    }

    public void BeginSave()
    {
        OpenBusy();
        CloudSaveManager.OnSaveWorkSuccess = (_, _) => OnSaveComplete();
        CloudSaveManager.OnSaveWorkFail = OnSaveFailure;
        CloudSaveManager.SaveGame();
    }

    /// <summary>Looks for a saved game, and asks before it replaces the player's record with it.</summary>
    public void BeginLoad(Action onLoaded)
    {
        OpenBusy();
        CloudSaveManager.OnLoadCheck = OnLoadCheck;
        CloudSaveManager.OnSaveWorkSuccess = (bytes, _) => OnRead(bytes, onLoaded);
        CloudSaveManager.OnSaveWorkFail = () => OnLoadCheck(null);
        CloudSaveManager.LoadGame();
    }

    /// <summary>The title is left as it was until the answer comes.</summary>
    private void OpenBusy()
    {
        Open();
        Show(Phase.Busy, BusyLocKey);
    }

    private void OnSaveComplete() => Show(Phase.Done, SavedLocKey, SaveTitleLocKey);

    private void OnSaveFailure() => Show(Phase.Done, SaveFailedLocKey, SaveTitleLocKey);

    private void OnLoadCheck(SavedGame? metadata)
    {
        lastGamedata = metadata;
        if (metadata is null)
        {
            Show(Phase.Done, NothingToLoadLocKey, LoadTitleLocKey);
        }
        else
        {
            Show(Phase.Asking, AskToLoadLocKey, LoadTitleLocKey);
        }
    }

    private void OnLoad()
    {
        if (lastGamedata is { } confirmed)
        {
            CloudSaveManager.LoadGame(confirmed);
            Show(Phase.Done, LoadedLocKey, LoadTitleLocKey);
        }
    }

    private void OnRead(byte[]? bytes, Action onLoaded)
    {
        if (bytes is null)
        {
            return;
        }

        // Bytes that hold no record that can be played, ours or the earlier game's, leave the player's own in place.
        if (!UserData.Instance.LoadRawDataExternal(bytes))
        {
            OnLoadCheck(null);
            return;
        }

        CurrencyTextManager.OnUpdateAssetInven();
        SceneInstanceManager.Instance.TheInCharacter.WearSelection();
        SceneInstanceManager.Instance.ShowBackdropOfLastWin();
        SceneStateManager.RequestMain();
        onLoaded();
    }

    private void Show(Phase phase, string textKey, string? titleKey = null)
    {
        if (titleKey is not null)
        {
            TitleText.ForceKeyChange(titleKey);
        }

        _input.IsHeld = phase == Phase.Busy;
        textContent.ForceKeyChange(textKey);
        ProgressAnim.SceneObject.SetActive(phase == Phase.Busy);
        YesBtn.SceneObject.SetActive(phase == Phase.Asking);
        CloseBtn.SceneObject.SetActive(phase == Phase.Asking);
        ConfirmBtn.SceneObject.SetActive(phase == Phase.Done);
    }
}
