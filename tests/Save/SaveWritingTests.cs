/*
 * Checks when the records are written and what happens if a file fails. Loading falls back to a
 * new player when 'upd' is of no use, and the next frame replaces that file, first keeping damaged
 * bytes as 'updbroken'. The tests drive this with game.Step and make single files fail through the
 * Unreadable and Unwritable sets; leaving the using block adds the last write at exit.
 */
using Tests.Data;

namespace Tests.Save;

public sealed class SaveWritingTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("85 'DataVersion'", false)]
    [InlineData(Saves.Current, true)]
    public void ASaveThatCannotBeReadIsKeptBeforeItIsReplaced(string document, bool isUnreadable)
    {
        using var game = DataGame.WithFile("upd", Hex.Bytes(document));
        if (isUnreadable)
        {
            game.Files.Unreadable.Add("upd");
        }

        Assert.Equal(300, UserData.Instance.Gold.Quantity);
        game.Step();
        // Forces a second write. By then 'upd' holds the new player's good record, which must not
        // be copied over the kept bytes.
        UserData.Instance.PropertyChanged();
        game.Step();

        Assert.Equal(Hex.Bytes(document), game.Files.Contents["updbroken"]);
        Assert.Equal(UserData.Instance.GetThePackedUserData(), game.Files.Contents["upd"]);
    }

    [Fact]
    public void ARecordOfTheForeignVersionIsReplacedWithoutBeingKept()
    {
        // The version is -1 (ff) in a document that decodes well, so it does not count as damaged
        // and no copy is made.
        using var game = DataGame.WithFile("upd", Hex.Bytes("81 'DataVersion' ff"));

        Assert.Equal(300, UserData.Instance.Gold.Quantity);
        game.Step();

        Assert.DoesNotContain("updbroken", game.Files.Contents.Keys);
        Assert.Equal(UserData.Instance.GetThePackedUserData(), game.Files.Contents["upd"]);
    }

    [Fact]
    public void ADamagedSaveThatCannotBeKeptIsStillReplacedAfterTheFirstFrame()
    {
        using var game = DataGame.WithFile("upd", [1, 2, 3]);
        // Keeping the damaged bytes fails here; that must end in a warning and not block saving
        // for the rest of the run.
        game.Files.Unwritable.Add("updbroken");

        Assert.Equal(300, UserData.Instance.Gold.Quantity);
        game.Step();

        Assert.Equal(UserData.Instance.GetThePackedUserData(), game.Files.Contents["upd"]);
        Assert.Contains(game.Log.Warnings, entry => entry.Contains("could not be kept as 'updbroken'"));
    }

    [Fact]
    public void AFailedWriteIsNotRepeatedInEveryFrameButOnceMoreAtExit()
    {
        // Declared outside the using block so that its files can still be read after the game has
        // been disposed.
        var game = new DataGame();
        using (game)
        {
            game.Files.Unwritable.Add("upd");
            UserData.Instance.Personal.OpenedStageIndex = 9;
            game.Step();
            game.Files.Unwritable.Clear();
            // The file can be written again, but nothing has changed since the failed attempt, so
            // these frames do not retry. Disposing the game does.
            game.Step(5);
            Assert.DoesNotContain("upd", game.Files.Writes);
            Assert.Single(game.Log.Warnings, entry => entry.Contains("could not be written"));
        }

        Assert.Equal(9, Documents.Decode<PackedUserData>(game.Files.Contents["upd"]).ThePackedUserPersonalData.OpenedStageIndex);
    }

    [Fact]
    public void SpendingIsSavedAndNeverGoesBelowZero()
    {
        using var game = new DataGame();
        var save = UserData.Instance;
        // Gets the first write of the new player out of the way, so the later one can only come
        // from the spending.
        game.Step();

        // 301 is more than the 300 owned, so it is refused and nothing is taken; the full 300 may
        // be spent, down to exactly 0.
        Assert.False(save.TrySpend(save.Gold, 301));
        Assert.True(save.TrySpend(save.Gold, 300));
        game.Step();

        var stored = Documents.Decode<PackedUserData>(game.Files.Contents["upd"]).ThePackedUserUnifiedInventory;
        Assert.Equal(0, stored.Find(UnifiedInventoryItemType.Currency, "Gold")?.Quantity);
    }
}
