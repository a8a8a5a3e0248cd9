/*
 * Plays stages with a mission line and checks how they are won, above all by the key and its lock
 * or by matching signals. In a key stage a volley breaks the key, the key falls and flies to the
 * character, the lock turns solid, and a later hit by the key ball wins. Signal stages are won
 * when the signals all show the same colour after a volley. The last tests fill a field through
 * Jumble, either to play it at random or to look at the progress a mission starts with.
 */
namespace Tests.World;

public sealed class MissionTests
{
    [Fact]
    public void TheKeyComesHomeShowsItsLockAndOpensIt()
    {
        using var game = TestGame.InStage(1, "mission: CollectKey", "clearance: 6", ". lock .", ". . .", "50 key1 50");
        var (theLock, marker) = (game.Only("Lock"), SceneInstanceManager.Instance.LockSnipeAnim.SceneObject);
        Assert.False(theLock.IsSolid);

        // The key must be home before the lock is shot at: until then the lock is not solid and
        // its marker has not been checked as shown. ShootUp plays the whole turn, the key's flight
        // included.
        game.ShootUp();
        Assert.True(theLock.IsSolid && marker.IsActive);
        Assert.Equal([Constant.BuffIndexCollectKey], game.World.BuffCreationQueue);
        game.ShootAt(theLock);
        game.RunUntil(() => game.IsOver);

        Assert.True(game.IsWon);
        Assert.False(marker.IsActive);
    }

    /// <summary>The broken lock wins at once, and the collection after it decides the stage: the blocks cleared meanwhile count.</summary>
    [Fact]
    public void TheBlocksThatTheBrokenLockClearsCountAsDestroyed()
    {
        using var game = TestGame.InStage(1, "mission: CollectKey", "900 lock 900", "key1 . .");
        var blocks = game.Blocks.Count;
        // Counts the key as collected although no ball has touched it, so that breaking the lock
        // is enough to win.
        game.World.AddMissionObjective(nameof(MissionType.CollectKey), 1);

        game.Only("Lock").Destroy(needCheckBuffCreation: false);
        game.RunUntil(() => game.IsOver);

        Assert.True(game.IsWon);
        // The count taken at the start includes the lock and the key, so both must be among the
        // destroyed along with the two 900s.
        Assert.Equal(blocks, UserData.Instance.LastPlayRecordInfo.AllObjectDestroyCount);
    }

    /// <summary>
    /// The ball that opens the lock can be home before the lock has broken up. The win that the lock's end brings about comes
    /// after the stage is over, and gathering the balls then would open the stage again and end it a second time.
    /// </summary>
    [Fact]
    public void ALockThatBreaksUpAfterTheStageIsWonEndsItOnce()
    {
        using var game = TestGame.InStage(1, "mission: CollectKey", "clearance: 2", ". lock .", "50 key1 50");
        var theLock = game.Only("Lock");
        game.ShootUp();
        game.ShootAt(theLock);
        game.RunUntil(() => game.IsOver);
        // The lock may still be breaking up when the stage is over. These three seconds let its
        // end arrive, so that a second GameEnd would be recorded and make Single fail.
        game.RunFor(3);

        Assert.True(game.IsWon);
        Assert.Single(game.Platform.Analytics.SentTo(AnalyticsService.Analytics), text => text.StartsWith("GameEnd StageTotal="));
    }

    // The turn waits for the key to reach the floor, and then for its flight to the character, which takes its picture back.
    [Fact]
    public void TheTurnWaitsForTheFallenKeyToLandBeforeItFliesHome()
    {
        using var game = TestGame.InStage(1, "mission: CollectKey", "clearance: 6", ". lock .", ". . .", ". . key1");
        var (key, pool) = (game.Only("Key"), SceneInstanceManager.Instance.SpriteRendererPool);
        var fall = key.TheBTFeedBuffReadyParam;

        game.ShootAt(key);
        game.RunUntil(() => key.TheState == ActorObject.State.FeedBuffReady);
        Assert.Equal((false, Constant.BuffIndexCollectKey), (fall.FinishedState, fall.BuffIndex));
        Assert.Equal([fall.Icon!.SceneObject], pool.Spawned);
        // Stops at whichever comes first, the landing or a change of state; the next assertion
        // then fails if the key left for home before it had landed.
        game.RunUntil(() => fall.FinishedState || key.TheState != ActorObject.State.FeedBuffReady);
        Assert.Equal(ActorObject.State.FeedBuffReady, key.TheState);
        Assert.InRange(fall.Icon.Transform.Position.Y, game.Controller.ReturnPos.Y - 0.05f, game.Controller.ReturnPos.Y + 0.05f);

        game.RunUntil(() => key.TheState == ActorObject.State.FeedBuffGet);
        // The key is on its way home and the world is still collecting balls, which shows that the
        // turn is being held open for it.
        Assert.Equal(TQWorld.State.CollectBall, game.World.TheState);
        game.RunUntilNextTurn();
        // The picture has to be both let go by the key and back in its pool, or it would stay on
        // screen after the key is gone.
        Assert.Equal((true, null), (key.IsDestroying, fall.Icon));
        Assert.Empty(pool.Spawned);
    }

