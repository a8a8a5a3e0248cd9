namespace RicochetSpire.Bench;

/// <summary>
/// The fullest floor of the tower, with every kind of device, under a volley that is kept at a set number of balls. A real volley
/// of as many is lighter: its first balls are back before the last have left.
/// </summary>
internal sealed class HeavyVolley(TestGame game, int balls)
{
    public const int Floor = 105;
    public const int UsualBalls = 100;

    private const int MostFrames = 400;
    private const float WidestAngle = 70;

    private readonly Random _angles = new(balls);

    /// <summary>Enters the floor afresh, shoots, and runs until all the balls are in the air.</summary>
    public void Begin()
    {
        game.Load(Floor);
        game.RunUntilFirstTurn();
        game.Shoot(NextAngle());
        for (var launched = 0; launched < balls; launched += 4)
        {
            FillUpTo(launched);
            game.Step();
        }
    }

    /// <summary>Calls back for each frame, which the caller is to run, while at least half of the blocks stand.</summary>
    public void Play(Action runFrame)
    {
        var blocks = game.Blocks.Count;
        for (var frame = 0; frame < MostFrames && game.Blocks.Count > blocks / 2 && !game.IsOver; frame++)
        {
            FillUpTo(balls);
            game.Platform.Sounds.Played.Clear();
            runFrame();
        }
    }

    private float NextAngle() => float.Lerp(-WidestAngle, WidestAngle, _angles.NextSingle());

    private void FillUpTo(int count)
    {
        for (var missing = count - game.Balls.Count(); missing > 0; missing--)
        {
            game.World.ReleaseExtraBall(game.Controller.CreatePos, Vector2.UnitY.Rotated(NextAngle()));
        }
    }
}
