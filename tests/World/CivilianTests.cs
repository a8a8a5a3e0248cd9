/*
 * Plays small text maps in the real game and checks how civilians appear, walk, fall, follow the
 * character and count as rescued. A map is either started by InStage or Play, which brings it into
 * play, or by Load, which leaves the civilians still appearing. The tests then step the game frame
 * by frame and read each civilian's state and body, and the world's MissionCount.
 * TheCivilianManager links the two: it lists the stage's civilians, and its success event is what
 * the world counts.
 */
namespace Tests.World;

public sealed class CivilianTests
{
    /// <summary>
    /// Rescues raise MissionCount under this mission line; the same map under DestroyAllBlock
    /// leaves it at 0.
    /// </summary>
    private const string Rescue = "mission: RescueCivilian";

    /// <summary>
    /// The civilian stands in column 1, with the wall at 0 on its left and the left side of the
    /// block in column 3 on its right. Its centre has to turn back a little short of both, hence
    /// the ranges just above 0 and just below 3.
    /// </summary>
    [Fact]
    public void OneThatIsFencedInPacesBetweenBlockAndWallAndRidesDownWithItsFloor()
    {
        using var game = TestGame.InStage(balls: 1, Rescue, "clearance: 5", ". civ . 9 . . . . . . .", "9 9 9 9 . . . . . . .");
        var civilian = Assert.Single(game.World.TheCivilianManager.AllCivilian);
        game.PassTurn();
        // ToList takes the 400 steps here, once. Left lazy, Min, Max and the last element would
        // each play the game on and measure a different walk.
        var path = Enumerable.Range(0, 400).Select(_ =>
        {
            game.Step();
            return (civilian.Transform.Position2D - game.Field.Min) / Constant.RefGridSize;
        }).ToList();

        Assert.InRange(path.Min(cell => cell.X), 0.1f, 0.4f);
        Assert.InRange(path.Max(cell => cell.X), 2.6f, 2.9f);
        // The floor row lies on 5 empty rows, so its top is at 6 cells; the passed turn lowers it
        // by one, to 5. The civilian's position is at its feet, so it shows the same height.
        Assert.Equal(5, path[^1].Y, 0.1);
        Assert.Equal((Civilian.State.Wander, 0), (civilian.TheState, game.World.MissionCount));
    }

    [Fact]
    public void ItWaitsUnseenFallsWhenTheWorldIsReadyFidgetsHalfASecondAndWalksOffLeftward()
    {
        // Load is used because InStage would already have gone past the appearance that is
        // examined first.
        using var game = new TestGame();
        game.Load(TestGame.Map(balls: 1, Rescue, "clearance: 5", ". civ . 9 . . . . . . .", "9 9 9 9 . . . . . . ."));
        var civilian = Assert.Single(game.World.TheCivilianManager.AllCivilian);
        Assert.Equal((Civilian.State.Appearance, false), (civilian.TheState, civilian.TheRigid.Simulated));
        Assert.All(civilian.AllRenderer, renderer => Assert.False(renderer.Enabled));

        game.RunUntil(() => civilian.TheState != Civilian.State.Appearance);
        Assert.All(civilian.AllRenderer, renderer => Assert.True(renderer.Enabled));
        Assert.Equal(Civilian.State.Idle, civilian.TheState);
        Assert.Equal(Vector2.Zero, civilian.TheRigid.Velocity);
        // The half second runs from BasicBeginTime, which is read once the previous animation is
        // reported as ended; time measured from the landing would include that animation.
        game.RunUntil(() => civilian.TheBTIdleParam.PrevAnimStateEnd);
        var began = civilian.TheBTIdleParam.BasicBeginTime;

        game.RunUntil(() => civilian.TheState == Civilian.State.Wander);
        // The state can change only when a step is taken, so the wait may overrun by up to two
        // fixed steps.
        Assert.InRange(Time.Now - began, 0.5, 0.5 + 2 * Time.FixedDelta);
        // Sign, facing and velocity are separate values and have to agree, or the civilian would
        // walk backwards.
        Assert.Equal(-1, civilian.TheBTWanderParam.RadarSign);
        Assert.Equal(InCharacter.FacingLeft, civilian.TheAnimator.GetFloat(InCharacter.kHashFloatRotate), 0.01);
        Assert.True(civilian.TheRigid.Velocity.X < 0);
    }

