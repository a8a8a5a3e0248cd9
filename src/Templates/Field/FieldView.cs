/*
 * Fades in a dark sheet and a grid of thin lines while SceneInstanceManager reports a field, and
 * fades the sheet out when there is none. OnAfterFrame compares the reported box with the one last
 * drawn; on a change, Refit destroys the old lines, and Rule draws new ones and sizes the warning.
 * One opacity, kept across refits, then scales the sheet and every line.
 */
namespace RicochetSpire.Templates;

/// <summary>
/// During a stage: dims the backdrop so that blocks and balls glow, rules the field in cells, and fits the warning to it.
/// </summary>
internal sealed class FieldView(SpriteRenderer warning) : Component
{
    private const float ShadeAlpha = 0.72f;
    private const float GridAlpha = 0.06f;
    private const float WallAlpha = 0.55f;
    private const float RulingPixels = 1.5f;
    private const float WallPixels = 3;
    private const float FadeSeconds = 0.4f;

    /// <summary>Covers the view at the widest zoom.</summary>
    private const float ShadeSize = 60;

    /// <summary>Bluer than the ink, which would turn a warm sky to grey.</summary>
    private static readonly Color ShadeColor = Color.Hex(0x070B3A);

    private readonly List<(SpriteRenderer Line, float Alpha)> _lines = [];
    private FieldBox? _field;
    private float _opacity;

    private SpriteRenderer Shade => field ??= Patch(Vector2.Zero, new Vector2(ShadeSize), ShadeColor, FieldOrder.Shade);

    protected override void OnAfterFrame()
    {
        var fitted = SceneInstanceManager.Instance.Field;
        if (fitted != _field)
        {
            // Comes before the fade, so that new lines get their alpha in the frame in which they
            // are made.
            Refit(fitted);
        }

        // A frame of 0.1 seconds moves the opacity by 0.25, so a full fade takes 0.4 seconds. When
        // the field goes, Refit has already destroyed its lines, so only the sheet is seen to fade
        // out.
        _opacity = Maths.Clamp01(_opacity + (fitted is null ? -Time.RealDelta : Time.RealDelta) / FadeSeconds);
        Shade.Alpha = ShadeAlpha * _opacity;
        foreach (var (line, alpha) in _lines)
        {
            line.Alpha = alpha * _opacity;
        }
    }

    private void Refit(FieldBox? fitted)
    {
        _field = fitted;
        _lines.ForEach(old => old.Line.SceneObject.Destroy());
        _lines.Clear();
        if (fitted is { } box)
        {
            Rule(box);
        }
    }

    private void Rule(FieldBox box)
    {
        warning.Size = new Vector2(box.Size.X, Constant.RefGridSize);

        var cells = Vector2.Round(box.Size / Constant.RefGridSize);
        var pixel = cells.X / Constant.WorldXSizeDefault / Camera.PixelsPerUnit;
        var ruling = RulingPixels * pixel;
        // Starts at 1 and stops short of the last edge: six columns get five lines, and the sides
        // are left to the walls.
        for (var column = 1; column < cells.X; column++)
        {
            var x = box.Min.X + column * Constant.RefGridSize;
            AddLine(box.Centre with { X = x }, box.Size with { X = ruling }, Color.White, GridAlpha);
        }

        for (var row = 1; row < cells.Y; row++)
        {
            var y = box.Min.Y + row * Constant.RefGridSize;
            AddLine(box.Centre with { Y = y }, box.Size with { Y = ruling }, Color.White, GridAlpha);
        }

        // The walls stand just outside the box, shifted by half their thickness, so that they
        // cover nothing of the outer columns.
        var wall = box.Size with { X = WallPixels * pixel };
        AddLine(box.Centre with { X = box.Min.X - wall.X / 2 }, wall, Theme.Edge, WallAlpha);
        AddLine(box.Centre with { X = box.Max.X + wall.X / 2 }, wall, Theme.Edge, WallAlpha);
    }

    private void AddLine(Vector2 centre, Vector2 size, Color color, float alpha) =>
        _lines.Add((Patch(centre, size, color, FieldOrder.Grid), alpha));

    private SpriteRenderer Patch(Vector2 centre, Vector2 size, Color color, int order) => SceneObject.Child("Patch", centre)
        .Add(new SpriteRenderer { Sprite = Sprite.White, Size = size, Color = color, SortingOrder = order });
}
