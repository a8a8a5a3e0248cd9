/*
 * Checks how the earlier game's save, stored as 'sorrelupd', becomes a record of this game. A test
 * hands a hand-written save to a DataGame, and the first read of UserData.Instance through Save
 * loads it, so files must be in place before that read. The gold then tells which way the load
 * went: 1200 when the save was carried over, 300 for a new player, 1240 for this game's own save.
 */
using Tests.Data;

namespace Tests.Save;

public sealed class MigrationTests
{
    private static UserData Save => UserData.Instance;

    [Fact]
    public void TheEarlierGamesSaveIsCarriedOverAndLeftAsItIs()
    {
        using var game = DataGame.WithFile("sorrelupd", Hex.Bytes(Saves.Earlier));
        var (personal, service) = (Save.Personal, Save.Service);

        // Star comes from the earlier 'KZPStar' entry of 7, not from the entry named 'Star', which
        // holds 30 (1e).
        Assert.Equal((1200, 7, 1), (Save.Gold.Quantity, Save.Star.Quantity, Save.ABTestingIndex));
        Assert.Equal(1, Save.QuantityOf(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_SendFirstUserStage0));
        // ITM001 keeps its 12 (0c) and ITM002 its stored 0, ITM003 and ITM004 are filled in with
        // 3, and ITM099 is dropped.
        Assert.Equal(
            [12, 0, 3, 3],
            Save.Inventory.UnifiedInventoryDict[UnifiedInventoryItemType.Item].Values.Select(item => item.Quantity));
        Assert.Equal(["BAL001", "BAL003"], Save.Inventory.UnifiedInventoryDict[UnifiedInventoryItemType.BallInventory].Keys);
        // The opened stage is the logged StageLastTouchIndex plus one, 9 + 1 = 10; the save's
        // LastOpenedStageIndex of 50 (32) is not used.
        Assert.Equal(
            ("old", "BAL003", 8, 10),
            (personal.MUID, personal.SelectedBallID, personal.LastPlayedStageIndex, personal.OpenedStageIndex));
        Assert.Equal(Enumerable.Range(0, 10), personal.PlayedStageList);
        Assert.Equal(Enumerable.Range(0, 12), personal.WillPlayStageList);
        // The time stamp is the quantity of the 'ShopDailyTStamp' log entry, not the 01 that the
        // service data holds.
        Assert.Equal(
            (0, 0x1234, 9),
            (service.DailyRewardDay, service.DailyRewardDayResetTimeStamp, service.StatisticsDict["Ads"]));

        game.Step();
        Assert.Equal(["upd", "lod"], game.Files.Writes);
        Assert.Equal(Hex.Bytes(Saves.Earlier), game.Files.Contents["sorrelupd"]);
    }

    [Fact]
    public void AnEarlierGamesFileThatHoldsOneOfOurRecordsIsTakenAsItIs()
    {
        // Without an inventory the record reads as either game's; as the earlier game's it could not be carried over.
        using var game = DataGame.WithFile(
            "sorrelupd",
            Hex.Bytes("82 'DataVersion' 06 'ThePackedUserPersonalData' 81 'OpenedStageIndex' 05"));

        Assert.Equal(5, Save.Personal.OpenedStageIndex);
        Assert.Equal(Constant.SaveDataVersion, Save.ThePackedUserData.DataVersion);
    }

    /// <summary>
    /// A last touched stage of -1 (ff) opens stage 0 with nothing played, but
    /// LastWillPlayStageIndex 11 (0b) still gives 12 started floors. Without that log entry no
    /// floor is started either.
    /// </summary>
    [Theory]
    [InlineData("95 01 'StageLastTouchIndex' ff 00 c0", 12)]
    [InlineData("95 01 'SomethingElse' 09 00 c0", 0)]
    public void WithoutAStageReachedTheTowerStartsAtTheBottom(string logEntry, int started)
    {
        using var game = DataGame.WithFile("sorrelupd", Saves.Edited(Saves.Earlier, Saves.EarlierLastStage, logEntry));

        Assert.Equal(
            (0, 0, started),
            (Save.Personal.OpenedStageIndex, Save.Personal.PlayedStageList.Count, Save.Personal.WillPlayStageList.Count));
    }

    /// <summary>
    /// The cases remove the gold entry (and lower the list's count to 93), move the balls to
    /// category 4, make an item's ID nil, and rename the service data's key. Each one stops the
    /// whole carry-over instead of giving a partly filled record.
    /// </summary>
    [Theory]
    [InlineData("94 95 00 'Gold' cd04b0 00 c0", "93")]
    [InlineData("02 91 95 02 'BAL003'", "04 91 95 02 'BAL003'")]
    [InlineData("'ITM099'", "c0")]
    [InlineData("'ThePackedServiceData'", "'Other'")]
    public void ASaveThatLacksSomethingGivesANewPlayer(string words, string replacement)
    {
        using var game = DataGame.WithFile("sorrelupd", Saves.Edited(Saves.Earlier, words, replacement));

        Assert.Equal((300, 0), (Save.Gold.Quantity, Save.Personal.OpenedStageIndex));
    }

    [Theory]
    [InlineData(Saves.Current, 1240)]
    [InlineData("c1", 1200)]
    public void ItIsUsedOnlyWhenThereIsNoUsableSaveOfOurOwn(string ours, int gold)
    {
        using var game = DataGame.WithFile("sorrelupd", Hex.Bytes(Saves.Earlier));
        game.Files.Contents["upd"] = Hex.Bytes(ours);
        game.Files.Contents["lod"] = Saves.NewLocalOnly;

        Assert.Equal(gold, Save.Gold.Quantity);
    }
}
