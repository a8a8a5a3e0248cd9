namespace RicochetSpire.Workshop;

// Looking at the field, and shooting. Columns count from the left and rows from the floor, both from 0.
public sealed partial class TestGame
{
    /// <summary>Real seconds that no turn should need.</summary>
    public const float LongestTurn = 120;

    /// <summary>Real seconds after which a player stops waiting for the last balls.</summary>
    public const float Patience = 60;

    /// <summary>How far from the launch point a shot is touched, in cells: inside the field in any direction.</summary>
    private const float TouchDistance = 3;

    /// <summary>The objects on the field, in the order in which they were made.</summary>
    public List<ActorObject> Blocks => [.. World.TheActorObjectManager.AllActorObjects.OfType<ActorObject>()];

    public IEnumerable<ActorBall> Balls => World.TheBallManager.BallsInPlay;

    public FieldBox Field =>
        SceneInstanceManager.Instance.Field ?? throw new InvalidOperationException("No stage is being played.");

    public bool IsOver => World.TheState == TQWorld.State.GameOver;

    public bool IsWon => IsOver && UserData.Instance.LastPlayRecordInfo.LastGameSuccess;

    public bool IsLost => IsOver && !IsWon;

    public bool IsPlayersTurn => Controller.CanShoot && !IsInputBlocked;

    public Vector2 CellCentre(int column, int row) =>
        Field.Min + (new Vector2(column, row) + new Vector2(0.5f)) * Constant.RefGridSize;

    public (int Column, int Row) CellOf(ActorObject block)
    {
        var cell = (block.Position - Field.Min) / Constant.RefGridSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    public void ShootAt(ActorObject block) => ShootAt(block.Position);

    public void ShootAt(Vector2 worldPoint) => Shoot(-Maths.SignedAngle(Vector2.UnitY, worldPoint - Controller.ReturnPos));

    /// <summary>Taps the field so as to shoot so many degrees clockwise from straight up.</summary>
    public void Shoot(float degrees) => Tap(AimPoint(degrees));

    /// <summary>Puts a finger down to aim so many degrees clockwise from straight up, and leaves it there.</summary>
    public void Aim(float degrees) => Drag(AimPoint(degrees), AimPoint(degrees), release: false);

    public void ReleaseAim()
    {
        Running.Input.Release(Input.TouchPosition);
        Step();
    }

    /// <summary>Runs until the player can shoot again, or the stage is over.</summary>
    public void RunUntilNextTurn() => RunUntil(() => IsPlayersTurn || IsOver, LongestTurn);

    /// <summary>Sees a volley out as a person would, who recalls the balls that go round and round between steel.</summary>
    /// <param name="hasSeenEnough">Asked every frame; a reason to recall them sooner.</param>
    public void SeeVolleyOut(Func<bool>? hasSeenEnough = null)
    {
        var deadline = Time.RealNow + Patience;
        RunUntil(() => IsPlayersTurn || IsOver || Time.RealNow > deadline || hasSeenEnough?.Invoke() == true, LongestTurn);
        if (World.TheState == TQWorld.State.BallShooting)
        {
            this.Tap(Panel.CollectBtn);
        }

        RunUntilNextTurn();
    }

    /// <summary>One whole turn.</summary>
    public void PlayTurn(float degrees)
    {
        Shoot(degrees);
        RunUntilNextTurn();
    }

    /// <summary>Lets a turn go by without a ball being launched: shoots, and collects at once.</summary>
    public void PassTurn()
    {
        Shoot(0);
        World.GatherBalls();
        RunUntilNextTurn();
    }

    /// <summary>The screen point to touch for a shot so many degrees clockwise from straight up.</summary>
    public Vector2 AimPoint(float degrees)
    {
        var (origin, direction) = (Controller.ReturnPos, Vector2.UnitY.Rotated(-degrees));
        var toWall = (Field.Max.X - MathF.Sign(direction.X) * origin.X) / MathF.Abs(direction.X);
        var distance = MathF.Min(TouchDistance * Constant.RefGridSize, toWall);
        return SceneInstanceManager.Instance.TheCamera.WorldToScreenPoint(origin + direction * distance);
    }
}
