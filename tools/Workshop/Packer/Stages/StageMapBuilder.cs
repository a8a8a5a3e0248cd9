using System.Text.Json;

namespace RicochetSpire.Workshop;

/// <summary>Makes the map that the game loads from a stage as it is written.</summary>
internal static class StageMapBuilder
{
    /// <summary>Each step of the order delays an object a little; with this many, a stage stands within three seconds.</summary>
    private const int LastAppearanceStep = 28;

    public static StageMapData Build(StageSource stage, string id)
    {
        // The colours of blocks span the hit points of everything in sight, so what has none must not stretch that range.
        var neutralHitPoints = stage.Pieces.Min(placed => placed.Piece.HitPoints) ?? 1;
        var objects = stage.Pieces.ConvertAll(placed => ObjectOf(placed, stage.Grid, neutralHitPoints));
        StageLinks.Connect(stage.Pieces, objects);
        OrderAppearance(objects, stage.Grid);
        return new StageMapData
        {
            StageID = id,
            BallCount = stage.Header.Balls ?? throw stage.Fault("The stage does not say how many balls there are."),
            WorldSizeXCount = stage.Grid.Width,
            GridSizeXCount = stage.Grid.Width,
            StageObjectiveType = stage.Header.Mission,
            StageObjectiveList = StageObjectives.Of(stage),
            TheObjectItemDatas = objects,
            SortedObjectItemDataIndices =
                [.. Enumerable.Range(0, objects.Count).OrderBy(index => objects[index].SortedViewIndex)],
        };
    }

    private static StageMapObjectData ObjectOf(PlacedPiece placed, StageGrid grid, int neutralHitPoints)
    {
        var piece = placed.Piece;
        // The game lowers a block by an amount that grows with the zoom, and a civilian by a fixed one that puts its feet
        // at the bottom of the cell.
        var lift = -Constant.RefGameCenterPosY * (placed.IsCivilian ? 1 : grid.Zoom);
        return new StageMapObjectData
        {
            DataObjectID = placed.ID,
            BrushID = piece.Block.ID,
            HealthPoint = piece.HitPoints ?? (piece.Block.Destructible ? 1 : neutralHitPoints),
            Position = grid.CellCentre(placed.Middle.X, placed.Middle.Y) + new Vector2(0, lift),
            GridPosRelative = placed.Middle,
            Scale = piece.Scale is var (x, y) ? new Vector2(x, y) : new Vector2(piece.Size.Columns, piece.Size.Rows),
            Rotation = piece.Rotation,
            HashValue = JsonSerializer.Serialize(piece.Properties),
        };
    }

    /// <summary>The stage builds up in a wave, from the middle of its lowest row outwards and upwards.</summary>
    private static void OrderAppearance(List<StageMapObjectData> objects, StageGrid grid)
    {
        if (objects.Count == 0)
        {
            return;
        }

        var origin = new Vector2((grid.Width - 1) / 2f, objects.Min(placed => placed.GridPosRelative.Y));
        var farthest = objects.Max(placed => Vector2.Distance(placed.GridPosRelative, origin));
        var stepsPerCell = Math.Min(LastAppearanceStep, objects.Count - 1) / Math.Max(farthest, 1);
        foreach (var placed in objects)
        {
            placed.SortedViewIndex = (int)MathF.Round(Vector2.Distance(placed.GridPosRelative, origin) * stepsPerCell);
        }
    }
}
