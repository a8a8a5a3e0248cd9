/*
 * Checks what the special blocks do when they are hit, when they break and when another block acts
 * on them. Most tests lay out a few cell codes with SmallStage.With, then either shoot a ball or
 * call OnDamage, OnCollideHit or ExecuteBehaviour directly, and let the game run until the delayed
 * effects are over. Hit points, cells, angles and the number of spawned objects tell the result.
 * WithBehavioursTwice doubles a block's records in the data tables to show that each record is
 * carried out; it has to run after the game is made and before the map is played.
 */
using Engine.Physics;

namespace Tests.World;

public sealed class BehaviourTests
{
    /// <summary>
    /// With 9 hit points at the start, 9 means that the block was not hurt and 8 that the hit
    /// counted. A ball that does not bounce was taken by the block.
    /// </summary>
    [Theory]
    [InlineData("ab9", 9, true)]
    [InlineData("ac9", 9, true)]
    [InlineData("as9", 8, true)]
    [InlineData("sb9", 9, false)]
    [InlineData("ss9", 8, true)]
    [InlineData("bh9", 8, false)]
    public void AHitFromBelow(string cell, int hitPointsLeft, bool bounces)
    {
        using var game = SmallStage.With(1, cell);
        var hasBounced = false;

        game.Shoot(0);
        // The ball is out of play by the time the turn ends, so the returning state has to be
        // looked for in each frame on the way.
        game.RunUntil(() =>
        {
            hasBounced |= game.Balls.Any(ball => ball.TheState == ActorBall.State.Return);
            return game.World.Turn == 1;
        });

        Assert.Equal((hitPointsLeft, bounces), (game.Blocks[0].HP, hasBounced));
    }

    // The spikes are met first, and the block beside them after them in the same step.
    [Fact]
    public void ABallThatSpikesTakeStillHitsWhatElseItMetInThatStep()
    {
        using var game = SmallStage.With(1, "sb9 9 .");
        var (spikes, block) = (game.InReadingOrder()[0], game.InReadingOrder()[1]);
        game.Shoot(0);
        game.RunUntil(() => game.Balls.Any());
        var ball = game.Balls.Single();

        // A real flight gives no hold over which contact comes first, so both are handed to the
        // ball by hand, the spikes before the block.
        foreach (var met in (ActorObject[])[spikes, block])
        {
            var collider = met.AttachedColliders[0];
            // The contact lies in the middle of the lower side, and its normal points down,
            // towards a ball that comes from below.
            var underside = met.Position - new Vector2(0, Constant.RefGridHalfSize);
            ball.OnContactBegan(collider, [new ContactPoint(collider, underside, -Vector2.UnitY, 0)]);
        }

        ball.LateFixedUpdateLogic();

        Assert.Equal((9, 8, false), (spikes.HP, block.HP, ball.IsInPlay));
    }

    // Sides: 1 left, 2 right, 4 top, 8 bottom. The normal points from the block towards the ball.
    [Theory]
    [InlineData(8, 0, -1, true)]
    [InlineData(8, 3, -4, true)]
    [InlineData(8, 4, -3, false)]
    [InlineData(3, 4, -3, true)]
    [InlineData(1, 4, -3, false)]
    [InlineData(2, 1, -1, true)]
    [InlineData(8, 1, -1, true)]
    [InlineData(4, 1, -1, false)]
    [InlineData(1, 1, -1, false)]
    [InlineData(15, 0, 0, false)]
    public void AGuardedSideIsStruckByTheHitsThatComeMostlyFromItsSideAndByBothOfAnExactDiagonal(
        int sides, float x, float y, bool isStruck)
    {
        // Normalising a zero vector would divide by zero and give NaN, so it is passed on as it
        // is.
        var normal = x == 0 && y == 0 ? Vector2.Zero : Vector2.Normalize(new Vector2(x, y));

        Assert.Equal(isStruck, BlockSides.IsStruck(sides, normal));
    }

    [Fact]
    public void AShieldStopsEveryOtherVolley()
    {
        using var game = SmallStage.With(1, "sh9");
        var block = game.Blocks[0];

        // Select is lazy: the volleys are fired while the assertion reads the sequence, and
        // reading it again would fire more. The shield holds off the first and third, which gives
        // 9, 8, 8, 7.
        var hitPoints = Enumerable.Range(0, 4).Select(_ =>
        {
            game.ShootUp();
            return block.HP;
        });

        Assert.Equal([9, 8, 8, 7], hitPoints);
    }

