using System.Text;

namespace RicochetSpire.Save;

/// <summary>
/// The player's save. It is loaded when it is first reached, which must be after the tables are, and written after any frame
/// in which it was marked as changed.
/// </summary>
public sealed partial class UserData
{
    private static readonly XXHash _xxHash = new(0);
    private static readonly GameLocal<UserData?> _instance = new();
    private static readonly GameLocal<Action?> DataLoaded = new();

    private readonly SaveFile _playerFile = new(kRawDataPath);
    private readonly SaveFile _localOnlyFile = new(kRawLocalOnlyDataPath);
    private bool _isABTestingA;
    private PlayRecordInfo _LastPlayRecordInfo = new();

    private UserData()
    {
        // Whatever the loading reaches finds the save that is being loaded, not a second one.
        _instance.Value = this;
        var playerBytes = _playerFile.Read(out var failure);
        Install(LoadPlayerRecord(playerBytes, failure));
        ThePackedLocalOnlyData = LoadLocalOnlyRawData(isFirstLaunch: playerBytes is null);
        RunningGame.Current.Exiting += WriteAtExit;
    }

    /// <summary>Raised after every load of the player's record: at start, and after a restore from the cloud.</summary>
    public static event Action DataLoadedEvent
    {
        add => DataLoaded.Value += value;
        remove => DataLoaded.Value -= value;
    }

    public static UserData Instance => LiveState.Read(_instance.Value ?? Create(), "the save");

    public static bool IsInstanceNull => _instance.Value is null;

    /// <summary>The player's record changed since it was last written.</summary>
    public bool IsDirtyUserData => _playerFile.IsDirty;

    public bool IsDirtyLocalOnlyData => _localOnlyFile.IsDirty;

    public PackedUserData ThePackedUserData { get; private set; }

    public PackedLocalOnlyData ThePackedLocalOnlyData { get; private set; }

    public PackedUserPersonalData Personal => ThePackedUserData.ThePackedUserPersonalData;

    public PackedServiceData Service => ThePackedUserData.ThePackedServiceData;

    /// <summary>The install's A/B group: 0 for A, 1 for B.</summary>
    public int ABTestingIndex => IsABTestingA ? 0 : 1;

    /// <summary>The install is in group A. Taken from the record as it is loaded.</summary>
    public bool IsABTestingA => _isABTestingA;

    /// <summary>What happened in the current or last stage. It is not stored.</summary>
    public PlayRecordInfo LastPlayRecordInfo => _LastPlayRecordInfo;

    /// <summary>Whether the revive has been used since the player last left the main menu. It is not stored.</summary>
    public bool GameReviveUsed { get; private set; }

    /// <summary>The stages begun in this run.</summary>
    public int GamePlayCount { get; set; }

    public static int GetHashInt(string text) => (int)_xxHash.GetHash(Encoding.UTF8.GetBytes(text));

    public void InitPlayRecordInfo() => _LastPlayRecordInfo = new PlayRecordInfo();

    public void SetGameReviveUsed(bool isUsed) => GameReviveUsed = isUsed;

    /// <summary>Where an ad could come between stages. None does: the way into the stage goes straight on.</summary>
    public void CheckAdsPlay(Action continuation, int stageNumber, bool isRetry) => continuation();

    /// <summary>The application's version and the A/B group, such as "1.2.0_B".</summary>
    public string GetAppFullVersion() => $"{RunningGame.Current.Platform.Device.AppVersion}_{(IsABTestingA ? "A" : "B")}";

    /// <summary>Marks the player's record as changed.</summary>
    public void PropertyChanged() => _playerFile.IsDirty = true;

    public void DirtyLocalOnlyData() => _localOnlyFile.IsDirty = true;

    public void CheckDirtyUserData() => _playerFile.WriteIfDirty(ThePackedUserData);

    public void CheckDirtyLocalOnlyData() => _localOnlyFile.WriteIfDirty(ThePackedLocalOnlyData);

    /// <summary>The player's record as it is stored, for the cloud.</summary>
    public byte[] GetThePackedUserData() => Documents.Encode(ThePackedUserData);

    private static UserData Create()
    {
        var created = new UserData();
        NetworkHelper.Init();
        DataLoaded.Value?.Invoke();
        return created;
    }

    private void WriteAtExit()
    {
        _playerFile.WriteAtExit(ThePackedUserData);
        _localOnlyFile.WriteAtExit(ThePackedLocalOnlyData);
    }
}
