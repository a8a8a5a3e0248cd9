namespace RicochetSpire.World;

/// <summary>
/// One of the player's balls. The physics moves it and reports what it meets; after each step it works out its own bounce.
/// This file: its launch, its flight home and its end.
/// </summary>
public sealed partial class ActorBall : Component, IPooled
{
    public const int NoBuff = -1;

    private const float GatherSpeedFactor = 2;

    /// <summary>The icon of a buff is drawn larger than the ball that carries it, or it could not be recognised.</summary>
    private const float BuffIconSize = 0.44f;

    private int _destroyFrame;

    public enum State
    {
        Ready,
        Shooting,
        Return,

        /// <summary>Never entered: a gathered ball returns at twice the speed.</summary>
        Gather,
    }

    public required SpriteRenderer TheSpriteRenderer { get; init; }

    /// <summary>Everything that is drawn of the ball, as one.</summary>
    public required SortingGroup TheView { get; init; }

    public required Body TheRigid { get; init; }

    public required CircleCollider TheCollider { get; init; }

    /// <summary>Shown while the ball carries a buff.</summary>
    public required SceneObject TailEffect { get; init; }

    /// <summary>In units a second.</summary>
    public required float DataSpeed { get; init; }

    public State TheState { get; private set; }

    public BTReturnParam TheBTReturnParam { get; } = new();

    public float Speed => DataSpeed;

    /// <summary>The position in the buff table of what the ball carries.</summary>
    public int BuffDataIndex { get; private set; } = NoBuff;

    public bool IsInPlay => TheState != State.Ready;

    public Vector2 Position => TheRigid.Position;

    private static TQWorld World => GameManager.Instance.TheWorld;

    public void Init(Vector2 direction, int buffDataIndex, bool simulate)
    {
        IsSimulate = simulate;
        if (simulate)
        {
            SimulatePathList.Clear();
            SimulatePathList.Add(Position);
        }

        var ballData = GameManager.Instance.SelectedBallData;
        BuffDataIndex = buffDataIndex;
        TheCollider.Radius = ballData.Radius;
        TheCollider.Enabled = true;
        TheRigid.Simulated = true;
        Transform.LocalScale = Vector3.One;
        TheRigid.Rotation = 0;
        TheRigid.AngularVelocity = 0;
        // As if it had flown so before: a ball that meets a block in its first step bounces by its own rule.
        TheRigid.Velocity = PrevVelocity = direction * DataSpeed;
        _lastContactCount = _warpCount = _lingerSteps = 0;

        var hasBuff = buffDataIndex != NoBuff;
        TailEffect.SetActive(hasBuff);
        TheSpriteRenderer.Sprite = hasBuff
            ? DataManager.Instance!.TheBuffDataCollection.DataArray[buffDataIndex].IconSprite
            : ballData.IconSprite;
        TheSpriteRenderer.Size = new Vector2(hasBuff ? BuffIconSize : 2 * ballData.Radius);
        TheView.SortingLayer = SortingLayer.Default;
        TheView.SceneObject.SetActive(!IsSimulate);
        TheState = State.Shooting;
    }

    public void ChangeGatherState()
    {
        // Not a ball that is out of play: one that has just come home would come home again, and count twice.
        if (IsInPlay)
        {
            actEnterReturnState(GatherSpeedFactor);
        }
    }

    /// <summary>Takes the ball out of play. It goes back to its pool on a later frame.</summary>
    public void Destroy()
    {
        TheState = State.Ready;
        TheCollider.Enabled = false;
        TheRigid.Simulated = false;
        TheView.SceneObject.SetActive(false);
        _destroyFrame = Time.FrameCount;
    }

    public void OnSpawned()
    {
        _lastContactCount = 0;
        Enabled = true;
        TheRigid.Simulated = true;
        TheCollider.Enabled = true;
        TheView.SceneObject.SetActive(true);
        LastCollNormal = PrevVelocity = Vector2.Zero;
        _destroyFrame = -1;
    }

    public void OnDespawned() => Enabled = false;

    /// <summary>The resolution runs once at once, as after every step; in a ball that has just come out of its pool.</summary>
    protected override void OnEnabled() => OnAfterFixedStep();

    protected override void OnFixedStep()
    {
        ResetLastContactCount();
        if (TheState == State.Return)
        {
            BT_ReturnState();
        }
        else if (TheState == State.Shooting && !IsSimulate)
        {
            RemoveIfWedged();
        }
    }

    protected override void OnFrame()
    {
        if (!IsInPlay && !IsSimulate && _destroyFrame < Time.FrameCount)
        {
            World.TheBallManager.DestroyActorBall(this);
        }
    }

    private void actEnterReturnState(float speedFactor)
    {
        var flight = TheBTReturnParam;
        flight.SpeedFactor = speedFactor;
        flight.MoveTargetPoint = GameManager.Instance.ReturnPos;
        flight.Direction = (flight.MoveTargetPoint - Position).Normalized();
        TheView.SortingLayer = SortingLayer.UIOver;
        TheRigid.Velocity = flight.Direction * DataSpeed * speedFactor;
        TheCollider.Enabled = false;
        TheState = State.Return;
    }

    private void BT_ReturnState()
    {
        var flight = TheBTReturnParam;
        var speed = MathF.Max(Constant.BallReturnMinSpeed, DataSpeed * flight.SpeedFactor * Constant.BallReturnInertia);
        TheRigid.Velocity = flight.Direction * speed;
        var next = Position + TheRigid.Velocity * Constant.FixedDeltaTime;
        var toTarget = flight.MoveTargetPoint - Position;

        // Also once it has passed the point: a ball gathered late in a step, by a rescue, goes on with that step's physics
        // before it is first asked, and from one step away it would fly past and on for ever.
        if (Vector2.Dot(toTarget, flight.Direction) > 0
            && Vector2.Dot((flight.MoveTargetPoint - next).Normalized(), toTarget.Normalized()) > 0)
        {
            return;
        }

        TheRigid.Position = flight.MoveTargetPoint;
        GameManager.Instance.OnBallReturn(this, isPreventCollect: false);
        Destroy();
    }

    /// <summary>The flight home: straight to where the launch point was when it began.</summary>
    public sealed class BTReturnParam
    {
        public Vector2 MoveTargetPoint { get; set; }

        public Vector2 Direction { get; set; }

        /// <summary>1 for a ball that reached the floor, 2 for one that was gathered.</summary>
        public float SpeedFactor { get; set; }
    }
}
