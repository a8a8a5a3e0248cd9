/*
 * Follows a save from its file to the record in play: making a new player, upgrading old versions,
 * repairing gaps, and taking in bytes from outside. A DataGame supplies the platform and its
 * files, and the first read of UserData.Instance loads 'upd' (the player) and 'lod' (the device),
 * so a test sets up its files and log listeners before touching Save. Frames, or the CheckDirty
 * methods called directly, then write the records back. Tests of a second launch hand the same
 * HeadlessPlatform to a new DataGame, because the files live there.
 */
using Tests.Data;

namespace Tests.Save;

public sealed class SaveLoadingTests
{
    private static UserData Save => UserData.Instance;

    [Fact]
    public void AFirstLaunchWritesBothFilesAfterItsFrameAndTheNextLaunchLoadsThem()
    {
        var platform = new HeadlessPlatform();
        using (var first = new DataGame(platform))
        {
            Assert.Equal((300, 0, "BAL001"), (Save.Gold.Quantity, Save.Star.Quantity, Save.Personal.SelectedBallID));
            Assert.Equal(platform.Device.UniqueId, Save.Personal.MUID);
            // The categories stand in the order in which they are created, with 2 last, and go
            // into the file in that order.
            Assert.Equal([0, 1, 3, 4, 2], Save.Inventory.UnifiedInventoryDict.Keys.Select(category => (int)category));
            Assert.Equal([3, 3, 3, 3], Save.GetInventoryItemByFunc(CurrencyTextType.Item)?.Select(item => item?.Quantity));
            Assert.All(Save.Personal.SelectedCharDecoIDs, id => Assert.True(Save.Owns(UnifiedInventoryItemType.CharDeco, id)));
            Assert.Equal(int.MinValue, Save.Personal.StarRewardLoopListing.SelectorSequence);
            Save.Grant(ShopRewardType.Star, "Star", 4);
            // Five frames pass but each file is written once, so an unchanged record is not
            // written again.
            first.Step(5);
            Assert.Equal(["upd", "lod"], platform.Files.Writes);
        }

        var written = platform.Files.Contents["upd"];
        using var second = new DataGame(platform, seed: 2);
        Assert.Equal(4, Save.Star.Quantity);
        // The second launch has another seed, so equal bytes show that nothing random, such as the
        // test group, is drawn again for a stored player.
        Assert.Equal(written, Save.GetThePackedUserData());
    }

    [Fact]
    public void NewPlayersAreSharedBetweenTheGroups()
    {
        var inGroupB = Enumerable.Range(0, 60).Sum(seed =>
        {
            using var game = new DataGame(seed: seed);
            return Save.ABTestingIndex;
        });

        // With even chances of 0 and 1, 60 players would add up to about 30; the range allows 12
        // either way, roughly three standard deviations.
        Assert.InRange(inGroupB, 18, 42);
    }

    /// <summary>
    /// Upgrading starts at the stored version and runs the later steps: from 1 or 2 the played
    /// floors are lost, from 3 or lower the pickers, and from 4 or lower the started floors are
    /// rebuilt. Versions 0 and 99 (63) lose nothing, so a version outside the known range enters no
    /// step, yet it ends as 7 too.
    /// </summary>
    [Theory]
    [InlineData("01", false, false, false)]
    [InlineData("02", false, false, false)]
    [InlineData("03", true, false, false)]
    [InlineData("04", true, true, false)]
    [InlineData("05", true, true, true)]
    [InlineData("06", true, true, true)]
    [InlineData("00", true, true, true)]
    [InlineData("63", true, true, true)]
    public void AnOldVersionPassesThroughEveryLaterStep(string version, bool keepsPlayed, bool keepsPickers, bool keepsStarted)
    {
        using var game = DataGame.WithFile("upd", Saves.OfVersion(version));

        Assert.Equal((7, 1240, 1), (Save.ThePackedUserData.DataVersion, Save.Gold.Quantity, Save.ABTestingIndex));
        Assert.Equal(keepsPlayed ? [0, 1] : [], Save.Personal.PlayedStageList);
        Assert.Equal(keepsPickers ? 4 : int.MinValue, Save.Personal.StarRewardLoopListing.SelectorSequence);
        Assert.Equal(keepsPickers, Save.Service.SelectorHashSeedDict is not null);
        // The file holds [2]; a rebuilt list has the floors below OpenedStageIndex 3, which are 0,
        // 1 and 2.
        Assert.Equal(keepsStarted ? [2] : [0, 1, 2], Save.Personal.WillPlayStageList);
    }

