/*
 * Builds the balls, blocks, triggers and walls of the physics tests in a headless game of its own.
 * The constructor sets which layers meet; each piece then goes through Place into whatever Scene
 * holds at that moment, so assigning Scene sends later pieces to another world. At the default 70
 * frames a second one frame is one physics step.
 */
using Engine.Physics;

namespace Tests.Physics;

/// <summary>An empty game with the pieces of a play field to hand.</summary>
internal sealed class Arena : HeadlessGame
{
    public const float Cell = 0.64f;
    public const float BallRadius = 0.1f;
    public const float BallSpeed = 12;
    public const int BallLayer = 1;
    public const int BlockLayer = 2;

    public static readonly ContactFilter Solids = new(LayerMask.Of(BlockLayer), IncludeTriggers: false);

    public Arena(float framesPerSecond = 70)
        : base(new HeadlessSetup { FramesPerSecond = framesPerSecond })
    {
        // Blocks meet blocks and balls. The pair of ball and ball is left out, so balls cross each
        // other.
        CollisionMatrix.Current.Allow(BlockLayer, BlockLayer, BallLayer);
        Scene = Running.Scenes.Persistent;
    }

    /// <summary>Where new pieces go.</summary>
    public Scene Scene { get; set; }

    public Body Ball(Vector2 position, Vector2 velocity) => Place(BallLayer, position, new CircleCollider { Radius = BallRadius })
        .Add(new Body { Velocity = velocity, Continuous = true, Interpolated = true, Material = new SurfaceMaterial(0, 1) });

    public Body Block(float column, float row, Collider? shape = null) =>
        Place(BlockLayer, new Vector2(column, row) * Cell, shape ?? new BoxCollider { Size = new Vector2(Cell) })
            .Add(new Body { Type = BodyType.Kinematic });

    public Body Trigger(float column, float row) =>
        Block(column, row, new BoxCollider { Size = new Vector2(Cell), IsTrigger = true });

    /// <summary>Four walls without bodies, this far from the origin.</summary>
    public void Walls(float distance)
    {
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            // With a distance of 3.52 the right wall is 10 wide and centred at 8.52, so its inner
            // face lies at 3.52; the length of 30 closes the corners.
            Place(BlockLayer, side * (distance + 5), new BoxCollider { Size = new Vector2(30) - Vector2.Abs(side) * 20 });
        }
    }

    private SceneObject Place(int layer, Vector2 position, Collider shape)
    {
        var piece = new SceneObject("Piece", Scene) { Layer = layer };
        piece.Transform.Position2D = position;
        piece.Add(shape);
        return piece;
    }
}