    // The key's step grows by 2 units a frame each second, so that at fewer frames a second it flies more slowly, and it
    // stops on the character's point in the frame whose step would pass it.
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void AKeyFliesHomeFasterEachFrame(int framesPerSecond)
    {
        using var game = TestGame.InStage(
            new HeadlessSetup { FramesPerSecond = framesPerSecond }, 1, "mission: CollectKey", "clearance: 6", ". lock .",
            ". . .", ". . key1");
        var key = game.Only("Key");
        game.ShootAt(key);
        game.RunUntil(() => key.TheState == ActorObject.State.FeedBuffGet);
        var path = new List<Vector2> { key.Position };
        while (!key.IsDestroying)
        {
            game.Step();
            path.Add(key.Position);
        }

        Assert.Equal(game.Controller.ReturnPos, path[^1]);
        // The last step is cut short at the character's point and would break the even growth, so
        // it is left out.
        var steps = path.Zip(path.Skip(1), Vector2.Distance).SkipLast(1).ToList();
        // Two steps give one growth to compare; with fewer, Assert.All would pass on an empty
        // list.
        Assert.True(steps.Count >= 2);
        Assert.All(
            steps.Zip(steps.Skip(1), (step, next) => next - step),
            growth => Assert.Equal(2f / framesPerSecond, growth, 0.001f));
    }

    /// <summary>
    /// The a2 lasts two volleys. The second ball of the first volley takes it to 1, and the first
    /// ball of the next breaks it, so that the second ball, which does not carry the key, is the
    /// one that reaches the lock. In the third volley the way is open to the key ball as well.
    /// </summary>
    [Fact]
    public void OnlyTheKeyBallOpensTheLockAndAnyOtherRingsOnIt()
    {
        // The first ball of each volley breaks what stands in its way, and lets the second through.
        using var game = TestGame.InStage(2, "mission: CollectKey", "clearance: 6", ". lock .", ". a2 .", ". key1 .");
        var theLock = game.Only("Lock");
        game.ShootUp();
        Assert.True(theLock.IsSolid);
        // Cleared so that an "iron" heard below can only come from the second volley.
        game.Platform.Sounds.Played.Clear();

        game.ShootUp();
        Assert.Contains("iron", game.Platform.Sounds.Played);
        Assert.Equal((false, false), (theLock.IsDestroying, game.IsOver));
        game.ShootUp();

        Assert.True(game.IsWon);
    }

    [Fact]
    public void SignalsWinOnlyWhenAVolleyLeavesThemAllAlike()
    {
        // The middle signal moves on one colour with each hit, to Blue and then to Green, where it
        // matches the two outer ones.
        using var game = TestGame.InStage(1, "mission: MatchAllSignal", "clearance: 6", "G = sia signal=Green", "G . si . G");

        game.ShootUp();
        Assert.Equal((BlockSignalType.Blue, false), (game.Only("Signal").TheBlockSignalType, game.IsOver));
        game.ShootUp();

        Assert.True(game.IsWon);
    }

    [Fact]
    public void MatchedSignalsAreClearedBeforeTheRestOfTheField()
    {
        using var game = TestGame.InStage(1, "mission: MatchAllSignal", "clearance: 6", "G = sia signal=Green", "5 G . si . G 5");
        var destroyed = new List<ActorObject>();
        game.World.TheActorObjectManager.AddEventOnDestroy(destroyed.Add);

        game.ShootUp();
        game.ShootUp();

        Assert.True(game.IsWon);
        // The list is in order of destruction: the three signals first, then the two plain blocks
        // at the ends.
        Assert.Equal([true, true, true, false, false], destroyed.Select(block => block.IsSignal));
    }

