/*
 * Builds a playable stage map from the map server's record. ConvertStageInfoData has each object
 * and objective converted into a new record, ranks the objects by position, then sorts them by
 * number and passes the finished map through StageMapDocument.Checked. Missing texts are filled
 * with defaults, whereas a null object, objective or link list ends the conversion with an
 * InvalidDataException.
 */
using TiltbrookMapData;

namespace RicochetSpire.Data;

// Turning the map server's stages into the stage maps that the world plays.
public sealed partial class DataManager
{
    /// <exception cref="InvalidDataException">The stage cannot be played.</exception>
    public static StageMapData ConvertStageInfoData(StageInfoData stage)
    {
        var objects = stage.TheObjectItemDataCollection.TheObjectItemDatas.ConvertAll(item =>
        {
            ConvertMapObjectData(item, out var placed);
            return placed;
        });
        // Ranks by X, then by Y, from 0: objects at (2, 0), (1, 5) and (1, 3) get 2, 1 and 0.
        // Objects at the same position keep the order of the server's list. The rank is written
        // into the objects themselves, so it survives the later sort by DataObjectID.
        foreach (var (place, placed) in objects.OrderBy(placed => placed.Position.X).ThenBy(placed => placed.Position.Y).Index())
        {
            placed.SortedViewIndex = place;
        }

        // The check comes last because it needs the whole map: it refuses widths of zero or less,
        // repeated object numbers or objective IDs, and link keys that are null or lack a value.
        return StageMapDocument.Checked(new StageMapData
        {
            StageID = stage.DataID ?? "",
            BallCount = stage.BallCount,
            WorldSizeXCount = stage.WorldSizeXCount,
            GridSizeXCount = stage.GridSizeXCount,
            StageObjectiveType = Constant.ParseMissionType(stage.StageObjectiveType),
            StageObjectiveList = stage.StageObjectiveList.ConvertAll(objective =>
            {
                ConvertStageObjectiveData(objective, out var converted);
                return converted;
            }),
            TheObjectItemDatas = [.. objects.OrderBy(placed => placed.DataObjectID)],
        });
    }

    public static void ConvertStageObjectiveData(StageObjective? objective, out StageMapObjective data) => data = objective is null
        ? throw new InvalidDataException("An objective is empty.")
        : new StageMapObjective { ID = objective.ID ?? "", ObjectID = objective.ObjectID, Count = objective.Count };

    /// <summary>The stage's object; its lists are copies, so that it never shares one with the map server's record.</summary>
    public static void ConvertMapObjectData(ObjectItemData? item, out StageMapObjectData data) => data = item is null
        ? throw new InvalidDataException("An object is empty.")
        : new StageMapObjectData
        {
            DataObjectID = item.DataObjectID,
            ViewTypeInt = item.ViewTypeInt,
            Coords = CoordsOf(item),
            Position = new Vector2(item.PositionX, item.PositionY),
            GridPosRelative = new Vector2(item.GridPosRelativeX, item.GridPosRelativeY),
            RemPosToRelative = new Vector2(item.RemPosToRelX, item.RemPosToRelY),
            Scale = new Vector2(item.ScaleX, item.ScaleY),
            Rotation = item.Rotation,
            Sorting = item.Sorting,
            SenderFeatureKey = [.. item.SenderFeatureKey ?? throw Lacks(item, nameof(item.SenderFeatureKey))],
            SenderFeatureValue = [.. item.SenderFeatureValue ?? throw Lacks(item, nameof(item.SenderFeatureValue))],
            RecieveFeatureKey = [.. item.RecieveFeatureKey ?? throw Lacks(item, nameof(item.RecieveFeatureKey))],
            RecieveFeatureValue = [.. item.RecieveFeatureValue ?? throw Lacks(item, nameof(item.RecieveFeatureValue))],
            ColorHTML = item.ColorHTML ?? "",
            BrushID = item.BrushID ?? "",
            HealthPoint = item.HealthPoint,
            HashValue = item.HashValue ?? "{}",
        };

    /// <summary>
    /// Zip stops at the shorter list, so without the check a missing Y would silently drop a point.
    /// Three X and two Y throw; two X and three Y give two points, the third Y being ignored.
    /// </summary>
    private static List<Vector2> CoordsOf(ObjectItemData item) => item.CoordsY.Count < item.CoordsX.Count
        ? throw Lacks(item, "a CoordsY for every CoordsX")
        : [.. item.CoordsX.Zip(item.CoordsY, (x, y) => new Vector2(x, y))];

    /// <summary>
    /// Only builds the exception, so that callers can throw it inside an expression.
    /// </summary>
    private static InvalidDataException Lacks(ObjectItemData item, string what) =>
        new($"Object {item.DataObjectID} lacks {what}.");
}
