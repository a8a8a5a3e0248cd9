namespace RicochetSpire.World;

/// <summary>The lines and markers that show where a shot will go.</summary>
public sealed class AimIndicator : Component
{
    public const int PartCount = AimSimulation.MostPoints;

    /// <summary>The shot is turned to this many degrees from straight up when the finger lies flatter.</summary>
    private const float WidestAngle = 90 - Constant.ShootingMinAngle;

    /// <summary>The plain aim follows the shot to the first wall only.</summary>
    private const int PlainReflections = 1;

    /// <summary>The length of the line after the last bounce.</summary>
    private const float StubLength = 2;

    private const float Unbounded = 9999;

    /// <summary>How far a reflected line is turned away from the wall, so that it never runs along it.</summary>
    private const float ReflectionTurn = 0.05f;

    /// <summary>How many walls one cast can report.</summary>
    private const int MostHits = 32;

    private static readonly ContactFilter Walls = new(LayerMask.Of(Constant.LayerBounds), IncludeTriggers: false);

    private readonly CastHit[] _raycastHitCache = new CastHit[MostHits];

    public required IReadOnlyList<LineRenderer> TheLineRenderer { get; init; }

    /// <summary>A picture of the ball at each bounce.</summary>
    public required IReadOnlyList<SpriteRenderer> ReflectSRenderers { get; init; }

    /// <summary>An aim turned, where it lies flatter than a shot may be, to the flattest shot on its side.</summary>
    public static Vector2 ShotDirection(Vector2 direction) => MathF.Abs(Maths.SignedAngle(Vector2.UnitY, direction)) < WidestAngle
            ? direction
            : Vector2.UnitY.Rotated(direction.X < 0 ? WidestAngle : -WidestAngle).Normalized();

    public void Hide()
    {
        for (var i = 0; i < PartCount; i++)
        {
            TheLineRenderer[i].Enabled = false;
            ReflectSRenderers[i].Enabled = false;
        }
    }

    /// <summary>
    /// The way of a shot at a touched point to the first wall, a marker there, and a stub of the way back; blocks and devices
    /// are not looked at. Returns the shot's direction.
    /// </summary>
    public Vector2 ShowPlain(Vector2 origin, Vector2 touch, BallData ball)
    {
        Hide();
        var direction = ShotDirection(BallDragController.AimDirection(origin, touch));
        var (start, way) = (origin, direction);
        var segment = 0;
        for (var budget = PlainReflections; budget > 0; budget--, segment++)
        {
            if (FirstWall(start, way, ball) is not { } wall)
            {
                return direction;
            }

            ShowMarker(segment, wall.Centroid, ball);
            ShowLine(segment, start, way * Vector2.Distance(wall.Centroid, start));
            (start, way) = (wall.Centroid, Reflected(way, wall.Normal));
        }

        ShowLine(segment, start, way * StubLength);
        return direction;
    }

    /// <summary>The golden eye's view: a marker at each point of a simulated path, and a line from each to the next.</summary>
    public void ShowPath(List<Vector2> path, BallData ball)
    {
        Hide();
        for (var i = 0; i < Math.Min(path.Count, PartCount); i++)
        {
            ShowMarker(i, path[i], ball);
            if (i > 0)
            {
                ShowLine(i - 1, path[i - 1], path[i] - path[i - 1]);
            }
        }
    }

    /// <summary>The way back from a wall, turned a little further from the wall.</summary>
    private static Vector2 Reflected(Vector2 way, Vector2 normal)
    {
        var back = Vector2.Reflect(way, normal).Normalized();
        var along = new Vector2(-normal.Y, normal.X).Normalized();
        return back.Rotated(Vector2.Dot(back, along) < 0 ? ReflectionTurn : -ReflectionTurn).Normalized();
    }

    /// <summary>The first wall on the way, leaving aside the one that the way starts on.</summary>
    private CastHit? FirstWall(Vector2 start, Vector2 way, BallData ball)
    {
        var count = PhysicsWorld.Main.CircleCast(start, ball.Radius, way, Unbounded, Walls, _raycastHitCache);
        if (count == 0)
        {
            return null;
        }

        foreach (var hit in _raycastHitCache.AsSpan(0, count))
        {
            if (hit.Centroid != start)
            {
                return hit;
            }
        }

        return _raycastHitCache[0];
    }

    /// <summary>Shows a line from a point through the middle of a span to its end. Lines are drawn in the world's space.</summary>
    private void ShowLine(int index, Vector2 start, Vector2 span)
    {
        var line = TheLineRenderer[index];
        line.SetPoints(start.WithZ(0), (start + span / 2).WithZ(0), (start + span).WithZ(0));
        line.Alpha = 1;
        line.Enabled = true;
    }

    private void ShowMarker(int index, Vector2 position, BallData ball)
    {
        var marker = ReflectSRenderers[index];
        marker.Transform.Position2D = position;
        marker.Sprite = ball.IconSprite;
        marker.Size = new Vector2(2 * ball.Radius);
        marker.Alpha = 1;
        marker.Enabled = true;
    }
}
