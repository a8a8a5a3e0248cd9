/*
 * Pins down the bytes of the saved records: which keys and array positions they have, what absent
 * or surplus values turn into, and which values spoil a record. Most tests decode a document from
 * Saves or a short one written in place, look at a few fields, and encode the record again to
 * compare the bytes. Two starting points are kept apart throughout: a record made by its
 * constructor has a new player's defaults, while a decoded one has zero, null or empty where the
 * file is silent. One test goes further and runs the whole game on such a gappy file.
 */
using Tests.Data;

namespace Tests.Save;

public sealed class SaveFormatTests
{
    [Fact]
    public void ThePlayersRecordHasItsLayout()
    {
        var record = Documents.Decode<PackedUserData>(Hex.Bytes(Saves.Current));

        var seed = record.ThePackedServiceData.SelectorHashSeedDict?["Pool"];
        // The stored d2 80000000 is a 32-bit integer equal to int.MinValue, so the sequence has to
        // be read as signed.
        Assert.Equal((5, int.MinValue), (seed?.Seed, seed?.Sequence));
        Assert.Equal(1240, record.ThePackedUserUnifiedInventory.Find(UnifiedInventoryItemType.Currency, "Gold")?.Quantity);
        // Comparing the bytes also fixes the order of the keys and the width chosen for each
        // number, which comparing fields would miss.
        Assert.Equal(Hex.Bytes(Saves.Current), Documents.Encode(record));
    }

    [Fact]
    public void AFileThatTheGameWroteBeforeReadsAndIsWrittenAgainByteForByte()
    {
        // Written is plain hex without quoted words, so it skips Hex.Bytes; FromHexString accepts
        // only digits, hence the line breaks and spaces go first.
        var bytes = Convert.FromHexString(Saves.Written.ReplaceLineEndings("").Replace(" ", ""));

        var record = Documents.Decode<PackedUserData>(bytes);

        var inventory = record.ThePackedUserUnifiedInventory;
        Assert.Equal(
            (7, 2, 300, 7, 3),
            (record.DataVersion, record.ThePackedUserPersonalData.OpenedStageIndex,
                inventory.Find(UnifiedInventoryItemType.Currency, "Gold")?.Quantity,
                inventory.Find(UnifiedInventoryItemType.Item, "ITM002")?.Quantity,
                record.ThePackedServiceData.StatisticsDict?["AD_Reward_Total_Click"]));
        Assert.Equal(bytes, Documents.Encode(record));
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
        // The unknown 'New' has a map as its value, which must be skipped as a whole for the next
        // key to be found. The closing c1 lies behind the record and is not read.
        var record = Documents.Decode<PackedUserData>(Hex.Bytes(
            "83 'ObtainStarRewards' 91 cdffff 'New' 81 01 90 'ThePackedUserPersonalData' 81 'StarRewardLoopListing' 80 c1"));

        Assert.Equal([ushort.MaxValue], record.ObtainStarRewards);
        // An absent version reads as 0 and not as the current one, so a file without a version
        // cannot pass for an up-to-date record. The constructors below do set the current version.
        Assert.Equal((0, 0), (record.DataVersion, record.ThePackedUserPersonalData.StarRewardLoopListing.SelectorSequence));
        Assert.Equal(Constant.SaveDataVersion, new PackedUserData().DataVersion);
        Assert.Equal(0, Documents.Decode<PackedLocalOnlyData>(Hex.Bytes("80")).DataVersion);
        Assert.Equal(Constant.SaveDataVersion, new PackedLocalOnlyData().DataVersion);
    }

    [Fact]
    public void ANewPlayerWearsTheDefaultsButAFileWithoutThemReadsWithNone()
    {
        // Filling in the defaults is left to loading: the decoder must not run the constructor's
        // values into a record whose file lacks them.
        var fresh = new PackedUserPersonalData();
        var read = Documents.Decode<PackedUserPersonalData>(Hex.Bytes("81 'OpenedStageIndex' 03"));

        Assert.Equal("BAL001", fresh.SelectedBallID);
        Assert.Equal(["CHD001", "CHD011", "CHD021"], fresh.SelectedCharDecoIDs);
        Assert.Null(read.SelectedBallID);
        Assert.Empty(read.SelectedCharDecoIDs);
    }

