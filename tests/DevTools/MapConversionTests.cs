/*
 * Checks how a stage as the map server describes it, a StageInfoData with its ObjectItemData,
 * becomes the map that the game plays. The tests call DataManager's conversions directly, without
 * a game or a server. Item builds the smallest object they accept, with every feature list
 * present.
 */
using TiltbrookMapData;

namespace Tests.DevTools;

public sealed class MapConversionTests
{
    [Fact]
    public void ObjectsAreListedByIdAndAppearFromLeftToRightAndUpwards()
    {
        // The result is listed by ID, while SortedViewIndex ranks by x and then by y: object 2 at
        // (0, 1) is 0, object 3 at (0, 5) is 1, and object 1 at (1, -5) comes last for all its low
        // y.
        var map = DataManager.ConvertStageInfoData(new StageInfoData
        {
            StageObjectiveType = "Boss",
            TheObjectItemDataCollection = new() { TheObjectItemDatas = [Item(3, 0, 5), Item(1, 1, -5), Item(2, 0, 1)] },
        });

        Assert.Equal(MissionType.Boss, map.StageObjectiveType);
        Assert.Equal(
            [(1, 2), (2, 0), (3, 1)],
            map.TheObjectItemDatas.Select(placed => (placed.DataObjectID, placed.SortedViewIndex)));
        // The x and y values are paired by position, and the surplus 5 in CoordsY is dropped.
        Assert.Equal([new Vector2(1, 3), new Vector2(2, 4)], map.TheObjectItemDatas[0].Coords);
    }

    [Fact]
    public void AConvertedObjectOwnsItsFeatureLists()
    {
        var item = Item(4, 0, 0);
        var (keys, values) = (item.SenderFeatureKey!, item.RecieveFeatureValue!);
        keys.Add("FeatureSenderRef");
        DataManager.ConvertMapObjectData(item, out var placed);

        // These additions come after the conversion, so they would show up in the placed object if
        // it shared the lists.
        keys.Add("Extra");
        values.Add(7);

        Assert.Equal(["FeatureSenderRef"], placed.SenderFeatureKey);
        Assert.Empty(placed.RecieveFeatureValue);
    }

    [Fact]
    public void TheEditorsObjectIsNeverReadFromAReply()
    {
        var item = System.Text.Json.JsonSerializer.Deserialize<ObjectItemData>("""{ "DataObjectID": 2, "EditObject": {} }""")!;

        Assert.Equal((2, null), (item.DataObjectID, item.EditObject));
    }

    private static ObjectItemData Item(int id, float x, float y) => new()
    {
        DataObjectID = id,
        PositionX = x,
        PositionY = y,
        CoordsX = [1, 2],
        CoordsY = [3, 4, 5],
        SenderFeatureKey = [],
        SenderFeatureValue = [],
        RecieveFeatureKey = [],
        RecieveFeatureValue = [],
    };
}
