using Tests.Data;

namespace Tests.Save;

public sealed class SaveFormatTests
{
    [Fact]
    public void ThePlayersRecordHasItsLayout()
    {
        var record = Documents.Decode<PackedUserData>(Hex.Bytes(Saves.Current));

        var seed = record.ThePackedServiceData.SelectorHashSeedDict?["Pool"];
        Assert.Equal((5, int.MinValue), (seed?.Seed, seed?.Sequence));
        Assert.Equal(1240, record.ThePackedUserUnifiedInventory.Find(UnifiedInventoryItemType.Currency, "Gold")?.Quantity);
        Assert.Equal(Hex.Bytes(Saves.Current), Documents.Encode(record));
    }

    [Fact]
    public void TheDevicesRecordHasItsLayout()
    {
        var record = Documents.Decode<PackedLocalOnlyData>(Hex.Bytes(Saves.LocalOnly));

        var request = record.TheWebAPIRequestQueue.TheQueue.Peek();
        Assert.Equal(("LevelSet_KZP", "POST", "{}"), (request.URL, request.Method, request.BodyJsonString));
        Assert.Equal(Hex.Bytes(Saves.LocalOnly), Documents.Encode(record));
    }

    [Fact]
    public void KeysComeInAnyOrderUnknownOnesAreSkippedAndAbsentNumbersAreZero()
    {
        var record = Documents.Decode<PackedUserData>(Hex.Bytes(
            "83 'ObtainStarRewards' 91 cdffff 'New' 81 01 90 'ThePackedUserPersonalData' 81 'StarRewardLoopListing' 80 c1"));

        Assert.Equal([ushort.MaxValue], record.ObtainStarRewards);
        Assert.Equal((0, 0), (record.DataVersion, record.ThePackedUserPersonalData.StarRewardLoopListing.SelectorSequence));
    }

    [Fact]
    public void NeitherGamesSaveIsTakenForTheOthers()
    {
        Assert.Null(Documents.TryDecode<PackedUserData>(Hex.Bytes(Saves.Earlier)));
        Assert.Null(Documents.TryDecode<SorrelLegacy.PackedUserData>(Hex.Bytes(Saves.Current)));
    }
}