    [Fact]
    public void AbsentTextsReadAsNoneAndAreWrittenBackAsNil()
    {
        var personal = Documents.Decode<PackedUserPersonalData>(Hex.Bytes("81 'OpenedStageIndex' 03"));
        // Requests and inventory entries are arrays, so their fields go by position, and a short
        // array lacks the last ones. Here only the URL is present, and in the next line only the
        // first field of the entry.
        var request = Documents.Decode<PackedWebAPIRequestQueueItem>(Hex.Bytes("91 'LevelSet_KZP'"));
        var entry = Documents.Decode<PackedUnifiedInventoryItem>(Hex.Bytes("91 02"));

        Assert.Equal((null, null), (personal.MUID, personal.SelectedBallID));
        Assert.Equal((null, null), (request.Method, request.BodyJsonString));
        Assert.Null(entry.ID);
        // A null text has to be written as nil, not as an empty text, or the second reading would
        // no longer give null.
        var written = Documents.Decode<PackedUserPersonalData>(Documents.Encode(personal));
        Assert.Equal((null, null, 3), (written.MUID, written.SelectedBallID, written.OpenedStageIndex));
    }

    [Fact]
    public void NewPickersStartAtTheFirstSequenceNumberAndOnesReadWithoutASequenceAtZero()
    {
        Assert.Equal((0, int.MinValue), (new SelectorSeed().Seed, new SelectorSeed().Sequence));
        Assert.Equal(int.MinValue, new GatchaListing().SelectorSequence);
        // The lowest sequence number needs the five-byte form d2 80000000, while the seed 0 fits
        // into one byte.
        Assert.Equal(Hex.Bytes("92 00 d2 80000000"), Documents.Encode(new SelectorSeed()));

        var seed = Documents.Decode<SelectorSeed>(Hex.Bytes("91 05"));
        Assert.Equal((5, 0), (seed.Seed, seed.Sequence));
        // The byte 35 is a small integer in hex, so the picked index is 53.
        var listing = Documents.Decode<GatchaListing>(Hex.Bytes("81 'PickedDataIndices' 91 35"));
        Assert.Equal([53], listing.PickedDataIndices);
        Assert.Equal(0, listing.SelectorSequence);
    }

    [Fact]
    public void AnEntryTellsItsListenerTheOldAndTheNewQuantityBeforeKeepingTheNewOne()
    {
        // The 7 is set before there is a listener, so it is not heard.
        var entry = new PackedUnifiedInventoryItem { Quantity = 7 };
        var heard = new List<(long Old, long New, long Kept)>();
        entry.OnQuantityChanged = (old, updated) => heard.Add((old, updated, entry.Quantity));

        entry.Quantity = 9;
        entry.Quantity = 2;

        // During the call the entry still returns the old quantity: 7 while 9 is announced, then 9
        // while 2 is announced. A listener that needs the new value must take it from its
        // argument.
        Assert.Equal([(7, 9, 7), (9, 2, 9)], heard);
        Assert.Equal(2, entry.Quantity);
    }

    [Fact]
    public void APlayersRecordWithoutTheStarShopsListingOrPickersStillOpensTheStarShop()
    {
        // Read as absent, the missing listing would be met by the star shop's first look at its offer.
        var setup = new HeadlessSetup();
        setup.Platform.Files.Contents["lod"] = Saves.NewLocalOnly;
        // Each removed key lowers the count of the map around it, 88 to 87 and 86 to 85; otherwise
        // the decoder would take the next key as part of that map. These are plain replacements
        // without the check in Saves.Edited, so they must match the text of Saves.Current exactly.
        setup.Platform.Files.Contents["upd"] = Hex.Bytes(Saves.Current
            .Replace("'ThePackedUserPersonalData' 88", "'ThePackedUserPersonalData' 87")
            .Replace("'StarRewardLoopListing' 82 'PickedDataIndices' 91 01 'SelectorSequence' 04", "")
            .Replace("'ThePackedServiceData' 86", "'ThePackedServiceData' 85")
            .Replace("'SelectorHashSeedDict' 81 'Pool' 92 05 d280000000", ""));
        using var game = new TestGame(setup);
        // The gold of 1240 proves that the shortened record was loaded and not replaced by a new
        // player's, which would have 300.
        Assert.Equal(1240, UserData.Instance.Gold.Quantity);

        var shop = game.Open<UIStarShopPopup>(game.Menu.StarShopBtn);

        Assert.Contains(shop.TabAssetItems, row => row.TheAnimator.SceneObject.IsActive);
        // The listing was put in fresh by loading: a decoded one without a sequence would start at
        // 0.
        Assert.Equal(int.MinValue, UserData.Instance.Personal.StarRewardLoopListing.SelectorSequence);
    }

