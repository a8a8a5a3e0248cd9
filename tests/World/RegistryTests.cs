/*
 * Checks the registry of the field's objects and how a block is made, numbered, coloured and taken
 * away. An object comes from the map or from CreateRealtime, gets a slot in AllActorObjects, and
 * is set up with its id and hit points a frame or more later. Destroy empties the slot, but the id
 * in ActorObjectDict and the scene object stay until a flush. DestroyAll and Init flush too, and
 * Init also starts the counts again. An HP of -1 marks an object that has not been set up.
 */
using Engine.Animation;

namespace Tests.World;

public sealed class RegistryTests
{
    [Fact]
    public void TheWorldHearsOfADestructionWhileTheObjectStillStandsInItsSlot()
    {
        using var game = SmallStage.With(1, "9 . 9");
        var objects = game.World.TheActorObjectManager;
        var block = game.Blocks[0];
        // Noted inside the listener, because by the time Destroy returns the slot is already
        // empty. Were the slot cleared before the event, a listener could no longer find the
        // object there.
        var heldItsSlot = false;
        objects.AddEventOnDestroy(destroyed => heldItsSlot = objects.AllActorObjects.Contains(destroyed));

        block.Destroy(needCheckBuffCreation: false);

        Assert.True(heldItsSlot);
        Assert.DoesNotContain(block, objects.AllActorObjects);
    }

    [Fact]
    public void AnIdStaysUntilItsObjectIsFlushedAndTheStageEndingFlushesToo()
    {
        using var game = SmallStage.With(1, "9 . 9");
        var objects = game.World.TheActorObjectManager;
        var (first, second) = (game.Blocks[0], game.Blocks[1]);

        first.Destroy(needCheckBuffCreation: false);
        // Half a second lets the breaking finish, so that the object waits for the flush. Its id
        // must still lead to it during that wait.
        game.RunFor(0.5f);
        Assert.True(objects.ActorObjectDict.ContainsKey(first.ObjectID));
        objects.FlushDestroy();
        Assert.False(objects.ActorObjectDict.ContainsKey(first.ObjectID));
        Assert.True(first.SceneObject.IsDestroyed);

        second.Destroy(needCheckBuffCreation: false);
        game.RunFor(0.5f);
        // Nobody calls FlushDestroy for the second block, so its going shows that DestroyAll does
        // the flushing itself.
        objects.DestroyAll();
        Assert.True(second.SceneObject.IsDestroyed);
    }

    // Still playing its destroy animation, the device is neither in its slot nor parked; the next stage must not find it.
    [Fact]
    public void EmptyingTheRegistryAlsoTakesAwayAnObjectThatIsStillBreaking()
    {
        using var game = SmallStage.With(1, "dh . 9");
        var objects = game.World.TheActorObjectManager;
        var breaking = game.Blocks[0];
        breaking.Destroy(needCheckBuffCreation: false);
        // This pins down the premise: the device is not yet on the list that a flush works
        // through, so flushing that list alone would miss it.
        Assert.Empty(objects.WillDestroyList);

        objects.Init();

        Assert.True(breaking.SceneObject.IsDestroyed);
    }

    [Fact]
    public void BlocksMadeDuringPlayAreNumberedOnFromTheMapsLargestIdAndEachStageCountsAfresh()
    {
        using var game = SmallStage.With(1, "9 . 9");
        var objects = game.World.TheActorObjectManager;
        // The map's largest id is the starting point; a lower one would give a new block the id of
        // a block that already stands.
        var largest = objects.LastObjectID;
        Assert.Equal(game.Blocks.Max(block => block.ObjectID), largest);

        // CreateRealtime returns the index of a slot, not an id, which is why the blocks are
        // looked up through AllActorObjects below.
        var made = new[] { 2, 4 }.Select(column => objects.CreateRealtime("BLK002", 3, game.CellCentre(column, 8), 0, 0)).ToList();
        // The ids are given at set-up, which comes with the next frame.
        game.Step();

        Assert.Equal([largest + 1, largest + 2], made.Select(index => objects.AllActorObjects[index]!.ObjectID));
        Assert.Equal(2, objects.RealtimeObjectCount);
        Assert.True(objects.AllActorObjects[made[0]]!.IsCreatedRealTime);
        Assert.False(game.Blocks[0].IsCreatedRealTime);
        objects.Init();
        // Before the first object the last id is -1, so that counting on from it begins at 0.
        Assert.Equal((-1, 0), (objects.LastObjectID, objects.RealtimeObjectCount));
    }

