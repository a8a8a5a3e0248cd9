using Tests.Save;

namespace Tests.Data;

public sealed class DataManagerTests
{
    [Fact]
    public void EveryFloorOfBothGroupsHasItsMap()
    {
        using var game = new DataGame();
        var (tables, assets) = (DataManager.Instance, game.Running.Assets.Catalog);

        Assert.All(Constant.StageKeyPrefixes.Index(), group =>
        {
            tables.OnChangeABTestingStageInfo(group.Index);
            foreach (var stage in tables.TheStageDataCollection.DataArray)
            {
                var map = StageMapDocument.Decode(assets.Get<byte[]>(group.Item + stage.Filepath));
                Assert.Equal(stage.TheMissionType, map.StageObjectiveType);
            }
        });
    }

    [Fact]
    public void TheStageTableFollowsTheGroupOfEverySaveThatIsLoaded()
    {
        using var game = new DataGame(replaced:
            [("GameData/StageA", Hex.Bytes("91 91 92 00 'A'")), ("GameData/StageB", Hex.Bytes("91 91 92 00 'B'"))]);
        game.Files.Contents["upd"] = Saves.OfGroup(1);
        Assert.Equal(["A"], DataManager.Instance.TheStageDataCollection.DataDict.Keys);

        Assert.EndsWith("_B", UserData.Instance.GetAppFullVersion());
        Assert.Equal(["B"], DataManager.Instance.TheStageDataCollection.DataDict.Keys);

        UserData.Instance.LoadRawDataExternal(Saves.OfGroup(0));
        Assert.Equal(["A"], DataManager.Instance.TheStageDataCollection.DataDict.Keys);
    }

    [Theory]
    [InlineData("Ball", "91 92 92 00 'B' 92 01 'B'")]
    [InlineData("Ball", "91 c0")]
    [InlineData("Ball", "91 91 c0")]
    [InlineData("Block", "91 91 98 00 'B' 00 c3 00 00 c0 91 7f")]
    [InlineData("Item", "92 90 91 00")]
    [InlineData("StageB", "91 91 92 00 c0")]
    [InlineData("DailyReward", "91 91 93 00 'D' 'nonsense'")]
    public void AFaultyTableEndsTheLoadingWithAnError(string table, string document)
    {
        using var game = new DataGame(replaced: (TableNames.AssetKeyOf(table), Hex.Bytes(document)));

        game.ExpectError(nameof(InvalidDataException));
        Assert.False(DataManager.IsLoaded);
    }

    [Fact]
    public void TheFirstTemplateOfANameIsBoundAndAMissingOneCostsOnlyItsBlock()
    {
        Template[] templates = [new("Square", _ => { }), new("Square", _ => { })];
        using var game = new DataGame(replaced:
        [
            ("GameData/Block", Documents.Encode(new BlockDataCollection
            {
                DataArray = [new() { ID = "Lost", TemplatePath = "Gone" }, new() { ID = "Found", TemplatePath = "Square" }],
            })),
            (Constant.AssetKeyBlockTemplates, templates),
        ]);

        game.ExpectError("Lost has no template");
        Assert.Equal(
            [null, templates[0]],
            DataManager.Instance.TheBlockDataCollection.DataArray.Select(block => block.TemplateObject));
    }
}