    [Fact]
    public void ASpawnerRefillsAndPutsABlockBelowWithoutDisturbingTheInputBlock()
    {
        using var game = SmallStage.With(1, "sp1");

        game.ShootUp();
        // The new block needs time to reach its cell, and input is held until it has.
        game.RunFor(1);

        Assert.Equal(1, game.Only("Spawner").HP);
        Assert.Equal(99, game.Only("Square").HP);
        Assert.True(game.IsPlayersTurn);
    }

    [Fact]
    public void ASpawnersBlockGivesBackNoInputThatItNeverHeld()
    {
        using var game = SmallStage.With(1, "sp1");
        var objects = game.World.TheActorObjectManager;

        // A block that a boss has announced during the volley, and that is still on its way.
        game.Shoot(0);
        // The announcement raises the count of expected blocks by one and stands for the boss's
        // block.
        objects.Announce();
        game.RunUntil(() => game.Blocks.Exists(block => block is { HP: 99, TheState: ActorObject.State.Ready }));
        game.RunFor(1);
        // The spawner's block has landed, yet the count is still 1. Had that landing lowered it,
        // the player could shoot while the boss's block was still on its way.
        Assert.Equal((1, true), (objects.RealtimeObjectAppearanceCount, game.IsInputBlocked));

        objects.SettleAnnouncement();
        Assert.True(game.IsPlayersTurn);
    }

    [Fact]
    public void ABlackHoleGivesBackAsManyBallsAsItHadHitPointsForOneTurn()
    {
        using var game = SmallStage.With(6, "bh6");
        var hole = game.Blocks[0];
        game.Shoot(0);
        // Five of the six balls have been swallowed by now, which leaves one flying, the one that
        // will break the hole.
        game.RunUntil(() => hole.HP == 1);
        var last = game.Balls.Single(ball => ball.TheState == ActorBall.State.Shooting);

        game.RunUntil(() => game.Blocks.Count == 0);

        // The ball that breaks it is taken a frame later, once the balls that it lets out have joined the volley.
        Assert.Equal(7, game.Balls.Count(ball => ball.TheState == ActorBall.State.Shooting));
        Assert.DoesNotContain(hole.AllSRenderers, sprite => sprite.Enabled);
        game.Step();
        Assert.False(last.IsInPlay);
        Assert.Equal(6, game.Balls.Count());
        game.RunUntilNextTurn();
        // The player has the original six again: neither the swallowed balls nor the released ones
        // change the number for the next turn.
        Assert.Equal(6, game.World.TheBTBallShootingParam.BallsAtHand);
    }

    [Fact]
    public void ABlackHoleThatOutlivesTheHitTakesTheBallAtOnceAndStillLosesAHitPoint()
    {
        using var game = SmallStage.With(1, "bh3");
        var hole = game.Blocks[0];
        game.Shoot(0);
        game.RunUntil(() => game.Balls.Any());
        var ball = game.Balls.Single();

        // The loop ends at whichever comes first, so the check that follows shows that both happen
        // in the same frame.
        game.RunUntil(() => hole.HP < 3 || !ball.IsInPlay);

        Assert.Equal((2, false), (hole.HP, ball.IsInPlay));
        // A swallowed ball counts as returned; otherwise the volley would wait for it without end.
        Assert.Equal(1, game.World.TheBTBallShootingParam.ReturnBallCount);
    }

    // Broken by the hammer, outside any volley: its balls belong to the turn, which calls them home and waits for them.
    // Four of them leave level, and would fly between the walls for ever.
    [Fact]
    public void ABlackHoleBrokenBetweenVolleysReleasesItsBallsAndThePlayerWaitsForThem()
    {
        using var game = SmallStage.With(1, "bh4");
        game.RunFor(1);

        game.World.ExecuteGameItem(GameItem.Hammer);
        game.RunUntil(() => game.Blocks.Count == 0);
        Assert.Equal(4, game.Balls.Count());
        game.RunUntil(() => game.IsPlayersTurn, seconds: 30);

        Assert.Empty(game.Balls);
        // No volley was fired, so the turn stays at 0, and the four released balls are not added
        // to the one at hand.
        Assert.Equal((0, 1), (game.World.Turn, game.World.TheBTBallShootingParam.BallsAtHand));
    }

