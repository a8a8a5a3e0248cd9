/*
 * Follows the data tables from loading to use: which stage table is active, what stops the
 * loading, and how templates and icons are bound to rows. Most tests start a DataGame, often with
 * an asset replaced by a small document, and then read DataManager.Instance. Those about icons go
 * on to the main scene, since icons are bound later than the tables are loaded. Errors that a test
 * provokes are named with ExpectError.
 */
using Tests.Save;

namespace Tests.Data;

public sealed class DataManagerTests
{
    [Fact]
    public void EveryFloorOfBothGroupsHasItsMap()
    {
        using var game = new DataGame();
        var (tables, assets) = (DataManager.Instance!, game.Running.Assets.Catalog);

        Assert.All(Constant.StageKeyPrefixes.Index(), group =>
        {
            // This switches TheStageDataCollection to the group's table, so it must come before
            // the loop reads it. The prefix of the same group then completes the map's key.
            tables.OnChangeABTestingStageInfo(group.Index);
            foreach (var stage in tables.TheStageDataCollection.DataArray)
            {
                var map = StageMapDocument.Decode(assets.Get<byte[]>(group.Item + stage.Filepath));
                // The mission is stored both in the table and in the map, and the two must agree.
                Assert.Equal(stage.TheMissionType, map.StageObjectiveType);
            }
        });
    }

    [Fact]
    public void TheStageTableFollowsTheGroupOfEverySaveThatIsLoaded()
    {
        // Each replacement table has a single stage, 'A' or 'B', so its key tells which table is
        // active.
        using var game = new DataGame(replaced:
            [("GameData/StageA", Hex.Bytes("91 91 92 00 'A'")), ("GameData/StageB", Hex.Bytes("91 91 92 00 'B'"))]);
        game.Files.Contents["upd"] = Saves.OfGroup(1);
        game.Files.Contents["lod"] = Saves.NewLocalOnly;
        Assert.Equal(["A"], DataManager.Instance!.TheStageDataCollection.DataDict.Keys);

        // The first use of UserData.Instance loads the save, which belongs to group 1, and that
        // switches the table. Until then the table of group 0 is in place, as the line above
        // shows.
        Assert.EndsWith("_B", UserData.Instance.GetAppFullVersion());
        Assert.Equal(["B"], DataManager.Instance!.TheStageDataCollection.DataDict.Keys);

        UserData.Instance.LoadRawDataExternal(Saves.OfGroup(0));
        Assert.Equal(["A"], DataManager.Instance!.TheStageDataCollection.DataDict.Keys);
    }

    /// <summary>
    /// Among the faults are two balls that share the ID 'B' and a stage without an ID. The StageB
    /// row shows that a fault also counts in the table of the group that is not active.
    /// </summary>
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
        // This is still null because the loading stopped before the fonts' turn.
        Assert.Null(DataManager.Instance!.LanguageFontMaterialsDict);
    }

    [Fact]
    public void TheManagerIsNoneUntilItsTemplateHasLoadedAndTwoRequestsMakeOne()
    {
        using var game = new HeadlessGame(new HeadlessSetup { Assets = GameAssets.Create() });
        DataManager.Initialize();
        DataManager.Initialize();
        // A request only starts the loading of the template, so there is no manager before the
        // next step. The second request must not lead to a second manager.
        Assert.Null(DataManager.Instance);

        game.Step();

        Assert.Equal("DataManager", DataManager.Instance?.SceneObject.Name);
        Assert.Single(game.Running.Scenes.FindAll<DataManager>());
        Assert.Equal(17, DataManager.Instance?.LanguageFontMaterialsDict?.Count);
    }

    [Fact]
    public void TheFirstTemplateOfANameIsBoundAndAMissingOneCostsOnlyItsBlock()
    {
        // Both templates answer to "Square", so a lookup that let the later one win would bind
        // templates[1].
        Template[] templates = [new("Square", _ => { }), new("Square", _ => { })];
        using var game = new DataGame(replaced:
        [
            ("GameData/Block", Documents.Encode(new BlockDataCollection
            {
                DataArray = [new() { ID = "Lost", TemplatePath = "Gone" }, new() { ID = "Found", TemplatePath = "Square" }],
            })),
            (Constant.AssetKeyBlockTemplates, templates),
        ]);

        // The missing template is reported and leaves null in its row, while the row after it is
        // still bound.
        game.ExpectError("Lost has no template");
        Assert.Equal(
            [null, templates[0]],
            DataManager.Instance!.TheBlockDataCollection.DataArray.Select(block => block.TemplateObject));
    }

    [Fact]
    public void EveryIconThatTheTablesNameIsBoundWhenTheMainSceneIsMade()
    {
        using var game = new TestGame();
        var tables = DataManager.Instance!;

        var pearl = tables.TheBallDataCollection.DataDict["BAL001"];
        Assert.Same(tables.BallSpriteDict[pearl.IconPath], pearl.IconSprite);
        Assert.Same(tables.BuffSpriteDict["special/key"], tables.TheBuffDataCollection.DataArray[0].IconSprite);
        Assert.All(tables.TheItemDataCollection.DataArray, item => Assert.Same(tables.ItemSpriteDict[item.IconPath], item.IconSprite));
        // This holds both ways: a product with a path has a picture, and one with an empty path
        // has none.
        Assert.All(tables.TheShopDataCollection.DataArray, product =>
            Assert.Equal(product.IconPath.Length > 0, product.IconSprite is not null));
    }

    [Fact]
    public void AnIconThatNoPictureProvidesFailsAtStartUpWithItsName()
    {
        var assets = GameAssets.Create();
        // The table is replaced before the launch, because the game reads it while starting. The
        // first ball names a picture that exists and the second one does not.
        assets.Set(TableNames.AssetKeyOf(TableNames.Ball), () => Documents.Encode(new BallDataCollection
        {
            DataArray = [new() { ID = "BAL001", IconPath = "balls/pearl" }, new() { DataIndex = 1, ID = "BAL002", IconPath = "balls/lost" }],
        }));
        using var game = new HeadlessGame(new HeadlessSetup { Assets = assets });
        game.ExpectError("BAL002 names the icon 'balls/lost'");

        GameAssets.Launch(game.Running);
        // The main scene must still come up within the limit, so the missing picture costs only
        // the icon of its own ball.
        game.RunUntil(() => SceneInstanceManager.IsInstanceValid, seconds: 10);

        Assert.NotNull(DataManager.Instance!.TheBallDataCollection.DataArray[0].IconSprite);
        Assert.Null(DataManager.Instance!.TheBallDataCollection.DataArray[1].IconSprite);
    }
}
