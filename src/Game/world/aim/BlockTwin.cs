namespace RicochetSpire.World;

/// <summary>A block's stand-in in the aim simulation: the same shape, which nothing can push or damage.</summary>
public sealed class BlockTwin(ActorObject block, Body body) : Component, IActorGeometry
{
    public Vector2[] GeometryVertices => block.GeometryVertices;

    public Vector2[] GeometryNormals => block.GeometryNormals;

    public Body Body => body;

    /// <summary>Made with the block, named by its id; it stays out of the simulation until it first follows the block.</summary>
    public static BlockTwin Create(ActorObject block, int objectID, Scene scene)
    {
        var twin = new SceneObject($"{objectID}", scene) { Layer = Constant.LayerObject };
        var body = twin.Add(new Body { Type = BodyType.Kinematic, Simulated = false });
        foreach (var collider in block.AttachedColliders.Select(Copy).OfType<Collider>())
        {
            twin.Add(collider);
        }

        return twin.Add(new BlockTwin(block, body));
    }

    /// <summary>Takes on the block's body and size, once the block is set up.</summary>
    public void CopyBlock()
    {
        var original = block.TheRigid;
        (body.Mass, body.Drag, body.AngularDrag) = (original.Mass, original.Drag, original.AngularDrag);
        (body.Interpolated, body.Continuous, body.Material) = (original.Interpolated, original.Continuous, original.Material);

        // Free to turn: the golden eye's steps turn rotors and mills on, as the volley will.
        Transform.LocalScale = block.Transform.LocalScale;
    }

    /// <summary>
    /// Takes up the block's place and motion. It meets the probe only where a ball would meet the block: on the screen, and
    /// not through a device.
    /// </summary>
    public void Follow()
    {
        if (body.Simulated != block.IsSolid)
        {
            body.Simulated = block.IsSolid;
        }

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
