/*
 * Follows the field published by SceneInstanceManager after each frame and fades a dark shade in
 * while there is one and out when it is gone. A field that differs from the last makes Rule
 * discard the old lines, draw new ones and resize the warning. Each line keeps its own full alpha
 * in the list, which the shared opacity then scales.
 */
namespace RicochetSpire.Templates;

/// <summary>During a stage: dims the backdrop so that blocks and balls glow, rules the field in cells, and fits the warning to it.</summary>
internal sealed class FieldView(SpriteRenderer warning) : Component
{
    private const float ShadeAlpha = 0.66f;
    private const float GridAlpha = 0.06f;
    private const float WallAlpha = 0.55f;
    private const float FadeSeconds = 0.4f;

    /// <summary>Covers the view at the widest zoom.</summary>
    private const float ShadeSize = 60;

    private readonly List<(SpriteRenderer Line, float Alpha)> _lines = [];
    private FieldBox _field;
    private float _opacity;

    private SpriteRenderer Shade => field ??= SceneObject.Add(
        new SpriteRenderer { Sprite = Sprite.White, Size = new Vector2(ShadeSize), Color = Theme.Ink, SortingOrder = FieldOrder.Shade });

    protected override void OnAfterFrame()
    {
        var fitted = SceneInstanceManager.Instance.Field;
        if (fitted is { } box && box != _field)
        {
            Rule(box);
        }

        // Runs on real time, so the fade goes on while the game is paused. A frame of 0.1 seconds
        // moves the opacity by 0.25.
        _opacity = Maths.Clamp01(_opacity + (fitted is null ? -Time.RealDelta : Time.RealDelta) / FadeSeconds);
        Shade.Alpha = ShadeAlpha * _opacity;
        foreach (var (line, alpha) in _lines)
        {
            // Lines vanish at once when the field goes, while the shade still fades out.
            line.Alpha = fitted is null ? 0 : alpha * _opacity;
        }
    }

    private void Rule(FieldBox box)
    {
        _field = box;
        _lines.ForEach(old => old.Line.SceneObject.Destroy());
        // Without this the next update would set the alpha of destroyed lines.
        _lines.Clear();
        warning.Size = new Vector2(box.Size.X, Constant.RefGridSize);

        var cells = Vector2.Round(box.Size / Constant.RefGridSize);
        // Thickness grows with the number of columns: twice the default columns give lines twice
        // as thick in world units.
        var pixel = cells.X / Constant.WorldXSizeDefault / Camera.PixelsPerUnit;
        // Rules only the inner borders, so 7 columns get 6 lines.
        for (var column = 1; column < cells.X; column++)
        {
            AddLine(box.Centre with { X = box.Min.X + column * Constant.RefGridSize }, box.Size with { X = 1.5f * pixel }, Color.White, GridAlpha);
        }

        for (var row = 1; row < cells.Y; row++)
        {
            AddLine(box.Centre with { Y = box.Min.Y + row * Constant.RefGridSize }, box.Size with { Y = 1.5f * pixel }, Color.White, GridAlpha);
        }

        // Walls are moved out by half their thickness, so their inner edges lie on the field's
        // border.
        var wall = box.Size with { X = 3 * pixel };
        AddLine(box.Centre with { X = box.Min.X - wall.X / 2 }, wall, Theme.Edge, WallAlpha);
        AddLine(box.Centre with { X = box.Max.X + wall.X / 2 }, wall, Theme.Edge, WallAlpha);
    }

    private void AddLine(Vector2 centre, Vector2 size, Color color, float alpha)
    {
        var line = new SpriteRenderer { Sprite = Sprite.White, Size = size, Color = color, SortingOrder = FieldOrder.Grid };
        _lines.Add((SceneObject.Child("Line", centre).Add(line), alpha));
    }
}
