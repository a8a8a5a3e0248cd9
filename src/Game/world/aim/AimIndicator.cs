namespace RicochetSpire.World;

/// <summary>The lines and markers that show where a shot will go.</summary>
public sealed class AimIndicator : Component
{
    public const int PartCount = AimSimulation.MostPoints;

    /// <summary>The length of the line after the last bounce, unless another wall comes first.</summary>
    private const float StubLength = 2;

    private const float Unbounded = 100;

    /// <summary>How many objects along one leg are looked at. Balls fly straight through most devices.</summary>
    private const int MostHits = 32;

    /// <summary>The opacity of the part of the line that the first ball will not follow.</summary>
    private const float BlockedAlpha = 0.25f;

    private static readonly ContactFilter Walls = new(LayerMask.Of(Constant.LayerBounds), IncludeTriggers: false);

    private readonly CastHit[] _raycastHitCache = new CastHit[MostHits];
    private int _linesShown;
    private int _markersShown;

    /// <summary>What has been drawn so far has passed something that is in the ball's way.</summary>
    private bool _isBlocked;

    public required IReadOnlyList<LineRenderer> TheLineRenderer { get; init; }

    /// <summary>A picture of the ball at each bounce.</summary>
    public required IReadOnlyList<SpriteRenderer> ReflectSRenderers { get; init; }

    public void Hide()
    {
        (_linesShown, _markersShown, _isBlocked) = (0, 0, false);
        for (var i = 0; i < PartCount; i++)
        {
            TheLineRenderer[i].Enabled = false;
            ReflectSRenderers[i].Enabled = false;
        }
    }

    /// <summary>
    /// The way to the first wall and the start of the way back, faint beyond the first block or device that turns the ball aside.
    /// </summary>
    public void ShowPlain(Vector2 origin, Vector2 direction, BallData ball)
    {
        Hide();
        if (Cast(origin, direction, Unbounded, ball, Walls) is not [var wall, ..])
        {
            return;
        }

        var back = Vector2.Reflect(direction, wall.Normal);
        var stub = Cast(wall.Centroid, back, StubLength, ball, Walls) is [var nextWall, ..] ? nextWall.Distance : StubLength;
        AddPlainLeg(origin, wall.Centroid, ball);
        AddMarker(wall.Centroid, ball);
        AddPlainLeg(wall.Centroid, wall.Centroid + back * stub, ball);
    }

    /// <summary>The golden eye's view: the whole of a simulated path, faint beyond a device, which the probe ignores.</summary>
    public void ShowPath(List<Vector2> path, BallData ball)
    {
        Hide();
        for (var i = 0; i < Math.Min(path.Count, PartCount); i++)
        {
            if (i > 0)
            {
                AddLeg(path[i - 1], path[i], ball, static block => block.IsDivertingDevice);
            }

            AddMarker(path[i], ball);
        }
    }

    private Span<CastHit> Cast(Vector2 origin, Vector2 direction, float length, BallData ball, ContactFilter filter)
    {
        var count = PhysicsWorld.Main.CircleCast(origin, ball.Radius, direction, length, filter, _raycastHitCache);
        return _raycastHitCache.AsSpan(0, count);
    }

    private void AddPlainLeg(Vector2 start, Vector2 end, BallData ball)
    {
        var stop = AddLeg(start, end, ball, static block => block.IsSolid || block.IsDivertingDevice);
        if (stop is not null)
        {
            AddMarker(stop.Value, ball).Alpha = 1;
        }
    }

    /// <summary>Draws one straight leg. Returns where it meets the way's first obstacle, if it does.</summary>
    private Vector2? AddLeg(Vector2 start, Vector2 end, BallData ball, Predicate<ActorObject> isObstacle)
    {
        var stop = _isBlocked ? null : FindObstacle(start, end, ball, isObstacle);
        if (stop is not null)
        {
            AddLine(start, stop.Value);
            _isBlocked = true;
        }

        AddLine(stop ?? start, end);
        return stop;
    }

    private Vector2? FindObstacle(Vector2 start, Vector2 end, BallData ball, Predicate<ActorObject> isObstacle)
    {
        var way = end - start;
        foreach (var hit in Cast(start, way, way.Length(), ball, SceneInstanceManager.ObjectToObjectWithTriggerCFilter))
        {
            if (isObstacle(hit.Collider.SceneObject.Get<ActorObject>()))
            {
                return hit.Centroid;
            }
        }

        return null;
    }

    private void AddLine(Vector2 from, Vector2 to)
    {
        var line = TheLineRenderer[_linesShown++];
        line.SetPoints(from.WithZ(0), to.WithZ(0));
        Show(line);
    }

    private SpriteRenderer AddMarker(Vector2 position, BallData ball)
    {
        var marker = ReflectSRenderers[_markersShown++];
        marker.Transform.Position2D = position;
        marker.Sprite = ball.IconSprite;
        marker.Size = new Vector2(2 * ball.Radius);
        Show(marker);
        return marker;
    }

    private void Show(Renderer part)
    {
        part.Alpha = _isBlocked ? BlockedAlpha : 1;
        part.Enabled = true;
    }
}