    // Two blocks in one cell would be a plainly wrong field.
    [Fact]
    public void ASpawnerWhoseCellBelowIsTakenMakesNothing()
    {
        using var game = SmallStage.With(1, "sp1", "5");
        var spawner = game.Only("Spawner");
        game.RunFor(1);

        // The hit comes from a trigger and not from a ball, since a ball from below would meet the
        // 5 first.
        spawner.OnCollideHit(null, ActorType.Trigger, new TriggerInfo(ActorTrigger.TypeBlockLaserH));
        game.RunFor(1);

        // A spawned block would show up as a third entry with 99 hit points.
        Assert.Equal([1, 5], game.Blocks.Select(block => block.HP).Order());
    }

    // The field may be cleared while the spawner waits to fill the cell below: a block made then would stand on a won field.
    [Fact]
    public void ASpawnerThatGoesWhileItWaitsMakesNothing()
    {
        using var game = SmallStage.With(1, "sp1");
        var spawner = game.Only("Spawner");
        game.RunFor(1);

        // The hit sets the spawner waiting, and the destruction follows before the wait is over.
        spawner.OnDamage(1);
        spawner.Destroy(needCheckBuffCreation: false);
        game.RunFor(1);

        Assert.DoesNotContain(game.World.TheActorObjectManager.AllActorObjects, block => block is not null);
    }

    // Turns that ran side by side, each to its own end, would leave the block askew.
    [Fact]
    public void ATurnStartedDuringAnotherIsAddedToItSoThatTheBlockEndsSquare()
    {
        using var game = SmallStage.With(1, "mr");
        var mirror = game.Only("Mirror");
        var turner = DataManager.Instance!.TheBlockDataCollection.DataDict["BLK131"];
        game.RunFor(1);

        mirror.ExecuteBehaviour(turner);
        // The second turn begins 20 frames into the first, while the mirror stands at some angle
        // in between.
        game.Step(20);
        mirror.ExecuteBehaviour(turner);
        game.RunFor(4);

        // Each turn is worth -90 degrees, so two add up to -180. A second turn that aimed from the
        // angle in between would end off the square.
        Assert.Equal(-180, mirror.TheRigid.Rotation, 0.01f);
    }

    [Fact]
    public void ACrateRestsOnItsBlockAndBreaksOnTheFloorOnceThatIsGone()
    {
        using var game = SmallStage.With(1, "cr50", "a1");
        var crate = game.Only("Crate");

        game.RunFor(2);
        // The crate has a body that can fall, so after two seconds it must still be in the row
        // above its block.
        Assert.Equal((5, SmallStage.Clearance + 1), game.CellOf(crate));
        game.ShootUp();
        game.RunUntil(() => crate.IsDestroying, seconds: 3);

        // A crate that breaks on the floor does not lose the stage.
        Assert.False(game.IsOver);
    }

    [Fact]
    public void AWedgedBallIsTakenOutSoThatTheTurnEnds()
    {
        using var game = SmallStage.With(1, "w w w", "w w w", "w w w");

        game.Shoot(0);
        game.RunUntil(() => game.Balls.Any());
        // The ball is put in the middle of the three by three, where it finds no way out by
        // itself.
        game.Balls.First().TheRigid.Position = game.CellCentre(5, SmallStage.Clearance + 1);
        game.RunUntil(() => game.World.Turn == 1, seconds: 5);

        // The sound tells that the ball was removed and did not come home by bouncing free.
        Assert.Contains("remove", game.Platform.Sounds.Played);
    }

    [Fact]
    public void ABalloonHangsUntilABallPushesIt()
    {
        using var game = SmallStage.With(1, "bal50");
        var (balloon, start) = (game.Blocks[0], game.Blocks[0].Position);

        game.PassTurn();
        // A passed turn lowers ordinary blocks by a row, but the balloon must not move at all.
        Assert.Equal(start, balloon.Position);
        game.ShootUp();

        Assert.True(balloon.Position.Y > start.Y + Constant.RefGridSize);
    }

