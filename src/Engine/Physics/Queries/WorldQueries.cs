/*
 * Answers raycasts, circle casts, object casts and overlap tests in two stages. A query first has
 * the system apply pending changes, so that the index and poses are current, then takes candidates
 * from the index by bounding box and tests their convex parts exactly. Casts keep at most one hit
 * per collider and pass it to a HitBuffer, which orders by distance; the return value is the
 * number of entries filled. The candidate list belongs to the index and is refilled by the next
 * search, so no query may start another while it walks the list.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>The casts of one world. Each sees every change made before it.</summary>
internal sealed class WorldQueries(PhysicsSystem system, ColliderIndex index)
{
    /// <summary>A body that ends its cast no deeper than this has only come to touch.</summary>
    private const float LeastDepth = 0.001f;

    /// <summary>
    /// Supplies only a centre point: the radius of a cast circle is given to each Hull, so one
    /// proxy serves all sizes.
    /// </summary>
    private readonly DistanceProxy _point = new(new CircleShape(radius: 1, density: 1), 0);

    public int Raycast(Vector2 origin, Vector2 direction, float distance, ContactFilter filter, Span<CastHit> hits)
    {
        system.ApplyChanges();
        // Unit length makes distance a true length: direction (3, 4) with distance 10 becomes
        // (0.6, 0.8) and travels (6, 8).
        direction = direction.Normalized();
        var buffer = new HitBuffer(hits, origin, direction);
        foreach (var target in Along(new AABB(origin.ToLibrary(), 0, 0), direction * distance, filter))
        {
            Impact? nearest = null;
            foreach (var part in target.Parts)
            {
                nearest = Impact.Nearer(nearest, part.Raycast(target.Host.Pose.ToLibrary(), origin, direction, distance));
            }

            buffer.Add(target, nearest);
        }

        return buffer.Count;
    }

    public int CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, ContactFilter filter, Span<CastHit> hits)
    {
        system.ApplyChanges();
        direction = direction.Normalized();
        var buffer = new HitBuffer(hits, origin, direction);
        // The core is the circle less the skin, so a circle that merely rests against a surface
        // does not count as starting inside it.
        var (outline, core) = (new Hull(_point, radius), new Hull(_point, radius - ConvexPart.Skin));
        var place = new Pose(origin, 0).ToLibrary();
        foreach (var target in Along(new AABB(place.p, 2 * radius, 2 * radius), direction * distance, filter))
        {
            var targetPlace = target.Host.Pose.ToLibrary();
            Impact? nearest = null;
            foreach (var part in target.Parts)
            {
                nearest = core.Touches(place, part.Core, targetPlace)
                    ? Impact.AtStart(origin, direction)
                    : Impact.Nearer(nearest, outline.Sweep(place, direction, distance, part.Outline, targetPlace));
            }

            buffer.Add(target, nearest);
        }

        return buffer.Count;
    }

    public int Cast(PhysicsObject mover, Vector2 direction, float distance, ContactFilter filter, Span<CastHit> hits)
    {
        system.ApplyChanges();
        direction = direction.Normalized();
        var buffer = new HitBuffer(hits, mover.Pose.Position, direction);
        foreach (var target in Along(BoundsOf(mover), direction * distance, filter))
        {
            // The mover's own colliders lie within its bounds and would otherwise be met at
            // distance 0.
            if (target.Host == mover)
            {
                continue;
            }

            Impact? nearest = null;
            foreach (var collider in mover.Colliders)
            {
                nearest = Impact.Nearer(nearest, Sweep(collider, direction, distance, target));
            }

            buffer.Add(target, nearest);
        }

        return buffer.Count;
    }

    /// <summary>
    /// Results come in index order, not by nearness, so a full buffer drops whichever colliders
    /// were still to be tested.
    /// </summary>
    public int Overlap(PhysicsObject subject, ContactFilter filter, Span<Collider> results)
    {
        system.ApplyChanges();
        var count = 0;
        foreach (var target in index.Near(BoundsOf(subject), filter.LayerMask, filter.IncludeTriggers ? filter.LayerMask : 0))
        {
            if (count == results.Length)
            {
                break;
            }

            if (target.Host != subject && IsOverlapping(subject, target))
            {
                results[count++] = target;
            }
        }

        return count;
    }

    private static bool IsOverlapping(PhysicsObject subject, Collider target)
    {
        foreach (var collider in subject.Colliders)
        {
            if (collider.IsOverlapping(target))
            {
                return true;
            }
        }

        return false;
    }

    private static Impact? Sweep(Collider mover, Vector2 direction, float distance, Collider target)
    {
        // Overlap at the start is settled first, for the whole collider, and gives a hit at
        // distance 0 whatever the direction.
        if (mover.IsOverlapping(target))
        {
            return Impact.AtStart(mover.Host.Pose.Position, direction);
        }

        var (place, targetPlace) = (mover.Host.Pose.ToLibrary(), target.Host.Pose.ToLibrary());
        Impact? nearest = null;
        // Each pair of parts is swept. The outline sweep stops 0.001 short, so with distance 1 a
        // surface 0.9995 away is no hit. The core sweep has no such limit, because cores lie
        // deeper and may meet only beyond the distance asked for.
        foreach (var part in mover.Parts)
        {
            foreach (var obstacle in target.Parts)
            {
                // If the cores would never meet, the outlines only brush past each other.
                if (part.Outline.Sweep(place, direction, distance - LeastDepth, obstacle.Outline, targetPlace) is { } impact
                    && part.Core.Sweep(place, direction, float.MaxValue, obstacle.Core, targetPlace) is not null)
                {
                    nearest = Impact.Nearer(nearest, impact);
                }
            }
        }

        return nearest;
    }

    private static AABB BoundsOf(PhysicsObject subject)
    {
        // Starts as an empty box at the position, so an object without colliders still has valid
        // bounds.
        var all = new AABB(subject.Pose.Position.ToLibrary(), 0, 0);
        foreach (var collider in subject.Colliders)
        {
            var bounds = collider.Bounds;
            all.Combine(ref bounds);
        }

        return all;
    }

    private List<Collider> Along(AABB bounds, Vector2 travel, ContactFilter filter)
    {
        // The box around start and end covers the whole path: a circle of radius 0.5 at (0, 0)
        // going 3 to the right searches from (-0.5, -0.5) to (3.5, 0.5). A diagonal path takes in
        // extra candidates, which the exact tests reject.
        var atEnd = new AABB(bounds.LowerBound + travel.ToLibrary(), bounds.UpperBound + travel.ToLibrary());
        bounds.Combine(ref atEnd);
        return index.Near(bounds, filter.LayerMask, filter.IncludeTriggers ? filter.LayerMask : 0);
    }
}
