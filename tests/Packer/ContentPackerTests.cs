/*
 * Runs ContentPacker.PackData on a temporary folder and checks the fault it throws or the tables
 * and maps it returns. The constructor fills a new folder for each test case, as xUnit creates an
 * instance per case; the test then appends its change, calls Pack and inspects the outcome. Files
 * only grow at their end, and the fault test relies on this to work out the expected line number.
 */
namespace Tests.Packer;

/// <summary>
/// Packs a copy of the game's tables, English texts and art, with a tower of one floor, after changing something in it.
/// </summary>
public sealed class ContentPackerTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public ContentPackerTests()
    {
        var real = new ContentSources(ContentSources.RepositoryDirectory);
        string[] files = [.. real.Files("tables", "*"), .. real.Files("art", "*", SearchOption.AllDirectories)];
        foreach (var file in files.Append(real.PathOf("text/en.txt")))
        {
            // The appended line break ends the copied text, so whatever a test appends later
            // starts on a line of its own.
            Append(real.NameOf(file), File.ReadAllText(file));
        }
        // Towers are numbered from floor 1 without gaps, so tests that add floors go on from 2.
        Append("stages/001.txt", "balls: 1\n1");
    }

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("tables/Ball.txt", "BAL001 20 0.1 balls/pearl", "The ID BAL001 is already on line")]
    [InlineData("tables/Ball.txt", "BAL900 20 0.1 balls/cube", "no sprite")]
    [InlineData("tables/Ball.txt", "BAL900 20 wide balls/pearl", "'wide' is not a usable number")]
    [InlineData("tables/Ball.txt", "BAL900 20", "2 cells")]
    [InlineData("tables/Item.txt", "ITM900 NO_SUCH_TEXT Inventory -", "no text NO_SUCH_TEXT")]
    [InlineData("tables/Item.txt", "ITM900 - 7 -", "'7' is none of Inventory")]
    [InlineData("tables/Block.txt", "BLK900 - Square - - Juggle - - - - yes", "no ID Juggle")]
    [InlineData("tables/Block.txt", "BLK900 steel Square - - - - - - - yes", "already stands for")]
    [InlineData("tables/Block.txt", "BLK900 - Cube - - - - - - - yes", "no block template")]
    [InlineData("tables/CharDeco.txt", "CHD900 Head Deco/Nothing CHD001 -", "no template")]
    [InlineData("tables/StarReward.txt", "STR900 ITM900:2 1", "'ITM900' is not")]
    [InlineData("tables/BG.txt", "BG900 2 Backdrop/DuskCity", "go upwards")]
    [InlineData("text/en.txt", "TITLE = Again", "used twice")]
    [InlineData("text/fr.txt", "NO_SUCH_TEXT = Rien", "no English text")]
    [InlineData("stages/001-again.txt", "balls: many", "'many' is not a usable number")]
    public void BadContentIsRefusedWithFileLineAndReason(string file, string line, string reason)
    {
        Append(file, line);

        var fault = Assert.Throws<ContentException>(Pack);

        // The bad line is the last one, so the file's line count is its number. For a file that
        // the constructor did not copy, such as text/fr.txt, that is 1.
        Assert.StartsWith($"{_folder.PathOf(file)}({File.ReadAllLines(_folder.PathOf(file)).Length}): error: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void TheStageTablesFollowFromTheFiles()
    {
        // Range takes a count, not an end: this writes floors 2 to 30, which with the
        // constructor's floor makes thirty.
        foreach (var floor in Enumerable.Range(2, 29))
        {
            Append($"stages/{floor:D3}.txt", "balls: 1\n1");
        }

        Append("stages/031-higher.txt", "balls: 31\ngold: 90\nmission: RescueCivilian\nciv");
        Append("stages/B/001.txt", "balls: 2\n1");

        var files = Pack();

        var table = Documents.Decode<StageDataCollection>(files["GameData/StageB.bytes"]);
        // DataIndex counts from zero, so floor 31 is entry 30, and that is also where the second
        // background begins.
        var top = table.DataArray[^1];
        Assert.Equal([0, 30], table.ByBGIndices);
        Assert.Equal(
            (30, 90, "BG002", MissionType.RescueCivilian),
            (top.DataIndex, top.RewardGold, top.BGID, top.TheMissionType));
        // Tower B has a file for floor 1 alone, hence its 2 balls there; its floor 31 comes from
        // the default tower with 31.
        Assert.Equal([1, 2, 1, 31], new[] { "Default/Stage001", "B/Stage001", "Default/Stage030", "B/Stage031" }.Select(BallsOf));

        int BallsOf(string key) => StageMapDocument.Decode(files[$"{key}.bytes"]).BallCount;
    }

    /// <summary>
    /// The second case has floor 1 in the default tower and floor 3 only in B, so floor 2 is
    /// missing from both.
    /// </summary>
    [Theory]
    [InlineData("stages/003.txt")]
    [InlineData("stages/B/003.txt")]
    public void ATowerWithAMissingFloorIsRefused(string floorAboveTheGap)
    {
        Append(floorAboveTheGap, "balls: 1\n1");

        Assert.EndsWith("002.txt(1): error: Floor 2 has no file.", Assert.Throws<ContentException>(Pack).Message);
    }

    [Fact]
    public void ATextThatALanguageLacksIsPackedEmpty()
    {
        // In this verbatim string \n is a backslash and an n, which the packer must turn into a
        // line break. Only the first equals sign separates key from text; the second belongs to
        // the text.
        Append("text/en.txt", @"SUM = 1 + 1\n= 2");
        Append("text/de.txt", "SUM = Zwei");

        var texts =
            Documents.Decode<LocalizationDataCollection>(Pack()["GameData/Localization.bytes"]).LocalizationDataDict["SUM"].Text;

        Assert.Equal(
            ("1 + 1\n= 2", "Zwei", ""),
            (texts[SystemLanguage.English], texts[SystemLanguage.Dutch], texts[SystemLanguage.Thai]));
    }

    private Dictionary<string, byte[]> Pack() => ContentPacker.PackData(new ContentSources(_folder.FullPath));

    /// <summary>
    /// Creates the folder and the file when they do not exist yet.
    /// </summary>
    private void Append(string file, string text)
    {
        Directory.GetParent(_folder.PathOf(file))?.Create();
        File.AppendAllLines(_folder.PathOf(file), [text]);
    }
}
