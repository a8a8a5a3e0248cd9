namespace Engine.Rendering;

/// <summary>Draws a line through points in the world: solid with round joints, or as a row of dots or dashes.</summary>
public sealed class LineRenderer : Renderer
{
    private const int MaxDotsPerSegment = 512;

    private Vector3[] _points = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>The width of a soft light around a solid line; 0 for none.</summary>
    public float Glow { get; set; }

    public Color GlowColor { get; set; } = Color.White;

    /// <summary>
    /// When set, the line is a row of this sprite, as high as the line is wide, with its x axis along the line.
    /// </summary>
    public Sprite? Dot { get; set; }

    /// <summary>The distance from one dot to the next.</summary>
    public float Spacing { get; set; } = 0.25f;

    /// <summary>How fast the dots travel towards the last point, in units a second.</summary>
    public float DotSpeed { get; set; }

    public int PointCount
    {
        get;
        set
        {
            if (value > _points.Length)
            {
                Array.Resize(ref _points, Math.Max(value, 2 * _points.Length));
            }

            field = value;
        }
    }

    public Vector3 GetPoint(int index) => _points.AsSpan(0, PointCount)[index];

    public void SetPoint(int index, Vector3 point) => _points.AsSpan(0, PointCount)[index] = point;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        PointCount = points.Length;
        points.CopyTo(_points);
    }

    internal override void Draw(Painter painter)
    {
        if (Dot is not null)
        {
            DrawDots(painter, Dot);
            return;
        }

        if (Glow > 0)
        {
            painter.Additive = true;
            DrawGlow(painter);
            painter.Additive = Additive;
        }

        DrawCore(painter);
    }

    private void DrawGlow(Painter painter)
    {
        for (var i = 1; i < PointCount; i++)
        {
            var length = StandOnSegment(painter, i);
            painter.DrawStretched(Sprite.Beam, new Rect(0, -Glow / 2, length, Glow), GlowColor.WithAlpha(GlowColor.A * Alpha));
        }
    }

    private void DrawCore(Painter painter)
    {
        for (var i = 1; i < PointCount; i++)
        {
            var length = StandOnSegment(painter, i);
            painter.DrawSprite(Sprite.White, new Rect(0, -Width / 2, length, Width), Color);
            if (i > 1)
            {
                painter.DrawSprite(Sprite.Disc, Rect.Around(Vector2.Zero, new Vector2(Width)), Color);
            }
        }
    }

    private void DrawDots(Painter painter, Sprite dot)
    {
        var size = dot.Size * (Width / dot.Size.Y);
        var along = (float)(Time.Now * DotSpeed % Spacing);
        for (var i = 1; i < PointCount; i++)
        {
            var length = StandOnSegment(painter, i);
            for (var count = 0; along <= length && count < MaxDotsPerSegment; along += Spacing, count++)
            {
                painter.DrawSprite(dot, Rect.Around(new Vector2(along, 0), size), Color);
            }

            along = MathF.Max(0, along - length);
        }
    }

    /// <summary>Puts the painter on the start of the segment that ends at a point, facing along it; returns its length.</summary>
    private float StandOnSegment(Painter painter, int end)
    {
        var from = _points[end - 1].XY();
        var span = _points[end].XY() - from;
        var length = span.Length();
        var forward = length > 0 ? span / length : Vector2.UnitX;
        painter.LocalToWorld = new Matrix3x2(forward.X, forward.Y, -forward.Y, forward.X, from.X, from.Y);
        return length;
    }
}