    [Fact]
    public void ARotorTurnsByItselfAndAMillOnlyWhenHit()
    {
        using var game = SmallStage.With(3, "ro . . . mi . .");
        var (rotor, mill) = (game.Only("Rotor"), game.Only("Mill"));
        var (angle, hub) = (rotor.TheRigid.Rotation, mill.Position);

        game.RunFor(1);
        // The angle grows by RevolvingAngularVel in one second, so the constant is in degrees per
        // second and positive.
        Assert.Equal(angle + Constant.RevolvingAngularVel, rotor.TheRigid.Rotation, 0.1f);
        Assert.Equal(0, mill.TheRigid.Rotation);
        game.ShootUp();

        Assert.True(mill.TheRigid.Rotation < -5);
        // The position is compared exactly: the blow may turn the mill but not push it.
        Assert.Equal(hub, mill.Position);
    }

    /// <summary>
    /// The shot hits B in the middle column, which opens the G under the orb, and the orb falls on
    /// the block in the lowest row. Two of one colour both go; of two colours, both keep their 9.
    /// </summary>
    [Theory]
    [InlineData("or9", "pr9", ". .")]
    [InlineData("ob9", "pb9", ". .")]
    [InlineData("or9", "pb9", "9 9")]
    public void AnOrbAndTheBlockThatItLandsOnBreakIfTheyAreOfOneColour(string orb, string block, string left)
    {
        using var game = SmallStage.With(1, "B = bu to=G", "G = ga", $"{orb} . .", "G . .", ". . .", $"{block} B .");
        // The pair is gathered before the shot, so that a broken block still has its place in the
        // picture, as a dot.
        var pair = game.Blocks.Where(each => !each.IsSteel).ToList();

        game.Shoot(0);
        game.RunFor(1.1f);

        Assert.Equal(left, pair.Picture());
    }

    /// <summary>
    /// Destroying takes the receiver whatever its hit points, as with the 50. Firing sets off the
    /// bomb, which takes the 9 beside it along, and does nothing to a plain block.
    /// </summary>
    [Theory]
    [InlineData("wd1", "ga", ". 9")]
    [InlineData("bu", "50", ". 9")]
    [InlineData("wf1", "bo50", ". .")]
    [InlineData("wf1", "50", "50 9")]
    public void ASenderDestroysOrFiresItsReceiver(string sender, string receiver, string left)
    {
        using var game = SmallStage.With(1, $"S = {sender} to=R", $"R = {receiver}", "R 9 . . S . . . .");
        // The first two in reading order are the receiver and its neighbour, which shows whether
        // the effect spread.
        var blocks = game.InReadingOrder().Take(2).ToList();

        game.ShootUp();

        Assert.Equal(left, blocks.Picture());
    }

    [Fact]
    public void ATurnerTurnsItsMirrorAQuarterClockwise()
    {
        using var game = SmallStage.With(1, "S = wt1 to=R", "R = mr", "R . S . .");

        game.ShootUp();
        game.RunFor(1);

        var mirror = game.Only("Mirror");
        // The body must also be left without interpolation once the turn is over.
        Assert.Equal((-90, false), (mirror.TheRigid.Rotation, mirror.TheRigid.Interpolated));
    }

    [Fact]
    public void ASenderThatWaitsTwiceForItsDeathActsOnItsReceiversTwiceWithAllOfItsBehaviours()
    {
        using var game = new TestGame();
        // The records are doubled before Play, since a mirror or sender built earlier would keep
        // the single ones.
        WithBehavioursTwice(DataManager.Instance!, "BLK131");
        game.Play(TestGame.Map(1, "goal: 999", $"clearance: {SmallStage.Clearance}", "S = wt1 to=R", "R = mr", "R . S . ."));

        game.ShootUp();
        game.RunFor(6);

        // Two waits, each running both of its turns.
        Assert.Equal(-360, game.Only("Mirror").TheRigid.Rotation, 0.01f);
    }