    [Fact]
    public void AnOldRecordWithADamagedProgressGetsNoListThatFillsTheMemory()
    {
        // Version 4 forces the started floors to be rebuilt from the opened stage, here 2147483647
        // (7fffffff). One entry for each floor would take about 8 GB, so the list has to stop
        // early.
        using var game = DataGame.WithFile(
            "upd",
            Saves.Edited(
                Saves.Current.Replace("'DataVersion' 07", "'DataVersion' 04"),
                "'OpenedStageIndex' 03",
                "'OpenedStageIndex' ce 7f ff ff ff"));

        var started = Save.Personal.WillPlayStageList;
        Assert.Equal([0, 1, 2], started.Take(3));
        Assert.InRange(started.Count, 3, 100_000);
    }

    [Fact]
    public void ARecordGetsWhatItLacksAndKeepsTheRest()
    {
        // The record is valid but full of gaps: no ObtainStarRewards, nil for the played floors,
        // the Star entry and the whole log category, two decorations instead of three, and a ball
        // that is not owned.
        using var game = DataGame.WithFile("upd", Hex.Bytes("""
            84 'DataVersion' 01
            'ThePackedServiceData' 81 'DailyRewardDay' 09
            'ThePackedUserPersonalData' 84
                'OpenedStageIndex' ce7fffffff 'PlayedStageList' c0
                'SelectedBallID' 'BAL999' 'SelectedCharDecoIDs' 92 'CHD002' 'CHD003'
            'ThePackedUserUnifiedInventory' 91 83 00 82 'Gold' 93 00 'Gold' 07 'Star' c0 01 c0 02 81 'ITM002' 93 02 'ITM002' 00
            """));

        Assert.Equal((7, 0, "BAL001"), (Save.Gold.Quantity, Save.Star.Quantity, Save.Personal.SelectedBallID));
        // Decorations are repaired slot by slot: CHD002 stays in the first, CHD003 gives way to
        // the second slot's default CHD011, and the missing third becomes CHD021.
        Assert.Equal(["CHD002", "CHD011", "CHD021"], Save.Personal.SelectedCharDecoIDs);
        // The stored 0 of ITM002 counts as a quantity and stays; only the items without an entry
        // get 3.
        Assert.Equal([3, 0, 3, 3], Save.GetInventoryItemByFunc(CurrencyTextType.Item)?.Select(item => item?.Quantity));
        Assert.True(Save.Owns(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_ABTestingIndex));
        Assert.Empty(Save.Service.SkipFloorList);
        Assert.Equal(0, Save.Service.DailyRewardDay);
    }

    [Fact]
    public void ADevicesRecordOfAnotherVersionIsWrittenBackUnchanged()
    {
        // Unlike the player's record, the device's record goes through no upgrade: version 3 stays
        // 3 in the bytes written back.
        var stored = Saves.Edited(Saves.LocalOnly, "'DataVersion' 07", "'DataVersion' 03");
        using var game = DataGame.WithFile("lod", stored);

        Save.CheckDirtyLocalOnlyData();

        Assert.Equal(["lod"], game.Files.Writes);
        Assert.Equal(stored, game.Files.Contents["lod"]);
    }