    [Fact]
    public void TheWorldCountsRescuesOnlyOnARescueMissionAndOnlyForItsOwnStage()
    {
        using var game = TestGame.InStage(balls: 1, "mission: DestroyAllBlock", "clearance: 5", ". civ . 9 . . . . . . .", "9 9 9 9 . . . . . . .");
        // The event is raised by hand, so the count depends on the world's own rule and not on a
        // fall.
        game.World.TheCivilianManager.OnSuccessEvent();
        Assert.Equal(0, game.World.MissionCount);

        // Two rescue stages follow each other and the event is raised once. If the first stage
        // still answered it, the count would be 2.
        game.Play(TestGame.Map(balls: 1, Rescue, "clearance: 5", ". civ . 9 . . . . . . .", "9 9 9 9 . . . . . . ."));
        game.Play(TestGame.Map(balls: 1, Rescue, "clearance: 5", ". civ . 9 . . . . . . .", "9 9 9 9 . . . . . . ."));
        game.World.TheCivilianManager.OnSuccessEvent();
        Assert.Equal(1, game.World.MissionCount);
    }

    [Fact]
    public void AMapThatIsPlayedAgainKeepsItsCivilians()
    {
        using var game = new TestGame();
        // One map object serves both plays. If Init used up or altered the item list, the second
        // play would find no civilian.
        var map = TestGame.Map(balls: 1, Rescue, "clearance: 5", ". civ . . . . . . . . .", "9 9 9 9 . . . . . . .");

        for (var play = 0; play < 2; play++)
        {
            game.World.Init(
                map.TheObjectItemDatas, map.StageObjectiveType, map.StageObjectiveList, map.BallCount, TestGame.SpareFloor,
                map.WorldSizeXCount, 1, 1);
            Assert.Single(game.World.TheCivilianManager.AllCivilian);
        }
    }

    [Fact]
    public void ABlockThatIsACivilianTwiceOverPlacesTwoCiviliansAndNoBlock()
    {
        using var game = new TestGame();
        // The table has to be changed before Play, since the map's blocks are built from its
        // records.
        BehaviourTests.WithBehavioursTwice(DataManager.Instance!, "BLK410");

        game.Play(TestGame.Map(balls: 1, Rescue, "clearance: 5", ". civ . . . . . . . . .", "9 9 9 9 . . . . . . ."));

        Assert.Equal(2, game.World.TheCivilianManager.AllCivilian.Count);
        // The four blocks are the 9s of the floor row; the civilian's own cell adds none.
        Assert.Equal(4, game.Blocks.Count);
    }

    [Fact]
    public void TheyRunAtTheRunsOwnSpeed()
    {
        using var game = TestGame.InStage(balls: 1, Rescue, "clearance: 5", ". civ . . . . . . . . .", "9 9 9 9 . . . . . . .");
        var civilian = Assert.Single(game.World.TheCivilianManager.AllCivilian);
        // Zeroed first, so that a 1 found later must have been written on the way to Wander and is
        // not left over from the start.
        civilian.TheAnimator.SetFloat(InCharacter.kHashFloatRunSpeed, 0);

        game.RunUntil(() => civilian.TheState == Civilian.State.Wander);

        Assert.Equal(1, civilian.TheAnimator.GetFloat(InCharacter.kHashFloatRunSpeed));
    }

