using RicochetSpire.Workshop;

namespace Tests.World;

public class VolleyTests
{
    [Fact]
    public void Balls_leave_every_sixth_step_and_the_first_one_back_sets_the_next_launch_point()
    {
        using var game = TestGame.InStage(balls: 10, "9 . . . . . . . . . .");
        game.Shoot(10);
        var volley = game.World.TheBTBallShootingParam;
        var shotFrame = volley.CreatedFrame;

        game.RunUntil(() => volley.IsAllLaunched);
        Assert.Equal(60, game.Controller.FixedFrame - shotFrame);

        game.RunUntilNextTurn();
        var flight = 2 * (game.Field.Size.Y - 2 * game.Controller.SelectedBallData.Radius);
        Assert.Equal(flight * MathF.Tan(float.DegreesToRadians(10)), game.Controller.CreatePos.X, tolerance: 0.05);
        Assert.Equal(10, volley.ReturnBallCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(110)]
    public void Gathering_at_any_moment_brings_each_ball_back_once_and_ends_the_turn(int framesAfterShot)
    {
        using var game = TestGame.InStage(balls: 30, "99 . .");
        game.Shoot(5);
        var volley = game.World.TheBTBallShootingParam;
        game.Step(framesAfterShot);

        game.World.GatherBalls();
        game.World.GatherBalls();
        game.RunUntilNextTurn();

        Assert.Equal(volley.BallShootingCount, volley.ReturnBallCount);
        Assert.Equal(1, game.World.Turn);
        Assert.Empty(game.Balls);
    }

    [Fact]
    public void Gathering_does_not_undo_the_end_of_a_stage()
    {
        using var game = TestGame.InStage(balls: 1, "1");
        game.PlayTurn(0);

        game.World.GatherBalls();
        game.RunFor(1);

        Assert.True(game.IsWon);
    }

    [Fact]
    public void A_long_volley_speeds_up_twice_and_the_next_turn_is_at_normal_speed()
    {
        using var game = TestGame.InStage(balls: 200, "999");
        List<(int, float)> gears = [];
        game.Shoot(30);
        var start = Time.RealNow;
        game.World.SpedUp += () => gears.Add(((int)Math.Round(Time.RealNow - start), Time.Scale));

        game.RunUntilNextTurn();

        Assert.Equal([(8, 1.667f), (12, 2.334f)], gears);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_is_never_flatter_than_85_degrees(bool hasGoldenEye)
    {
        using var game = TestGame.InStage(balls: 1, "9");
        game.Controller.SetIndicGoldenEye(hasGoldenEye);

        game.Aim(92);
        game.ReleaseAim();

        Assert.Equal(-85, Maths.SignedAngle(Vector2.UnitY, game.World.TheBTBallShootingParam.ShootingDir), tolerance: 0.001);
    }

    [Fact]
    public void Dragging_below_the_floor_calls_the_shot_off()
    {
        using var game = TestGame.InStage(balls: 1, "9");

        game.Drag(new Vector2(400, 600), new Vector2(400, 0));

        Assert.True(game.IsPlayersTurn);
        Assert.DoesNotContain(game.Controller.TheAimIndicator.TheLineRenderer, line => line.Enabled);
    }

    [Fact]
    public void A_finger_held_through_a_volley_aims_as_soon_as_the_turn_begins()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        game.Shoot(20);
        game.Aim(-30);
        Assert.False(game.Controller.TheAimIndicator.TheLineRenderer[0].Enabled);

        game.RunUntilNextTurn();
        game.Step();

        Assert.True(game.Controller.TheAimIndicator.TheLineRenderer[0].Enabled);
    }
}