    [Fact]
    public void ABlockThatFiresTwiceAtItsDeathMakesTwoTriggers()
    {
        using var game = new TestGame();
        WithBehavioursTwice(DataManager.Instance!, "BLK101");
        game.Play(TestGame.Map(1, "goal: 999", $"clearance: {SmallStage.Clearance}", ". . . . . lh1 . . . . ."));
        var lasers = SceneInstanceManager.Instance.TriggerBlockLaserHPool;

        game.Blocks[0].OnDamage(1);

        // The triggers are counted right after the damage, with no step between, so both must be
        // made at once.
        Assert.Equal(2, lasers.Spawned.Count);
    }

    /// <summary>A steel receiver outlives its detonator's order to die, and goes on dropping with the rest.</summary>
    [Fact]
    public void AReceiverThatOutlivesItsSendersDeathStillDrops()
    {
        using var game = SmallStage.With(1, "D = wd1 to=S", "S = steel", "S . . . . D . . . . .");
        var receiver = game.Only("SteelSquare");
        var row = game.CellOf(receiver).Row;

        game.ShootUp();

        // The receiver is Ready again and one row lower: the order to die neither stopped it nor
        // made it miss the drop.
        Assert.Equal((ActorObject.State.Ready, row - 1), (receiver.TheState, game.CellOf(receiver).Row));
    }

    /// <summary>Its death runs again, all but the going, when a second sender's death destroys it in the meantime.</summary>
    [Fact]
    public void ALaserBlockToldToDieAgainWhileItGoesFiresAgain()
    {
        using var game = SmallStage.With(1, ". . . . . lh1 . . . . .");
        var (block, detonator) = (game.Blocks[0], DataManager.Instance!.TheBlockDataCollection.DataDict["BLK130"]);
        var lasers = SceneInstanceManager.Instance.TriggerBlockLaserHPool;

        // Both orders come in the same frame, so the second meets a block that is already going.
        block.ExecuteBehaviour(detonator);
        block.ExecuteBehaviour(detonator);

        Assert.Equal((2, true), (lasers.Spawned.Count, block.IsDestroying));
    }

    /// <summary>Gives the block of that id every one of its behaviour records twice over.</summary>
    internal static void WithBehavioursTwice(DataManager tables, string id)
    {
        var blocks = tables.TheBlockDataCollection;
        var block = blocks.DataDict[id];
        // A new record is filled by hand, and only the list of behaviour indexes differs. A
        // property added to BlockData has to be copied here too, or the doubled block would
        // silently lose it.
        var twice = new BlockData
        {
            DataIndex = block.DataIndex,
            ID = block.ID,
            Sorting = block.Sorting,
            Enable = block.Enable,
            TheBlockFilterType = block.TheBlockFilterType,
            ThePhysicFilterType = block.ThePhysicFilterType,
            BehaviourID = block.BehaviourID,
            BehaviourDataIndex = [.. block.BehaviourDataIndex, .. block.BehaviourDataIndex],
            TriggerType = block.TriggerType,
            TheAttributeType = block.TheAttributeType,
            Feature = block.Feature,
            Destructible = block.Destructible,
            TemplatePath = block.TemplatePath,
            IconPath = block.IconPath,
            FeatureInt = block.FeatureInt,
            TemplateObject = block.TemplateObject,
        };
        // Binding looks the behaviours up by those indexes, so it has to follow the doubling of
        // the list.
        twice.BindBehaviours(tables.TheBlockBehaviourDataCollection);
        // The tables can be read by id and by index, and both ways must lead to the new record.
        // Blocks made earlier are not touched.
        blocks.DataDict[block.ID] = blocks.DataArray[block.DataIndex] = twice;
    }

    [Fact]
    public void ARevealedBlockStaysSeenAndSolidWhereItHasDroppedTo()
    {
        using var game = SmallStage.With(1, "S = wr1 to=R", "R = 9", "R", ".", "S");
        var block = game.Only("Square");

        game.PassTurn();
        // Hidden means both unseen and not solid, so a ball would pass through the cell.
        Assert.False(block.IsSolid || block.AllSRenderers.Any(sprite => sprite.Enabled));
        game.ShootUp();
        game.RunFor(3);

        Assert.True(block.IsSolid && block.AllSRenderers.All(sprite => sprite.Enabled));
        // The block starts two rows above the sender's row. The passed turn and the turn of the
        // shot lower it by one each, so it must appear there and not where it was hidden.
        Assert.Equal((5, SmallStage.Clearance), game.CellOf(block));
    }
}
