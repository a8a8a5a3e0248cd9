namespace RicochetSpire.World;

/// <summary>A block's stand-in in the aim simulation: the same shape, which nothing can push or damage.</summary>
public sealed class BlockTwin(ActorObject block, Body body) : Component, IActorGeometry
{
    public Vector2[] GeometryVertices => block.GeometryVertices;

    public Vector2[] GeometryNormals => block.GeometryNormals;

    public static BlockTwin Create(ActorObject block, Scene scene)
    {
        var twin = new SceneObject($"{block.ObjectID}", scene) { Layer = Constant.LayerObject };
        twin.Transform.LocalScale = block.Transform.LocalScale;
        var body = twin.Add(new Body { Type = BodyType.Kinematic, Material = block.TheRigid.Material });
        foreach (var collider in block.AttachedColliders.Select(Copy).OfType<Collider>())
        {
            twin.Add(collider);
        }

        block.PhysicsGORigid = body;
        return twin.Add(new BlockTwin(block, body));
    }

    /// <summary>Takes up the block's place and motion.</summary>
    public void Follow()
    {
        body.Simulated = block.IsSolid;
        if (block.IsSolid)
        {
            body.Position = block.TheRigid.Position;
            body.Rotation = block.TheRigid.Rotation;
            body.Velocity = block.TheRigid.Velocity;
            body.AngularVelocity = block.TheRigid.AngularVelocity;
        }
    }

    private static Collider? Copy(Collider collider) => collider switch
    {
        BoxCollider box => new BoxCollider { Offset = box.Offset, Size = box.Size },
        CircleCollider circle => new CircleCollider { Offset = circle.Offset, Radius = circle.Radius },
        PolygonCollider polygon => new PolygonCollider { Offset = polygon.Offset, Points = polygon.Points },
        _ => null,
    };
}
