/*
 * Checks the questions that can be put to a physics world without moving anything: rays, circle
 * casts, body casts and overlaps. Tests place blocks through Arena, ask, and read the answers from
 * a buffer that the caller supplies, where only the returned count of entries is fresh. The
 * recurring rule is that shapes which merely touch do not count, since blocks of a grid stand
 * flush. Most edges checked here lie at a multiple of the 0.64 cell plus or minus 0.32.
 */
using Engine.Physics;

namespace Tests.Physics;

public sealed class QueryTests
{
    /// <summary>
    /// Room for two hits, which also limits the returned count. xUnit creates the class anew for
    /// each test case, so nothing carries over between tests.
    /// </summary>
    private readonly CastHit[] _hits = new CastHit[2];

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void CastsReturnTheNearestFirstAndSeeTriggersOnlyWhenAsked(float radius)
    {
        using var arena = new Arena();
        // Placed out of order, with three solid blocks for two slots, so the answer must be sorted
        // and must drop the farthest one.
        Body[] column = [arena.Block(0, 6), arena.Block(0, 2), arena.Block(0, 4), arena.Trigger(0, 1)];

        Assert.Equal(2, Cast(Vector2.Zero, radius, Arena.Solids));
        Assert.Equal([column[1], column[2]], _hits.Select(hit => hit.Collider.Body));
        // Row 2 is centred at 1.28 and its near face is at 0.96. A circle's centre stops one
        // radius earlier, while the point of contact stays on the face.
        Assert.Equal(0.96f - radius, _hits[0].Distance, 1e-4f);
        Assert.Equal(0.96f - radius, _hits[0].Centroid.Y, 1e-4f);
        Assert.Equal(0.96f, _hits[0].Point.Y, 1e-4f);
        Assert.Equal(-1, _hits[0].Normal.Y, 1e-4f);

        Cast(Vector2.Zero, radius, Arena.Solids with { IncludeTriggers = true });
        Assert.Same(column[3], _hits[0].Collider.Body);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void ACastReportsTheShapeThatItStartsInsideButNotOneThatItLeaves(float radius)
    {
        using var arena = new Arena();
        arena.Block(0, 0);

        Assert.Equal(1, Cast(new Vector2(0.1f, 0.1f), radius, Arena.Solids));
        Assert.Equal((0, new Vector2(0.1f, 0.1f)), (_hits[0].Distance, _hits[0].Centroid));
        // Starting exactly on the top face and moving away from it is no hit.
        Assert.Equal(0, Cast(new Vector2(0, 0.32f + radius), radius, Arena.Solids));
    }

    [Theory]
    [InlineData("square", 1, 0)]
    [InlineData("square", 1.5f, 0.32f)]
    [InlineData("triangle", 1, 0)]
    [InlineData("triangle", 1.5f, 0.32f)]
    [InlineData("round", 1.5f, 0.32f)]
    public void ABlockCastDownSlidesPastItsNeighboursAndStopsExactlyOnWhatIsBelow(string below, float row, float distance)
    {
        using var arena = new Arena();
        foreach (var (column, neighbourRow) in new[] { (4, 0), (4, 1), (4, 2), (2, 0), (2, 1), (2, 2) })
        {
            arena.Block(column, neighbourRow);
        }

        var support = arena.Block(3, 0, below switch
        {
            "triangle" => new PolygonCollider { Points = [new(-0.32f, -0.32f), new(-0.32f, 0.32f), new(0.32f, -0.32f)] },
            "round" => new CircleCollider { Radius = 0.32f },
            _ => null,
        });

        // The neighbours touch both sides of the moving block and the block shares their layer,
        // yet only the support is counted. From row 1.5 the gap is half a cell, 0.32; from row 1
        // it is nothing, and the hit is reported at distance 0.
        Assert.Equal(1, arena.Block(3, row).Cast(-Vector2.UnitY, Arena.Cell, Arena.Solids, _hits));
        Assert.Same(support, _hits[0].Collider.Body);
        Assert.Equal(distance, _hits[0].Distance, 1e-4f);
    }

    [Fact]
    public void ACellAmongNeighboursIsFreeUntilSomethingStandsInIt()
    {
        using var arena = new Arena();
        Enumerable.Range(0, 9).Where(cell => cell != 4).ToList().ForEach(cell => arena.Block(cell % 3, cell / 3));
        var newcomer = arena.Block(1, 1);
        newcomer.Simulated = false;

        // Cell 4 of the three by three ring was left empty, and eight flush neighbours do not fill
        // it. The body can ask although its simulation is off.
        Assert.Equal(0, newcomer.Cast(Vector2.UnitY, 0.0001f, Arena.Solids, _hits));

        newcomer.Position = new Vector2(Arena.Cell, 0);
        // Now it lies on the block of column 1, row 0. The new position counts at once, without a
        // step.
        Assert.Equal(1, newcomer.Cast(Vector2.UnitY, 0.0001f, Arena.Solids, _hits));
    }

    // Blocks side by side only touch; a body moved into another overlaps it, a trigger only when triggers are asked for.
    [Fact]
    public void AnOverlapFindsWhatABodyStandsInButNotWhatItTouchesNorItself()
    {
        using var arena = new Arena();
        var (left, right, trigger) = (arena.Block(0, 0), arena.Block(1, 0), arena.Trigger(0, 1));
        var subject = arena.Block(0, 2);
        var found = new Collider[1];

        Assert.Equal(0, left.Overlap(Arena.Solids, found));
        subject.Position = new Vector2(0.5f, 0.1f);
        // The subject spans 0.18 to 0.82 and so overlaps both blocks, but the buffer has one slot;
        // either of them is a valid answer.
        Assert.Equal(1, subject.Overlap(Arena.Solids, found));
        Assert.Contains(found[0].Body, new[] { left, right });

        subject.Position = new Vector2(0, Arena.Cell + 0.1f);
        // Its lower edge is now at 0.42, clear of the block's top at 0.32 but inside the trigger.
        Assert.Equal(0, subject.Overlap(Arena.Solids, found));
        Assert.Equal(1, subject.Overlap(Arena.Solids with { IncludeTriggers = true }, found));
        Assert.Same(trigger, found[0].Body);
    }

    [Fact]
    public void CollidersFollowTheScaleAndTurnOfTheirParentsAtOnce()
    {
        using var arena = new Arena();
        var parent = new SceneObject("Parent").Transform;
        var block = new SceneObject("Block", parent) { Layer = Arena.BlockLayer };
        block.Add(new BoxCollider { Offset = new Vector2(1, 0) });
        arena.Step();

        parent.LocalScale = Vector3.Zero;
        // A collider scaled to nothing cannot be hit.
        Assert.Equal(0, Cast(Vector2.Zero, 0, Arena.Solids));

        (parent.LocalScale, parent.Angle) = (new Vector3(4, 1, 1), 90);
        Assert.Equal(1, Cast(Vector2.Zero, 0, Arena.Solids));
        // The offset of 1 is stretched to 4 and turned upwards, and the unit box becomes 4 long,
        // so its near face is at 4 - 2 = 2. No step runs after the change.
        Assert.Equal(2, _hits[0].Distance, 1e-4f);
    }

    [Fact]
    public void ACapsuleWalksOverSeamsAndWhenShortenedSeesOnlyTheWallAhead()
    {
        using var arena = new Arena();
        Enumerable.Range(0, 5).ToList().ForEach(column => arena.Block(column, 0));
        var wall = arena.Block(4, 1);
        var capsule = new CapsuleCollider { Size = new Vector2(0.3f, 0.6f) };
        var walker = arena.Block(0, 1, capsule);
        (walker.Type, walker.Constraints) = (BodyType.Dynamic, BodyConstraints.FreezeRotation);

        arena.RunUntil(SeesWall, seconds: 1.5f);

        Assert.Same(wall, _hits[0].Collider.Body);

        bool SeesWall()
        {
            // The predicate also drives the walker: it renews the speed at each check, with a
            // slight push down onto the floor.
            walker.Velocity = new Vector2(2, -0.14f);
            // Shortening lifts the lower end by 0.06, so the sideways cast clears the floor
            // blocks. The cast is as long as one step at speed 2, and the full size must be back
            // before the next step.
            capsule.Size = new Vector2(0.3f, 0.48f);
            var count = walker.Cast(Vector2.UnitX, 2 * Time.FixedDelta, Arena.Solids, _hits);
            capsule.Size = new Vector2(0.3f, 0.6f);
            return count > 0;
        }
    }

    /// <summary>
    /// A radius of zero becomes a ray. Both forms look straight up in the main world and fill the
    /// shared buffer.
    /// </summary>
    private int Cast(Vector2 origin, float radius, ContactFilter filter) => radius > 0
        ? PhysicsWorld.Main.CircleCast(origin, radius, Vector2.UnitY, 9999, filter, _hits)
        : PhysicsWorld.Main.Raycast(origin, Vector2.UnitY, 9999, filter, _hits);
}