    [Fact]
    public void AShortEntryReadsEmptyALongOneIsCutAndWhatFollowsTheRecordIsIgnored()
    {
        // ITM001 has three fields and ITM002 six, one more than an entry knows, so 'six' is
        // dropped. The two c3 bytes follow the finished record.
        var record = Documents.Decode<PackedUserData>(Hex.Bytes("""
            81 'ThePackedUserUnifiedInventory' 91 81 02 82 'ITM001' 93 02 'ITM001' 05 'ITM002' 96 02 'ITM002' 06 07 c4 01 aa 'six'
            c3 c3
            """));

        var items = record.ThePackedUserUnifiedInventory.UnifiedInventoryDict[UnifiedInventoryItemType.Item];
        var (shortEntry, longEntry) = (items["ITM001"], items["ITM002"]);
        Assert.Equal((5, 0, null), (shortEntry.Quantity, shortEntry.TimeStamp, shortEntry.ExtraData));
        Assert.Equal((6, 7, "AA"), (longEntry.Quantity, longEntry.TimeStamp, Convert.ToHexString(longEntry.ExtraData!)));
    }

    [Fact]
    public void KeysThatTheDevicesRecordDoesNotKnowAreReadPastAndNotWrittenBack()
    {
        // The slice cuts off the leading "83 ", and 84 counts one key more to make room for the
        // unknown 'Mood' in front.
        var record = Documents.Decode<PackedLocalOnlyData>(Hex.Bytes($"84 'Mood' 81 'x' 92 01 02 {Saves.LocalOnly[3..]}"));

        Assert.Equal(Hex.Bytes(Saves.LocalOnly), Documents.Encode(record));
    }

    /// <summary>
    /// The cases are a text for a number, a number for a text, a map for a list, -1 (ff) for an
    /// unsigned number, a list for the inventory's inner map, and a number for a boolean. Unlike an
    /// unknown key, none of them is skipped: the result is null for the whole document.
    /// </summary>
    [Theory]
    [InlineData("81 'DataVersion' 'seven'")]
    [InlineData("81 'ThePackedUserPersonalData' 81 'MUID' 05")]
    [InlineData("81 'ThePackedUserPersonalData' 81 'PlayedStageList' 81 00 00")]
    [InlineData("81 'ObtainStarRewards' 91 ff")]
    [InlineData("81 'ThePackedUserUnifiedInventory' 91 81 00 91 95 00 'Gold' 01 00 c0")]
    [InlineData("81 'ThePackedServiceData' 81 'TutorialCondition' 81 'Seen' 01")]
    public void AKnownKeyWithAValueOfTheWrongTypeSpoilsTheWholeRecord(string document) =>
        Assert.Null(Documents.TryDecode<PackedUserData>(Hex.Bytes(document)));

    /// <summary>
    /// The two layouts share several keys, but this game's inventory maps IDs to entries while the
    /// earlier game's lists them, so decoding one as the other fails.
    /// </summary>
    [Fact]
    public void NeitherGamesSaveIsTakenForTheOthers()
    {
        Assert.Null(Documents.TryDecode<PackedUserData>(Hex.Bytes(Saves.Earlier)));
        Assert.Null(Documents.TryDecode<SorrelLegacy.PackedUserData>(Hex.Bytes(Saves.Current)));
    }
}