    // The blow's whole weight counts in the range of the turn; the digits never go below 0.
    [Fact]
    public void ABlockBrokenByAHeavyBlowIsTintedByWhatTheBlowLeftAndShowsNothingBelowZero()
    {
        using var game = SmallStage.With(1, "3 . 9");
        var block = game.Blocks.Single(block => block.HP == 9);
        // The 9 is the top of the range 3 to 9 and so has the colour with index 4.
        Assert.Equal(Constant.BlockColors[4], block.FrameColor);

        block.OnDamage(12);

        // The hit points stop at 0, but the range takes in 9 - 12 = -3. The maximum stays 9 within
        // the turn although the block that had it is broken. At the bottom of the range -3 to 9,
        // the block gets the colour with index 1.
        Assert.Equal((0, -3, 9), (block.HP, game.World.MinHP, game.World.MaxHP));
        Assert.Equal(Constant.BlockColors[1], block.FrameColor);
        // The alpha is left out of the comparison, since the frame may already be fading.
        Assert.All(block.AllFrameSRenderers, frame => Assert.Equal(Constant.BlockColors[1], frame.Color.WithAlpha(1)));
        // The number has one sprite for each digit. A lone digit that is not blank means 0; a text
        // of -3 would need two.
        Assert.Single(block.HPTQText!.TheSpriteRenderers, digit => digit.Sprite is { Name: not "blank_transparent" });
    }

    // The frame shows what the blow left, and the shards the colour the block had before it, whatever the blow's weight.
    [Theory]
    [InlineData(9)]
    [InlineData(12)]
    public void ABrokenBlockBurstsInTheColourItShowedBeforeTheBlow(int blow)
    {
        using var game = SmallStage.With(1, "3 . 9");
        var block = game.Blocks.Single(block => block.HP == 9);
        var bursts = SceneInstanceManager.Instance.BlockDestroyEffPool;

        block.OnDamage(blow);
        game.RunUntil(() => bursts.Spawned.Count > 0);

        // The frame has already changed colour by now, so the burst cannot simply read it and must
        // use the colour from before the blow.
        Assert.NotEqual(Constant.BlockColors[4], block.FrameColor);
        Assert.Equal(Constant.BlockColors[4], bursts.Spawned[0].Get<ParticleEmitter>().Color);
    }

    // Until they are set up and take their places for the appearance.
    [Fact]
    public void AMapsObjectsAreMadeAtTheDepthOfTheirRootAndThoseOfPlayAtZero()
    {
        using var game = new TestGame();
        var root = game.Controller.ObjectTrans.Parent!;
        // The depth is changed before Load, so that the objects are made under a root that is
        // already displaced.
        root.Position = root.Position with { Z = 2 };
        game.Load(TestGame.Map(balls: 1, "9"));
        game.RunUntil(() => game.Blocks.Count > 0);
        var placed = game.Blocks[0];
        var objects = game.World.TheActorObjectManager;
        var made = objects.AllActorObjects[objects.CreateRealtime("BLK001", 5, new Vector2(1, 2), 0, 0)]!;

        // An HP of -1 shows that the block has been caught between its making and its set-up, the
        // only time at which this depth can be seen.
        Assert.Equal((-1, 2f), (placed.HP, placed.Transform.Position.Z));
        Assert.Equal(new Vector3(1, 2, 0), made.Transform.Position);
    }

    // Mill has two colliders. Listed once for each, it would stay listed after its destruction, a target for the lightning.
    [Fact]
    public void AnObjectOfTwoCollidersIsListedOnceInTheScreenAndNotAtAllOnceDestroyed()
    {
        using var game = SmallStage.With(1, "mi");
        var mill = game.Only("Mill");
        var screen = SceneInstanceManager.Instance.TheTQInScreen;
        // The premise is checked first: with a single collider the rest would pass without proving
        // anything.
        Assert.Equal(2, mill.AttachedColliders.Count);

        Assert.Single(screen.ObjectList, mill);
        // The list is read right after Destroy, with no step between, so the object has to leave
        // it at once and not when its animation ends.
        mill.Destroy(needCheckBuffCreation: false);
        Assert.DoesNotContain(mill, screen.ObjectList);
    }

    [Fact]
    public void ABlockMadeDuringPlayIsSetUpAFrameLaterWithTheNextIdItsRotationAndAStraightFlight()
    {
        using var game = SmallStage.With(1, "9");
        var objects = game.World.TheActorObjectManager;
        var mapID = game.Blocks[0].ObjectID;

        var index = objects.CreateRealtime("BLK002", 7, game.CellCentre(2, 8), sorting: 3, rot: 90);
        var made = objects.AllActorObjects[index]!;
        // The slot is filled at once, but the hit points asked for arrive with the set-up in the
        // next frame.
        Assert.Equal(-1, made.HP);
        game.Step();

        Assert.Equal((mapID + 1, 7, 90f), (made.ObjectID, made.HP, made.Transform.Angle));
        Assert.Equal((Entrance.DuringPlayAxisMethod, Entrance.DuringPlayPeriod), (made.AppearanceAxisMethod, made.AppearancePeriod));
        // An unknown block id gives -1 instead of an index, so a caller must test the result
        // before using it on AllActorObjects.
        Assert.Equal(-1, objects.CreateRealtime("NONE", 7, Vector2.Zero, sorting: 0, rot: 0));
    }

