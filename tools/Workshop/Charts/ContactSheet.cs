/*
 * Lets each floor run briefly without a shot, photographs it, and pastes the playing field with a
 * caption into a grid that is saved as one image. Photograph is run for several floors in
 * parallel, while Save does the drawing in its own loop, because the chart is shared. That loop
 * also owns each picture and disposes it once it is drawn.
 */
using SkiaSharp;

namespace RicochetSpire.Workshop;

/// <summary>One picture of the opening positions of many floors, side by side.</summary>
internal static class ContactSheet
{
    private const int MostColumns = 10;
    private const int SheetWidth = 2400;
    private const int CaptionHeight = 30;
    private const int Gutter = 6;

    /// <summary>Long enough for bosses, keys and lamps to make their entrance.</summary>
    private const float SettleSeconds = 1.5f;

    public static void Save(List<Floor> floors, string path, int threads)
    {
        // Makes the grid about twice as wide as it is high: 18 floors give 6 columns and 3 rows.
        // From 41 floors on, the limit of 10 holds.
        var columns = Math.Min(MostColumns, (int)Math.Ceiling(Math.Sqrt(2 * floors.Count)));
        var width = Math.Min(Constant.ReferenceWidth, SheetWidth / columns);
        var tile = new SKSizeI(width + Gutter, width * 14 / 11 + CaptionHeight + Gutter);
        // One floor alone would get 2 columns by the formula above, so the smaller number trims
        // the empty one.
        using var chart =
            new Drawing(tile.Width * Math.Min(columns, floors.Count), tile.Height * ((floors.Count - 1) / columns + 1));
        // The index gives both the place in the grid and the floor for the caption, so the
        // pictures must come in the order of the floors.
        foreach (var (index, (picture, field)) in floors.InParallel(threads, floor => Photograph(floor, width)).Index())
        {
            using (picture)
            {
                var (x, y) = (index % columns * tile.Width, index / columns * tile.Height);
                var frame = SKRect.Create(x, y + CaptionHeight, width, tile.Height - CaptionHeight - Gutter);
                chart.Canvas.DrawImage(picture, field, frame, new SKSamplingOptions(SKFilterMode.Linear));
                var mission = Constant.MissionTypeShortString[(int)floors[index].Mission];
                chart.Text($"{floors[index]}  {mission}", x + Gutter, frame.Top - 8, Color.White);
            }
        }

        chart.Save(path);
    }

    private static (SKImage Picture, SKRect Field) Photograph(Floor floor, int width)
    {
        using var game = TestGame.OnFloor(floor.Number, group: floor.Group);
        game.RunFor(SettleSeconds);
        var scale = (float)width / Constant.ReferenceWidth;
        var shot = game.Capture(scale);
        var camera = SceneInstanceManager.Instance.TheCamera;
        var (top, bottom) = (camera.WorldToScreenPoint(game.Field.Max).Y, camera.WorldToScreenPoint(game.Field.Min).Y);
        // Screen heights count up from the bottom but picture rows count down from the top, hence
        // the subtraction.
        return (Drawing.ImageOf(shot), new SKRect(0, shot.Height - top * scale, shot.Width, shot.Height - bottom * scale));
    }
}
