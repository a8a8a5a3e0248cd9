using System.Diagnostics.CodeAnalysis;

namespace RicochetSpire.Save;

// Choosing the records to play with: the stored ones, the earlier game's, or new ones.
public sealed partial class UserData
{
    public const string kRawDataPath = "upd";
    public const string kBrokenRawDataPath = "updbroken";
    public const string kRawLocalOnlyDataPath = "lod";
    public const string kSorrelLegacyRawDataPath = "sorrelupd";

    /// <summary>The version of a record that must not be taken as one of this game's.</summary>
    private const long ForeignDataVersion = -1;

    /// <summary>Replaces the player's record. When the bytes hold none, nothing changes and the result is false.</summary>
    public bool LoadRawDataExternal(byte[] bytes)
    {
        if (Chosen(bytes) is not { } record)
        {
            return false;
        }

        Install(record);

        // Written first, or the read would lose what waits for the end of the frame: a report queued in it, or the removal
        // of one that has been answered.
        CheckDirtyLocalOnlyData();
        ThePackedLocalOnlyData = LoadLocalOnlyRawData(isFirstLaunch: false);
        DataLoaded.Value?.Invoke();
        return true;
    }

    /// <summary>
    /// The stored record, else the earlier game's carried over, else a new one. Stored bytes that hold no record are kept
    /// aside first; a record of the foreign version is no damage, and is tried as the earlier game's.
    /// </summary>
    private PackedUserData LoadPlayerRecord(byte[]? bytes, string? failure)
    {
        if (bytes is not null && Documents.TryDecode<PackedUserData>(bytes) is null)
        {
            _playerFile.KeepPresentFileAs(kBrokenRawDataPath, failure is null ? bytes : null);
            bytes = null;
        }

        if (bytes is null && new SaveFile(kSorrelLegacyRawDataPath).Read(out _) is { } earlier
            && Documents.TryDecode<SorrelLegacy.PackedUserData>(earlier) is not null)
        {
            bytes = earlier;
        }

        return (bytes is null ? null : Chosen(bytes)) ?? SaveDefaults.CreateDefaultData();
    }

    /// <summary>
    /// The record that the bytes hold: one of ours of any version but the foreign one, else the earlier game's carried over.
    /// </summary>
    private static PackedUserData? Chosen(byte[] bytes) =>
        Documents.TryDecode<PackedUserData>(bytes) is { DataVersion: not ForeignDataVersion } ours
            ? ours
            : SorrelMigration.TryMigrate(bytes);

    [MemberNotNull(nameof(ThePackedUserData))]
    private void Install(PackedUserData record)
    {
        SaveUpgrade.UpgradeByDataVersion(record);
        SaveDefaults.MappingDatas(record);
        ThePackedUserData = record;
        _isABTestingA = QuantityOf(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_ABTestingIndex) == 0;
        PropertyChanged();
    }

    /// <param name="isFirstLaunch">
    /// Whether there was no player's file either: then a missing device's file is expected. Beside a save it is not, since the
    /// requests that waited in it are gone.
    /// </param>
    private PackedLocalOnlyData LoadLocalOnlyRawData(bool isFirstLaunch)
    {
        var bytes = _localOnlyFile.Read(out var failure);
        if (bytes is null && !isFirstLaunch)
        {
            failure = "there is no such file";
        }

        var stored = bytes is null || failure is not null ? null : TryDecodeLocalOnlyData(bytes, out failure);
        if (stored?.DataVersion != Constant.SaveDataVersion)
        {
            DirtyLocalOnlyData();
        }

        if (stored is null)
        {
            if (failure is not null)
            {
                Log.Error($"The file '{kRawLocalOnlyDataPath}' cannot be read, and is started afresh: {failure}");
            }

            return SaveDefaults.CreateDefaultLocalOnlyData();
        }

        var requests = stored.TheWebAPIRequestQueue;
        requests.TheQueue = new(requests.TheQueue.Where(request => request is not null));
        if (NetworkHelper.DropOldestRequests(requests.TheQueue))
        {
            DirtyLocalOnlyData();
        }

        return stored;
    }

    private static PackedLocalOnlyData? TryDecodeLocalOnlyData(byte[] bytes, out string? failure)
    {
        failure = null;
        try
        {
            return Documents.Decode<PackedLocalOnlyData>(bytes);
        }
        catch (InvalidDataException error)
        {
            failure = error.GetBaseException().Message;
            return null;
        }
    }
}
