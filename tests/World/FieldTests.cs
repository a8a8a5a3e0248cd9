/*
 * Checks what surrounds the blocks: the four sides of the field, the camera and its shake, the
 * pools of effects, and the filters and colliders that tell what is on the screen. Each test opens
 * a one-ball stage, acts through the game's controller or world, and compares positions and sizes
 * with numbers worked out from the number of columns. The scene's objects are reached through
 * SceneInstanceManager.Instance, so a TestGame has to be made before they are read.
 */
using Engine.Physics;

namespace Tests.World;

public sealed class FieldTests
{
    /// <summary>
    /// Looked up at each use. A static field would be filled once for the whole class and could
    /// hold the camera of another test's game.
    /// </summary>
    private static Camera Camera => SceneInstanceManager.Instance.TheCamera;

    // Left, right, top and floor: each edge's normal stands on it and points away from the side's centre.
    [Fact]
    public void TheSidesOfTheFieldGiveTheirOutlinesAndOnlyTheFloorTakesTheBallsBack()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        var sides = game.Controller.Bounds.Select(box => box.SceneObject.Get<ActorBounds>()).ToList();

        Assert.Equal([false, false, false, true], sides.Select(side => side.IsReturnBounds));
        Assert.All(sides, side =>
        {
            var (corners, normals) = (side.GeometryVertices, side.GeometryNormals);
            // The mean of the corners lies inside the side and serves as the point from which
            // outward is judged.
            var centre = corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / corners.Length;
            Assert.All(Enumerable.Range(0, corners.Length), k =>
            {
                // The remainder joins the last corner to the first: with four corners, k = 3 gives
                // corner 0 minus corner 3.
                var edge = corners[(k + 1) % corners.Length] - corners[k];
                Assert.Equal(0, Vector2.Dot(edge, normals[k]), tolerance: 1e-4);
                // Corner k lies on edge k, so its offset from the centre has a positive part along
                // the normal exactly when the normal points outward.
                Assert.True(Vector2.Dot(corners[k] - centre, normals[k]) > 0);
            });
        });
    }

    /// <summary>
    /// The wall's x is 5 plus 0.32 for each column: 5 + 11 * 0.32 = 8.52, and 5 + 15 * 0.32 = 9.8.
    /// The rows are a whole number, so the field's height does not grow in strict proportion to the
    /// width.
    /// </summary>
    [Theory]
    [InlineData(11, 14, 8.52f)]
    [InlineData(10, 12, 8.2f)]
    [InlineData(15, 19, 9.8f)]
    public void TheCameraAndTheWallsAreFittedToWholeCells(int columns, int rows, float wallX)
    {
        using var game = TestGame.InStage(balls: 1, $"width: {columns}", string.Join(' ', Enumerable.Repeat(9, columns)));

        // The view is scaled with the width, with 11 columns as the measure: 15 columns give 6.4 *
        // 15 / 11, about 8.73.
        Assert.Equal(6.4f * columns / 11, Camera.OrthographicSize, tolerance: 0.001);
        Assert.Equal(rows * Constant.RefGridSize, game.Field.Size.Y, tolerance: 0.001);
        var field = game.Field;
        // The places stand in the order of Controller.Bounds, since the index is used for both.
        // The top and the floor have their centres 5 beyond the field's edges.
        Vector2[] bounds = [new(-wallX, 0), new(wallX, 0), new(0, field.Max.Y + 5), new(0, field.Min.Y - 5)];
        foreach (var (side, place) in bounds.Index())
        {
            Assert.Equal(place.X, game.Controller.Bounds[side].Transform.Position.X, tolerance: 0.001);
            Assert.Equal(place.Y, game.Controller.Bounds[side].Transform.Position.Y, tolerance: 0.001);
        }

        // PhysicsBounds is a second set of the same sides. It has to be moved along with the
        // first, and is compared with it exactly and in order.
        Assert.Equal(
            game.Controller.Bounds.Select(bound => bound.Transform.Position),
            game.Controller.PhysicsBounds.Select(copy => copy.Transform.Position));
        var (screen, halfWidth) = (SceneInstanceManager.Instance.TheTQInScreen, columns * Constant.RefGridHalfSize);
        // The screen's limits lie 0.05 inside the outermost cells' edges on both sides.
        Assert.Equal(-halfWidth + 0.05f, screen.LastMinX, tolerance: 0.001);
        Assert.Equal(halfWidth - 0.05f, screen.LastMaxX, tolerance: 0.001);

        // After a stage of 10 or 15 columns, the reset must bring back the size for 11 and put
        // both side roots on their original points, or the next stage would be fitted from shifted
        // ones.
        game.Controller.ResetWorld();
        Assert.Equal(6.4f, Camera.OrthographicSize, tolerance: 0.001);
        var registry = SceneInstanceManager.Instance;
        Assert.Equal((new Vector2(0, 4.14f), new Vector2(0, -4.84f)), (registry.UpperSideRootOrgPoint, registry.LowerSideRootOrgPoint));
        Assert.InRange(Vector2.Distance(registry.UpperSideRootOrgPoint, registry.UpperSideRootRTTrans.Position2D), 0, 1e-4f);
        Assert.InRange(Vector2.Distance(registry.LowerSideRootOrgPoint, registry.LowerSideRootRTTrans.Position2D), 0, 1e-4f);
    }

    // Each effect goes back to its own pool when its particles have died; a heal's glow, once the witch has stopped it.
    [Fact]
    public void EveryEffectReturnsToItsPool()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        var scene = SceneInstanceManager.Instance;
        List<ObjectPool> pools = [.. scene.EffectDict.Values, scene.DebuffEffPool];

        // One effect is started from each pool and kept under its pool, so that the heal's glow
        // can be stopped by hand later.
        var effects = pools.ToDictionary(pool => pool, pool => SceneInstanceManager.PlayEffect(pool, Vector2.Zero));
        Assert.All(pools, pool => Assert.Single(pool.Spawned));
        game.RunFor(1);
        effects[scene.EffectDict["HealField2"]].Stop();
        game.RunFor(2);

        Assert.All(pools, pool => Assert.Empty(pool.Spawned));
        // The children bear the names of the dictionary's keys in the same order, so no played
        // effect is left over under that parent.
        Assert.Equal(scene.EffectDict.Keys, scene.EffectDictTrans.Children.Select(child => child.SceneObject.Name));
    }

    [Fact]
    public void AShakeSwingsTheCameraBothWaysAndPutsItBack()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        List<float> places = [];

        game.World.ExecuteGameItem(GameItem.Shake);
        // Thirty frames have to hold the whole shake, since the last place must be exactly 0 and
        // not merely near it.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            places.Add(Camera.Transform.Position.X);
        }

        // Both limits matter: less than 0.02 would hardly be a swing, and more than 0.1 would be
        // too wide.
        Assert.InRange(places.Min(), -0.1f, -0.02f);
        Assert.InRange(places.Max(), 0.02f, 0.1f);
        Assert.Equal(0, places[^1]);
    }

    [Fact]
    public void AShakeStartedDuringAnotherLeavesTheFirstToSwingToItsOwnEnd()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        game.Controller.DoCameraShake(0, 1);
        game.RunFor(0.1f);
        // The short shake begins at 0.1 seconds and is over by about 0.2. The places are gathered
        // from 0.3 on, so movement seen there belongs to the long one.
        game.Controller.DoCameraShake(0, 0.1f);
        game.RunFor(0.2f);

        List<float> places = [];
        while (places.Count < 20)
        {
            game.Step();
            places.Add(Camera.Transform.Position.X);
        }

        Assert.True(places.Max() - places.Min() > 0.02f);
        game.RunFor(1);
        // The second shake began while the camera was displaced. Had it taken that place for the
        // resting one, the camera would end off centre.
        Assert.Equal(Vector2.Zero, Camera.Transform.Position2D);
    }

    [Fact]
    public void TheScreensColliderCoversTheCamerasViewAndTheReturnFilterSeesOnlyTheFloor()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        var registry = SceneInstanceManager.Instance;
        // There is room for eight hits, so a filter that lets other things through shows up as a
        // count above 1.
        Span<CastHit> hits = new CastHit[8];

        // The height is twice the camera's orthographic size for 11 columns: 2 * 6.4 = 12.8.
        Assert.Equal(new Vector2(7.2f, 12.8f), registry.InScreenCollider.Size);
        var count = PhysicsWorld.Main.Raycast(
            Vector2.Zero, -Vector2.UnitY, 100, SceneInstanceManager.ObjectToReturnCFilter, hits);
        Assert.Equal(1, count);
        Assert.Same(game.Controller.Bounds[(int)DPadDirection.Down].SceneObject, hits[0].Collider.SceneObject);
        // A ray to the right runs through the wall's place and must report nothing, since the side
        // walls do not take balls back.
        Assert.Equal(0, PhysicsWorld.Main.Raycast(
            Vector2.Zero, Vector2.UnitX, 100, SceneInstanceManager.ObjectToReturnCFilter, hits));
    }
}