    [Theory]
    [InlineData("c0", "nil")]
    [InlineData("81 'DataVersion' 'seven'", "fixstr")]
    public void ADevicesRecordThatCannotBeDecodedIsLoggedWithWhyFromTheSaveThatIsLoading(string document, string reason)
    {
        using var game = DataGame.WithFile("lod", Hex.Bytes(document));
        game.ExpectError("'lod' cannot be read");
        var loggedBy = new List<bool>();
        // The listener must be attached before the first read of Save, since that read loads the
        // file and logs the error.
        game.Log.Logged += (_, text) =>
        {
            if (text.Contains("'lod'"))
            {
                // At the time of the message the instance must already be set; a log listener that
                // asks for UserData.Instance would otherwise find none in the middle of its
                // loading.
                loggedBy.Add(!UserData.IsInstanceNull);
            }
        };

        Assert.Empty(Save.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue);
        var error = Assert.Single(game.Log.Errors);
        Assert.Contains(reason, error);
        Assert.Equal([true], loggedBy);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AMissingDevicesFileIsAnErrorOnlyBesideAPlayersFile(bool hasPlayersFile, bool isLogged)
    {
        using var game = new DataGame();
        // With neither file this is a first launch and a missing 'lod' is normal. Beside a
        // player's file it means that something was lost, so it is logged, but play goes on with a
        // new device record.
        if (hasPlayersFile)
        {
            game.Files.Contents["upd"] = Hex.Bytes(Saves.Current);
            game.ExpectError("'lod' cannot be read");
        }

        Assert.Equal(Constant.SaveDataVersion, Save.ThePackedLocalOnlyData.DataVersion);
        Assert.Equal(isLogged, game.Log.Errors.Any(error => error.Contains("no such file")));
        Save.CheckDirtyLocalOnlyData();
        Assert.Contains("lod", game.Files.Writes);
    }

    /// <summary>
    /// The documents are empty, nil, an array instead of a map, and a map whose version is -1 (ff).
    /// The last one can be decoded and is refused for its version alone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("c0")]
    [InlineData("93 01 02 03")]
    [InlineData("81 'DataVersion' ff")]
    public void ExternalBytesThatAreNoRecordChangeNothing(string document)
    {
        using var game = DataGame.WithFile("upd", Hex.Bytes(Saves.Current));
        // This read loads the file, so it has to come before the event is subscribed, or the
        // ordinary load could set off the failure.
        var before = Save.ThePackedUserData;
        UserData.DataLoadedEvent += () => Assert.Fail("Nothing was loaded.");

        Assert.False(Save.LoadRawDataExternal(Hex.Bytes(document)));
        Assert.Same(before, Save.ThePackedUserData);
    }

    /// <summary>A new player's record in place of the one being played would throw every floor away.</summary>
    [Fact]
    public void AnExternalEarlierSaveThatCannotBeCarriedOverKeepsThePlayersRecord()
    {
        using var game = DataGame.WithFile("upd", Hex.Bytes(Saves.Current));
        var before = Save.ThePackedUserData;

        // Without its gold entry the earlier save cannot be carried over. Read from a file at
        // launch it would give a new player; here the call returns false and the record object
        // stays the same.
        Assert.False(Save.LoadRawDataExternal(Saves.Edited(Saves.Earlier, "94 95 00 'Gold' cd04b0 00 c0", "93")));
        Assert.Same(before, Save.ThePackedUserData);

        Assert.True(Save.LoadRawDataExternal(Hex.Bytes(Saves.Earlier)));
        Assert.Equal(1200, Save.Gold.Quantity);
    }

    [Fact]
    public void AnExternalRecordIsUpgradedAndWrittenAndTheWaitingRequestsStay()
    {
        using var game = new DataGame();
        // The request waits in the device's record, which an external player's record must not
        // replace.
        Save.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue.Enqueue(new());

        Assert.True(Save.LoadRawDataExternal(Saves.OfVersion("04")));
        // Writes the player's record at once, without a frame. The file then holds the rebuilt [0,
        // 1, 2] instead of the stored [2], so it is the upgraded record that was written.
        Save.CheckDirtyUserData();

        Assert.Equal(
            [0, 1, 2],
            Documents.Decode<PackedUserData>(game.Files.Contents["upd"]).ThePackedUserPersonalData.WillPlayStageList);
        Assert.Single(Save.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue);
    }

    [Fact]
    public void ANamedPickerGoesOnWhereTheLastRunLeftIt()
    {
        var restarted = new HeadlessPlatform();
        var inOneRun = Picks(new HeadlessPlatform(), 8);

        // The arguments are evaluated from left to right, so the run of 3 picks ends before the
        // run of 5 begins on the same platform. Only the files link the two runs.
        Assert.Equal(inOneRun, Picks(restarted, 3).Concat(Picks(restarted, 5)));

        static int[] Picks(HeadlessPlatform platform, int count)
        {
            using var game = new DataGame(platform);
            var selector = Save.Service.GetSelectorHashSeed("Pool").TheSelector;
            selector.SetProbabilties([.. Enumerable.Repeat(1f, 100)]);
            selector.ResetProbabilitiesToOrigin();
            // The picks are put into an array while the game is still running; a lazy sequence
            // would be evaluated after the game is disposed. No frame is stepped here, so the
            // picker's state reaches the file when the game is disposed.
            return [.. Enumerable.Range(0, count).Select(_ => selector.PickIndex(out var index) ? index : throw new("No pick."))];
        }
    }
}
