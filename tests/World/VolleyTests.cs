/*
 * Checks a volley from the aim to the end of its turn: the rhythm of the launches, the way home,
 * gathering the balls early, the faster time of a long volley and the angle that a drag or click
 * gives. BallShootingCount counts the balls sent out and ReturnBallCount those that are back, and
 * the tests compare the two to find a ball lost or counted twice. The world goes from BallShooting
 * through CollectBall to AllBallReady, and the tests wait for these states to act at an exact
 * moment.
 */
namespace Tests.World;

public sealed class VolleyTests
{
    [Fact]
    public void BallsLeaveEverySixthStepAndTheFirstOneBackSetsTheNextLaunchPoint()
    {
        using var game = TestGame.InStage(balls: 10, "9 . . . . . . . . . .");
        game.Shoot(10);
        var volley = game.World.TheBTBallShootingParam;
        var shotFrame = volley.CreatedFrame;

        game.RunUntil(() => volley.IsAllLaunched);
        // Ten launches of six fixed steps each; the nine gaps between the balls alone would make
        // 54.
        Assert.Equal(60, game.Controller.FixedFrame - shotFrame);

        game.RunUntilNextTurn();
        // The ball's centre stays one radius away from ceiling and floor, so the way up and down
        // is twice the height less two radii. At 10 degrees off the vertical it drifts sideways by
        // tan 10, about 0.176, of that way.
        var flight = 2 * (game.Field.Size.Y - 2 * game.Controller.SelectedBallData.Radius);
        Assert.Equal(flight * MathF.Tan(float.DegreesToRadians(10)), game.Controller.CreatePos.X, tolerance: 0.05);
        Assert.Equal(10, volley.ReturnBallCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(110)]
    public void GatheringAtAnyMomentBringsEachBallBackOnceAndEndsTheTurn(int framesAfterShot)
    {
        using var game = TestGame.InStage(balls: 30, "99 . .");
        game.Shoot(5);
        var volley = game.World.TheBTBallShootingParam;
        game.Step(framesAfterShot);

        game.World.GatherBalls();
        // The second call finds the balls already on their way home and must not count any of them
        // again.
        game.World.GatherBalls();
        game.RunUntilNextTurn();

        // Compared with the balls sent out and not with 30, because a gather can cut the launching
        // short.
        Assert.Equal(volley.BallShootingCount, volley.ReturnBallCount);
        Assert.Equal(1, game.World.Turn);
        Assert.Equal(InCharacter.State.Idle, SceneInstanceManager.Instance.TheInCharacter.TheState);
        Assert.Empty(game.Balls);
    }

    [Fact]
    public void ABallThatComesHomeGoesBackToItsPoolOnTheNextFrame()
    {
        using var game = TestGame.InStage(balls: 3, "99 . .");
        game.Shoot(5);
        game.RunUntil(() => game.Balls.Any(ball => ball.TheState == ActorBall.State.Return));
        var ball = game.Balls.First(ball => ball.TheState == ActorBall.State.Return);

        game.RunUntil(() => !ball.IsInPlay);
        // Leaving play and going back to the pool are two moments: on this frame the object is
        // still active.
        Assert.True(ball.SceneObject.IsActive);
        game.Step();

        Assert.False(ball.SceneObject.IsActive);
    }

    // A ball that is already home is left where it is: sent home again, it would arrive at once and count twice, and the
    // collection would begin while a ball is still on its way.
    [Fact]
    public void ABallThatCameHomeInTheFrameOfAGatherIsCountedOnce()
    {
        using var game = TestGame.InStage(balls: 30, "99 . .");
        game.Shoot(5);
        var volley = game.World.TheBTBallShootingParam;
        // One ball is home while others are not, so the gather meets both kinds at once.
        game.RunUntil(() => volley.ReturnBallCount == 1);

        game.World.GatherBalls();
        game.RunUntil(() => game.World.TheState == TQWorld.State.CollectBall);

        Assert.Equal(volley.BallShootingCount, volley.ReturnBallCount);
        Assert.Empty(game.Balls);
    }

    /// <summary>
    /// The input can be armed before the world waits for a shot: the first lesson arms it while the blocks still fly in. Taken
    /// then, the shot would start a volley of no balls ahead of the turn, and the stage would never become playable.
    /// </summary>
    [Fact]
    public void AShotWhileTheStageStillAppearsIsNotTaken()
    {
        using var game = new TestGame();
        game.Load(TestGame.Map(balls: 3, "9"));
        game.Step();
        Assert.Equal(TQWorld.State.StageAppearance, game.World.TheState);

        game.World.SendMessage(new ShootingMessage(Vector2.UnitY));
        // The early shot must leave no trace: the stage still becomes playable, with the turn at
        // 0, and only the real shot afterwards brings it to 1.
        game.RunUntilNextTurn();

        Assert.Equal((TQWorld.State.AllBallReady, 0), (game.World.TheState, game.World.Turn));
        game.PlayTurn(0);
        Assert.Equal(1, game.World.Turn);
    }

    [Fact]
    public void ABallTakenOutBeforeTheLastLaunchDoesNotEndTheVolley()
    {
        using var game = TestGame.InStage(balls: 10, "9 . . . . . . . . . .");
        game.Shoot(10);
        var volley = game.World.TheBTBallShootingParam;
        game.RunUntil(() => volley.BallShootingCount == 1);

        // Taking out the only ball in flight makes the balls sent and the balls returned equal, 1
        // and 1, with nine still to launch. Equal counts alone must not end the volley.
        game.World.ForceReturnBall(game.Balls.Single(), isPreventCollect: false);
        game.Step();
        Assert.Equal(TQWorld.State.BallShooting, game.World.TheState);

        game.RunUntilNextTurn();
        Assert.Equal((10, 10), (volley.BallShootingCount, volley.ReturnBallCount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void AfterAGatheredVolleyTheCharacterHoldsEveryBallAgain(int launched)
    {
        using var game = TestGame.InStage(balls: 30, "99 . .");
        game.Shoot(5);
        // Stops the volley with 29 or 18 balls not yet launched; these and the gathered ones
        // together have to make 30 again.
        game.RunUntil(() => game.World.TheBTBallShootingParam.BallShootingCount == launched);

        game.World.GatherBalls();
        game.RunUntilNextTurn();

        Assert.Equal(30, game.World.TheBTBallShootingParam.BallsAtHand);
    }

    /// <summary>
    /// As a late laser lets out a black hole's balls after the volley: the turn waits for them, and the next volley, which
    /// would count them again, does not.
    /// </summary>
    [Fact]
    public void BallsLetOutDuringTheCollectionAreWaitedForByThatTurnAlone()
    {
        using var game = TestGame.InStage(balls: 3, "99 . .");
        game.Shoot(5);
        game.RunUntil(() => game.World.TheState == TQWorld.State.CollectBall);
        game.World.ReleaseExtraBall(game.Controller.CreatePos, Vector2.UnitY.Rotated(30));
        game.World.ReleaseExtraBall(game.Controller.CreatePos, Vector2.UnitY.Rotated(-30));

        game.RunUntilNextTurn();
        Assert.Empty(game.Balls);
        // A whole second turn is played, because balls still expected from the first would show
        // only here.
        game.PlayTurn(5);

        Assert.Equal((2, TQWorld.State.AllBallReady), (game.World.Turn, game.World.TheState));
    }

    /// <summary>
    /// A rescue gathers the balls late in a step, whose physics carries a ball on before its flight home is first looked at:
    /// from less than a step away, it has passed its point by then.
    /// </summary>
    [Fact]
    public void ABallThatHasPassedItsReturnPointWhenItsFlightIsFirstLookedAtStillComesHome()
    {
        using var game = TestGame.InStage(balls: 1, "9 . . . . . . . . . .");
        var home = game.Controller.ReturnPos;
        game.Shoot(0);
        game.RunUntil(() => game.Balls.Any(ball => ball.Position.Y > home.Y + 1));
        var ball = game.Balls.Single();

        game.World.GatherBalls();
        // Puts the ball just below its return point after the gather and before the next step, so
        // that its flight home begins with the point already behind it.
        ball.TheRigid.Position = home - new Vector2(0, 0.01f);
        game.RunUntilNextTurn();

        Assert.Equal((1, false), (game.World.Turn, game.Balls.Any()));
    }

    [Fact]
    public void AMessageOfAnotherKindIsLoggedAndIgnored()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        game.ExpectError(nameof(AllBallReadyMessage));

        game.World.SendMessage(new AllBallReadyMessage());

        Assert.Contains(nameof(AllBallReadyMessage), game.Log.Errors);
        Assert.True(game.IsPlayersTurn);
    }

    [Fact]
    public void GatheringDoesNotUndoTheEndOfAStage()
    {
        using var game = TestGame.InStage(balls: 1, "1");
        game.PlayTurn(0);

        // During a volley this call leads on to the collection and the next turn. After the win, a
        // second of play must not bring the stage back.
        game.World.GatherBalls();
        game.RunFor(1);

        Assert.True(game.IsWon);
    }

    [Fact]
    public void ALongVolleySpeedsUpTwiceAndTheNextTurnIsAtNormalSpeed()
    {
        using var game = TestGame.InStage(balls: 200, "999");
        List<(int, float)> gears = [];
        var signs = 0;
        game.World.SpedUp += () => signs++;
        game.Shoot(30);
        // Measured in real time, since game time itself runs faster once the scale goes up.
        var start = Time.RealNow;

        game.RunUntil(() =>
        {
            // Compared with the last scale noted, or with 1 before there is one, so that an entry
            // is made only when the scale changes.
            if (Time.Scale != (gears.Count > 0 ? gears[^1].Item2 : 1))
            {
                gears.Add(((int)Math.Round(Time.RealNow - start), Time.Scale));
            }

            return game.World.TheState == TQWorld.State.CollectBall;
        }, seconds: 60);

        // The first two changes come after 8 and 12 seconds, rounded. When the last one comes
        // depends on how long the volley takes, so its time is taken from the list itself and only
        // its scale of 1 is checked.
        Assert.Equal([(8, 1.667f), (12, 2.334f), (gears[^1].Item1, 1)], gears);
        Assert.Equal((2, 1), (signs, ApplicationManager.Instance.TimeScaleOrg));
    }

    [Theory]
    [InlineData(89)]
    [InlineData(92)]
    public void AShotIsNeverFlatterThan85Degrees(float degrees)
    {
        using var game = TestGame.InStage(balls: 1, "9");

        game.Aim(degrees);
        game.ReleaseAim();

        // SignedAngle counts against the direction of the aim, hence the minus. An aim of 92
        // degrees already points below the horizontal and is still brought back to 85 on the same
        // side.
        Assert.Equal(-85, Maths.SignedAngle(Vector2.UnitY, game.World.TheBTBallShootingParam.ShootingDir), tolerance: 0.001);
    }

    [Theory]
    [InlineData(25, -40)]
    [InlineData(-60, 30)]
    [InlineData(80, 80)]
    public void AClickWithoutMovementShootsTowardTheClickWhateverWasAimedBefore(float degrees, float aimedBefore)
    {
        using var game = TestGame.InStage(balls: 1, "9");
        // This drag ends below the floor and so fires nothing, but it has aimed in another
        // direction, which the click must not take over.
        game.Drag(game.AimPoint(aimedBefore), new Vector2(400, 0));

        game.Shoot(degrees);

        Assert.Equal(degrees, -Maths.SignedAngle(Vector2.UnitY, game.World.TheBTBallShootingParam.ShootingDir), tolerance: 0.01);
    }

    [Fact]
    public void AClickOnTheLaunchPointItselfShootsStraightUp()
    {
        using var game = TestGame.InStage(balls: 1, "9");

        // Between the launch point and a click on it there is no distance, so no angle can be
        // taken from the click.
        game.Tap(SceneInstanceManager.Instance.TheCamera.WorldToScreenPoint(game.Controller.ReturnPos));

        Assert.Equal(Vector2.UnitY, game.World.TheBTBallShootingParam.ShootingDir);
    }

    [Fact]
    public void DraggingBelowTheFloorCallsTheShotOff()
    {
        using var game = TestGame.InStage(balls: 1, "9");

        game.Drag(new Vector2(400, 600), new Vector2(400, 0));

        Assert.True(game.IsPlayersTurn);
        // Calling the shot off also has to take the aim lines from the screen.
        Assert.DoesNotContain(game.Controller.TheAimIndicator.TheLineRenderer, line => line.Enabled);
    }

    [Fact]
    public void AFingerHeldThroughAVolleyAimsAsSoonAsTheTurnBegins()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        game.Shoot(20);
        // The finger goes down in mid-volley and is not lifted again. The line must stay hidden
        // until the turn begins and then appear without a new touch.
        game.Aim(-30);
        Assert.False(game.Controller.TheAimIndicator.TheLineRenderer[0].Enabled);

        game.RunUntilNextTurn();
        game.Step();

        Assert.True(game.Controller.TheAimIndicator.TheLineRenderer[0].Enabled);
    }
}
