using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Library = nkast.Aether.Physics2D.Common;

namespace Engine.Physics;

/// <summary>
/// One convex piece of a collider, in the space of its body. Distances are measured to its exact outline; whether it is met
/// at all is decided by its core, a hair smaller, so that neighbours on a grid slide past each other.
/// </summary>
internal sealed class ConvexPart
{
    /// <summary>The library wraps each polygon in a skin this thick, so it is given the core.</summary>
    public const float Skin = Settings.PolygonRadius;

    private const float Density = 1;

    private readonly Shape _exactShape;
    private readonly Shape _solverShape;

    private ConvexPart(Shape exactShape, Shape solverShape, float radius)
    {
        _exactShape = exactShape;
        _solverShape = solverShape;
        Outline = new Hull(new DistanceProxy(exactShape, 0), radius);
        Core = new Hull(new DistanceProxy(solverShape, 0), MathF.Max(0, radius - Skin));
    }

    /// <summary>The part as the solver holds it. It is kept, so that switching a collider off and on makes no garbage.</summary>
    public Fixture Fixture => field ??= new Fixture(_solverShape);

    public Hull Outline { get; }

    public Hull Core { get; }

    public static ConvexPart[] Circle(Vector2 centre, float radius)
    {
        var circle = new CircleShape(radius, Density) { Position = centre.ToLibrary() };
        return radius > Skin ? [new ConvexPart(circle, circle, radius)] : [];
    }

    public static ConvexPart[] Box(Vector2 centre, Vector2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        Vector2[] corners = [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
        return Polygon(corners.Select(corner => centre + corner));
    }

    /// <summary>The convex hull of the points; nothing where it is too thin to have a core, as when scaled to zero.</summary>
    public static ConvexPart[] Polygon(IEnumerable<Vector2> points)
    {
        var corners = new Library.Vertices(points.Select(LibraryVectors.ToLibrary));
        if (corners.GetArea() <= Skin * corners.GetAABB().Perimeter)
        {
            return [];
        }

        var outline = new PolygonShape(corners, Density);
        var core = new Library.Vertices(outline.Vertices.Select((corner, i) => corner - CornerInset(outline.Normals, i)));
        return [new ConvexPart(outline, new PolygonShape(core, Density), radius: 0)];
    }

    public AABB BoundsAt(Library.Transform place)
    {
        _exactShape.ComputeAABB(out var bounds, ref place, 0);
        return bounds;
    }

    public Impact? Raycast(Library.Transform place, Vector2 origin, Vector2 direction, float distance)
    {
        var ray =
            new RayCastInput { Point1 = origin.ToLibrary(), Point2 = (origin + direction).ToLibrary(), MaxFraction = distance };
        if (_exactShape.RayCast(out var hit, ref ray, ref place, 0))
        {
            return new Impact(hit.Fraction, origin + direction * hit.Fraction, hit.Normal.ToNumerics());
        }

        return _solverShape.TestPoint(ref place, ref ray.Point1) ? Impact.AtStart(origin, direction) : null;
    }

    private static Library.Vector2 CornerInset(Library.Vertices normals, int corner)
    {
        var (before, after) = (normals[normals.PreviousIndex(corner)], normals[corner]);
        return (before + after) * (Skin / (1 + Vector2.Dot(before.ToNumerics(), after.ToNumerics())));
    }
}