    /// <summary>
    /// The rescue has to work at a high and at a low frame rate, where one frame covers more than
    /// twice the time.
    /// </summary>
    [Theory]
    [InlineData(70)]
    [InlineData(30)]
    public void BreakingTheFloorUnderThemWinsTheStage(float framesPerSecond)
    {
        using var game = TestGame.InStage(
            new HeadlessSetup { FramesPerSecond = framesPerSecond }, balls: 3, Rescue, "clearance: 4",
            ". . . 99 civ civ civ 99 . . .",
            ". . . 99 99 1 99 99 . . .");
        var civilians = game.World.TheCivilianManager.AllCivilian;

        // The shot goes up the middle column to the floor block with 1 hit point. The civilians
        // beside it stand on blocks of 99 and come down through the hole that it leaves.
        game.Shoot(0);
        game.RunUntil(() => game.World.MissionCount == 3);
        game.RunUntil(() => game.IsOver);
        Assert.True(game.IsWon);
        // The blocks of 99 were not shot to pieces: winning clears the field.
        Assert.Empty(game.Blocks);

        // This compares by the order of the enum: a state declared after Success means that the
        // civilian has gone on from its rescue. Inserting or moving states changes what passes
        // here.
        game.RunUntil(() => civilians.All(civilian => civilian.TheState > Civilian.State.Success));
        Assert.All(civilians, civilian => Assert.True(civilian.Transform.Position.Y < game.Field.Min.Y + 1));
    }

    [Fact]
    public void TheRescuedKeepTheirPlacesWhenTheCharacterDashesPastThem()
    {
        using var game = TestGame.InStage(
            balls: 1, Rescue, "clearance: 4", "civ 9 . . . . . civ civ . .", "9 9 . . . . . . . . .");
        var character = SceneInstanceManager.Instance.TheInCharacter.Transform;
        // Two of the three follow. The one in column 0 has a floor under it and a block beside it,
        // while those in columns 7 and 8 have nothing below and fall at once.
        game.RunUntil(() => game.World.TheCivilianManager.AllCivilian.Count(IsFollowing) == 2);
        // The character is set down on one side and then on the other, 0.3 seconds apart, so that
        // it passes its followers faster than they can settle.
        foreach (var x in new[] { -3, 2.5f })
        {
            character.Position2D = character.Position2D with { X = x };
            game.RunFor(0.3f);
        }

        game.RunFor(4);
        foreach (var civilian in game.World.TheCivilianManager.AllCivilian.Where(IsFollowing))
        {
            var gap = civilian.Transform.Position2D - character.Position2D;
            // Each follower keeps a distance of its own, 0.3 further for each step of OID: with an
            // OID of 2 the gap must lie between 1.09 and 1.21. Followers that swapped places or
            // bunched together would fall outside.
            Assert.InRange(gap.Length() - 0.3f * civilian.OID, 0.49f, 0.61f);
        }

        static bool IsFollowing(Civilian civilian) => civilian.TheState == Civilian.State.FollowPlayer;
    }

    [Fact]
    public void ThoseWhoPartiedStartTheNextStageAfresh()
    {
        // With a goal of 1, the fall of the unsupported civilian in column 7 ends the stage while
        // the fenced one is still up.
        using var game =
            TestGame.InStage(balls: 1, Rescue, "goal: 1", "clearance: 4", "civ 9 . . . . . civ . . .", "9 9 . . . . . . . . .");
        game.RunUntil(() => game.IsOver);
        // A copy is taken, because the next stage changes the manager's own list.
        var partying = game.World.TheCivilianManager.AllCivilian.ToList();
        partying.ForEach(civilian => civilian.OnMissionSuccess());
        game.RunFor(3);
        Assert.All(partying, civilian => Assert.Equal(Civilian.State.MissionSuccess, civilian.TheState));

        game.Play(TestGame.Map(balls: 1, Rescue, "clearance: 6", "civ 9 . . . . . . . . .", "9 9 . . . . . . . . ."));
        game.RunFor(2);

        var reused = Assert.Single(game.World.TheCivilianManager.AllCivilian);
        // The new stage's civilian is one of the old objects used again, so state, depth and count
        // from the party must not cling to it.
        Assert.Contains(reused, partying);
        Assert.Equal((Civilian.State.Wander, 0, 0), (reused.TheState, reused.Transform.Position.Z, game.World.MissionCount));
        // With 6 empty rows below, the top of the floor row is at 6 + 1 = 7 cells, where the
        // civilian's feet must be.
        Assert.Equal(game.Field.Min.Y + 7 * Constant.RefGridSize, reused.Transform.Position.Y, 0.05);
    }
}
