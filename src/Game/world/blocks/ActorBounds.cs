namespace RicochetSpire.World;

/// <summary>A side of the play field, as the balls see it: its outline and whether it is the floor they return to.</summary>
public sealed class ActorBounds : Component, IActorGeometry
{
    /// <summary>The outline, anticlockwise.</summary>
    public required Vector2[] MeshVertices { get; init; }

    /// <summary>The outward normal of each edge of <see cref="MeshVertices"/>.</summary>
    public required Vector2[] MeshNormals { get; init; }

    public required IReadOnlyList<Collider> AttachedColliders { get; init; }

    /// <summary>None: a side does not move.</summary>
    public Body? TheRigid { get; init; }

    public bool IsReturnBounds { get; init; }

    public Vector2[] GeometryVertices => MeshVertices;

    public Vector2[] GeometryNormals => MeshNormals;

    /// <summary>The side of a box collider.</summary>
    public static ActorBounds Of(BoxCollider box, bool isReturnBounds)
    {
        var half = box.Size / 2;
        return new ActorBounds
        {
            MeshVertices =
            [
                box.Offset + new Vector2(-half.X, -half.Y), box.Offset + new Vector2(half.X, -half.Y),
                box.Offset + new Vector2(half.X, half.Y), box.Offset + new Vector2(-half.X, half.Y),
            ],
            MeshNormals = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX],
            AttachedColliders = [box],
            IsReturnBounds = isReturnBounds,
        };
    }
}
