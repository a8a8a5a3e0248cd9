namespace RicochetSpire.World;

/// <summary>The lines and markers that show where a shot will go.</summary>
public sealed class AimIndicator : Component
{
    public const int PartCount = AimSimulation.MostPoints;

    /// <summary>The length of the line after the last bounce.</summary>
    private const float StubLength = 2;

    private const float Unbounded = 100;

    /// <summary>The opacity of the part of the line that a block is in the way of.</summary>
    private const float BlockedAlpha = 0.25f;

    private static readonly ContactFilter Walls = new(LayerMask.Of(Constant.LayerBounds), IncludeTriggers: false);
    private static readonly ContactFilter Blocks = new(LayerMask.Of(Constant.LayerObject), IncludeTriggers: false);

    private int _linesShown;
    private int _markersShown;

    public required IReadOnlyList<LineRenderer> TheLineRenderer { get; init; }

    /// <summary>A picture of the ball at each bounce.</summary>
    public required IReadOnlyList<SpriteRenderer> ReflectSRenderers { get; init; }

    public void Hide()
    {
        (_linesShown, _markersShown) = (0, 0);
        for (var i = 0; i < PartCount; i++)
        {
            TheLineRenderer[i].Enabled = false;
            ReflectSRenderers[i].Enabled = false;
        }
    }

    /// <summary>The way to the first wall and the start of the way back. It is faint beyond the first block in the way.</summary>
    public void ShowPlain(Vector2 origin, Vector2 direction, BallData ball)
    {
        Hide();
        if (Cast(origin, direction, Unbounded, ball, Walls) is not { } wall)
        {
            return;
        }

        var isBlocked = AddLeg(origin, direction, wall.Distance, ball, isBlocked: false);
        AddMarker(wall.Centroid, ball, isBlocked);
        AddLeg(wall.Centroid, Vector2.Reflect(direction, wall.Normal), StubLength, ball, isBlocked);
    }

    /// <summary>The golden eye's view: the whole of a simulated path.</summary>
    public void ShowPath(List<Vector2> path, BallData ball)
    {
        Hide();
        for (var i = 0; i < Math.Min(path.Count, PartCount); i++)
        {
            AddMarker(path[i], ball, isBlocked: false);
            if (i > 0)
            {
                AddLine(path[i - 1], path[i], isBlocked: false);
            }
        }
    }

    private static CastHit? Cast(Vector2 origin, Vector2 direction, float length, BallData ball, ContactFilter filter)
    {
        CastHit nearest = default;
        return PhysicsWorld.Main.CircleCast(origin, ball.Radius, direction, length, filter, new Span<CastHit>(ref nearest)) > 0
            ? nearest
            : null;
    }

    /// <summary>Draws one straight leg of the way. Returns whether a block is in the way by its end.</summary>
    private bool AddLeg(Vector2 start, Vector2 direction, float length, BallData ball, bool isBlocked)
    {
        var end = start + direction * length;
        if (!isBlocked && Cast(start, direction, length, ball, Blocks) is { } block)
        {
            AddLine(start, block.Centroid, isBlocked: false);
            AddMarker(block.Centroid, ball, isBlocked: false);
            (start, isBlocked) = (block.Centroid, true);
        }

        AddLine(start, end, isBlocked);
        return isBlocked;
    }

    private void AddLine(Vector2 from, Vector2 to, bool isBlocked)
    {
        var line = TheLineRenderer[_linesShown++];
        line.SetPoints(from.WithZ(0), to.WithZ(0));
        Show(line, isBlocked);
    }

    private void AddMarker(Vector2 position, BallData ball, bool isBlocked)
    {
        var marker = ReflectSRenderers[_markersShown++];
        marker.Transform.Position2D = position;
        marker.Sprite = ball.IconSprite;
        marker.Size = new Vector2(2 * ball.Radius);
        Show(marker, isBlocked);
    }

    private static void Show(Renderer part, bool isBlocked)
    {
        part.Alpha = isBlocked ? BlockedAlpha : 1;
        part.Enabled = true;
    }
}