    [Theory]
    [InlineData(1, 70, MissionType.CollectKey)]
    [InlineData(2, 30, MissionType.CollectKey)]
    [InlineData(3, 144, MissionType.CollectKey)]
    [InlineData(4, 60, MissionType.CollectKey)]
    [InlineData(5, 70, MissionType.Boss)]
    [InlineData(6, 30, MissionType.Boss)]
    [InlineData(7, 70, MissionType.RescueCivilian)]
    [InlineData(8, 60, MissionType.MatchAllSignal)]
    [InlineData(9, 70, MissionType.DestroyAllBlock)]
    public void RandomPlayAmongEverythingAlwaysReachesTheNextTurnOrTheEnd(int seed, float framesPerSecond, MissionType mission)
    {
        // One source lays out the field and then picks the moves, so a seed repeats the whole
        // game. An extra draw in Jumble would change every move after it.
        var random = new Random(seed);
        using var game =
            TestGame.InStage(new HeadlessSetup { Seed = seed, FramesPerSecond = framesPerSecond }, 12, Jumble(random, mission));

        for (var turn = 0; turn < 12 && !game.IsOver; turn++)
        {
            // About one move in four is an item, and the rest are shots from -75 to 74 degrees.
            if (random.Next(4) == 0)
            {
                game.World.ExecuteGameItem((GameItem)random.Next(4));
                game.Step();
            }
            else
            {
                game.Shoot(random.Next(-75, 75));
            }

            game.RunUntilNextTurn();
            // The next turn can begin while input is still blocked, so the next move waits for
            // that too.
            game.RunUntil(() => !game.IsInputBlocked, seconds: 5);
        }

        Assert.Equal(0, game.World.TheActorObjectManager.RealtimeObjectAppearanceCount);
    }

    [Theory]
    [InlineData(MissionType.CollectKey, true)]
    [InlineData(MissionType.DestroyAllBlock, true)]
    [InlineData(MissionType.RescueCivilian, true)]
    [InlineData(MissionType.MatchAllSignal, false)]
    [InlineData(MissionType.Boss, false)]
    public void OnlyAMissionThatCountsStartsWithAProgressOfNothing(MissionType mission, bool counts)
    {
        using var game = TestGame.InStage(1, Jumble(new Random(1), mission));

        var progress = game.World.ThePackedProperty.MissionObjectiveDict;
        // A mission that counts has one entry under its own name, at 0, from the start; the others
        // have no entry at all.
        Assert.Equal(counts ? [(mission.ToString(), 0)] : [], progress.Select(entry => (entry.Key, entry.Value.Count)));
    }

    /// <summary>One of every special block and of every boss, strewn among plain ones.</summary>
    private static string[] Jumble(Random random, MissionType mission)
    {
        const string Pieces = "lh3 lv3 lp3 lx3 bo3 li3 li3 sb5 ss5 ab5 as5 ac5 sh5 sp3 bh6 cr5 bal5 ro mi or5 or5 ob5 pr5 pb5 "
            + "D T R F B I O G M H L dh dv dp dx db dz fa em sa sia si key4 lock w bl5 tr5 o5 a5 civ civ";
        // The 55 pieces are padded to 99 cells, nine rows of eleven, with a "20" in every third
        // filler and gaps between. Take would cut off pieces beyond 99 without a word, so a longer
        // list needs more rows.
        string[] cells = [.. Pieces.Split(' ').Concat(Enumerable.Range(0, 99).Select(i => i % 3 == 0 ? "20" : ".")).Take(99)];
        random.Shuffle(cells);
        // The bosses are not shuffled: they stand in a fixed top row, with open cells beside them
        // and an empty row below.
        return
        [
            $"mission: {mission}", "clearance: 4",
            "D = wd3 to=G", "T = wt3 to=M", "R = wr3 to=H", "F = wf3 to=L", "B = bu to=G,L", "I = in to=O",
            "O = out", "G = ga", "M = mr", "H = 9", "L = lp30",
            "K = mason hp=40 size=2 quantity=2 argument=5", "W = warden hp=40 size=2",
            "Q = witch hp=40 size=2 quantity=3 argument=50", "V = devourer hp=40 size=2 quantity=2",
            "K . . W . . Q . . V .", ". . . . . . . . . . .",
            .. cells.Chunk(11).Select(row => string.Join(' ', row)),
        ];
    }
}
