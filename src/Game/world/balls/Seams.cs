namespace RicochetSpire.World;

/// <summary>Lets a ball bounce off the seam between two blocks as off one flat face.</summary>
public static class Seams
{
    /// <summary>The cosine of the widest angle between two normals that count as the same.</summary>
    private const float SameDirection = 0.99999f;

    /// <summary>A ball sinks into a face so little that the corner of the next block is never further off its normal.</summary>
    private const float WidestCornerCosine = 0.75f;

    private const float Reach = 0.03f;

    /// <summary>
    /// The contact's own normal, unless it is on a corner while the ball lies against a face that continues one of the
    /// corner's: then the corner is only a seam, and the normal is that face's.
    /// </summary>
    /// <param name="hits">The ball's own cast records, at least one.</param>
    public static Vector2 SurfaceNormal(in ContactPoint contact, float ballRadius, Span<CastHit> hits)
    {
        var block = contact.Collider.SceneObject;
        if (block.Find<IActorGeometry>() is not { } geometry)
        {
            return contact.Normal;
        }

        var angle = contact.Collider.Body?.Rotation ?? 0;
        foreach (var localNormal in geometry.GeometryNormals)
        {
            var face = localNormal.Rotated(angle);
            var cosine = Vector2.Dot(face, contact.Normal);
            var ballCentre = contact.Point + contact.Normal * ballRadius;
            if (cosine > SameDirection || (cosine > WidestCornerCosine && LiesAgainst(block.Scene, ballCentre, ballRadius, face, hits)))
            {
                return face;
            }
        }

        return contact.Normal;
    }

    private static bool LiesAgainst(Scene scene, Vector2 ballCentre, float ballRadius, Vector2 face, Span<CastHit> hits)
    {
        var count = PhysicsWorld.Of(scene).Raycast(
            ballCentre, -face, ballRadius + Reach, SceneInstanceManager.ObjectToObjectCFilter, hits[..1]);
        return count > 0 && Vector2.Dot(hits[0].Normal, face) > SameDirection;
    }
}
