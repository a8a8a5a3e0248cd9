/*
 * Measures the space between rounded convex shapes: a circle is one point with a radius, a polygon
 * its corners with radius 0. Touches compares two fixed places, while Sweep advances one hull step
 * by step, each time only as far as it surely can without passing the other. Both rely on Measure,
 * which ignores the radii, so they subtract them.
 */
using nkast.Aether.Physics2D.Collision;
using Library = nkast.Aether.Physics2D.Common;

namespace Engine.Physics;

/// <summary>Everything within a radius of a convex set of points: what distances are measured between.</summary>
internal readonly record struct Hull(DistanceProxy Points, float Radius)
{
    private const float Touching = 1e-4f;
    private const int MostAdvances = 24;

    public bool Touches(Library.Transform place, Hull other, Library.Transform otherPlace) =>
        Measure(place, other, otherPlace).Distance - Radius - other.Radius < Touching;

    /// <summary>Moves along a unit direction until it runs into the other hull.</summary>
    public Impact? Sweep(Library.Transform place, Vector2 direction, float limit, Hull other, Library.Transform otherPlace)
    {
        var start = place.p;
        var normal = -direction;
        var travelled = 0f;
        for (var advance = 0; advance < MostAdvances && travelled <= limit; advance++)
        {
            place.p = start + (direction * travelled).ToLibrary();
            var nearest = Measure(place, other, otherPlace);
            // Where the points coincide there is no direction to divide out, so the last normal
            // stands, at first the reverse of the motion.
            if (nearest.Distance >= Touching)
            {
                normal = (nearest.PointA - nearest.PointB).ToNumerics() / nearest.Distance;
            }

            // The share of each unit travelled that closes the gap: at 0.5, a gap of 1 allows a
            // move of 2. Near or below zero the hulls slide past or part.
            var approach = -Vector2.Dot(direction, normal);
            if (approach < Touching)
            {
                return null;
            }

            var gap = nearest.Distance - Radius - other.Radius;
            if (gap < Touching)
            {
                return new Impact(travelled, nearest.PointB.ToNumerics() + normal * other.Radius, normal);
            }

            // Convex shapes cannot meet before the plane between them is reached.
            travelled += gap / approach;
        }

        return null;
    }

    private DistanceOutput Measure(Library.Transform place, Hull other, Library.Transform otherPlace)
    {
        var input = new DistanceInput { ProxyA = Points, ProxyB = other.Points, TransformA = place, TransformB = otherPlace };
        Distance.ComputeDistance(out var output, out _, input);
        return output;
    }
}
