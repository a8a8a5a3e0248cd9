/*
 * Keeps a second physics world with a clone of each body in the game's solver, so that the
 * library's own step can be timed on the same situation. CatchUp has to run before each Step: it
 * drops, adds and realigns the twins. Step then moves the clones alone, and the game's bodies stay
 * where they are.
 */
using Engine.Physics;
using Library = nkast.Aether.Physics2D.Dynamics;

namespace RicochetSpire.Bench;

/// <summary>The physics library on its own, with a twin of every body of the game's world and nobody listening.</summary>
internal sealed class BareWorld
{
    private readonly Library.World _original = PhysicsWorld.Main.Solver;
    private readonly Library.World _world = new(Vector2.Zero.ToLibrary());
    private readonly Dictionary<Library.Body, Library.Body> _twins = [];

    /// <summary>Makes the twins stand and move as the game's bodies now do.</summary>
    public void CatchUp()
    {
        // A body that has left its world has a null World. ToList copies the matches first, as the
        // loop removes entries from the dictionary being searched.
        foreach (var (body, twin) in _twins.Where(pair => pair.Key.World is null).ToList())
        {
            _world.Remove(twin);
            _twins.Remove(body);
        }

        foreach (var body in _original.BodyList)
        {
            var twin = _twins.GetValueOrDefault(body) ?? (_twins[body] = CreateTwin(body));
            if (twin.Position != body.Position || twin.Rotation != body.Rotation)
            {
                twin.SetTransform(body.Position, body.Rotation);
            }

            (twin.LinearVelocity, twin.AngularVelocity) = (body.LinearVelocity, body.AngularVelocity);
        }
    }

    public void Step() => _world.Step(Constant.FixedDeltaTime);

    private Library.Body CreateTwin(Library.Body body)
    {
        var twin = body.DeepClone(_world);
        twin.IsBullet = body.IsBullet;
        foreach (var fixture in twin.FixtureList)
        {
            // The cast needs each cloned fixture to carry a Collider as its tag. The layer serves
            // as a bit number: layer 3 gives category 1 << 3 = 8.
            var layer = ((Collider)fixture.Tag).SceneObject.Layer;
            fixture.CollisionCategories = (Library.Category)(1 << layer);
            fixture.CollidesWith = (Library.Category)CollisionMatrix.Current.LayersMeeting(layer);
        }

        return twin;
    }
}