    // The field can be cleared in the frame in which a block is made, before the block is set up.
    [Fact]
    public void ABlockTakenAwayInTheFrameOfItsMakingIsNeverSetUp()
    {
        using var game = SmallStage.With(1, "9");
        var objects = game.World.TheActorObjectManager;

        // The reference is kept, because the block can no longer be reached through its slot after
        // DestroyAll.
        var made = objects.AllActorObjects[objects.CreateRealtime("BLK001", 5, game.CellCentre(2, 8), sorting: 0, rot: 0)]!;
        objects.DestroyAll();
        game.Step();

        // A frame has passed, yet the hit points and state are those of an unprepared object: the
        // pending set-up must notice that its block is gone.
        Assert.Equal((-1, ActorObject.State.None), (made.HP, made.TheState));
    }

    // A win clears the field in the frame in which a boss has made its blocks, before they are set up.
    [Fact]
    public void ABlockBrokenInTheFrameOfItsMakingGoesWithoutItsViewBeingSetUp()
    {
        using var game = SmallStage.With(1, "9");
        var objects = game.World.TheActorObjectManager;

        var made = objects.AllActorObjects[objects.CreateRealtime("BLK001", 5, game.CellCentre(2, 8), sorting: 0, rot: 0)]!;
        // Here the block itself is told to go, which is another way out than DestroyAll. With no
        // view to animate, its scene object is gone after one step.
        made.Destroy(needCheckBuffCreation: false);
        game.Step();

        Assert.DoesNotContain(made, objects.AllActorObjects);
        Assert.Equal((-1, ActorObject.State.None, true), (made.HP, made.TheState, made.SceneObject.IsDestroyed));
    }

    // Reset, added to, taken from: the player's turn is looked at again only when the count comes down to nothing.
    [Theory]
    [InlineData(2, false, 0, 1, 1)]
    [InlineData(2, false, 0, 5, 0)]
    [InlineData(2, false, 3, 1, 5)]
    [InlineData(2, true, 3, 1, 0)]
    [InlineData(0, false, 0, 1, 0)]
    public void TheCountOfAnnouncedBlocksFollowsItsRule(int start, bool reset, int acc, int dec, int count)
    {
        using var game = SmallStage.With(1, "9");
        var objects = game.World.TheActorObjectManager;
        // The starting count is reached through the same method, by adding to the 0 of a fresh
        // stage.
        ActorObject.SetRealtimeObjectAppearanceCount(reset: false, accCount: start, decCount: 0);

        ActorObject.SetRealtimeObjectAppearanceCount(reset, acc, dec);

        Assert.Equal(count, objects.RealtimeObjectAppearanceCount);
    }

    [Fact]
    public void ABlockThatDropsIntoViewIsShownWithoutAppearingAgain()
    {
        // Fourteen empty rows below push the block above the top of the screen, so it starts out
        // of view.
        using var game = SmallStage.With(1, ["9", .. Enumerable.Repeat(".", 14)]);
        var block = game.Blocks[0];
        Assert.False(block.InScreen);
        var appear = Animator.Hash("Appear");
        var hasAppeared = false;

        // Each passed turn lowers the field, until the block comes into view.
        while (!block.InScreen)
        {
            game.PassTurn();
        }

        for (var frame = 0; frame < 30; frame++)
        {
            // The state is read before the step, so the frame in which the block came into view is
            // examined too.
            hasAppeared |= block.TheAnimator.State().ShortHash == appear;
            game.Step();
        }

        Assert.False(hasAppeared);
        Assert.True(block.AllSRenderers.All(sprite => sprite.Enabled));
    }

    // At 12 frames a second a block made during play goes from short of 95 % of its flight to past its end in one frame.
    [Fact]
    public void ABlockLandsWithItsSoundAlsoInAFrameThatJumpsPastTheEnd()
    {
        using var game = SmallStage.With(1, "9");
        // The stage's own block finishes its entrance first, at the ordinary frame rate; clearing
        // the list then removes its sounds from the count.
        game.RunFor(1);
        game.FramesPerSecond = 12;
        game.Platform.Sounds.Played.Clear();

        game.World.TheActorObjectManager.CreateRealtime("BLK001", 5, game.CellCentre(2, 8), sorting: 0, rot: 0);
        game.RunFor(1.5f);

        // Exactly one: a missed landing would give 0, and a sound for each frame past the mark
        // would give more.
        Assert.Equal(1, game.Platform.Sounds.Played.Count(sound => sound == "down"));
    }
}
