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

    private Vector2 _moveTargetPoint;
    private float _returnSpeed;
    private int _destroyFrame;

    public enum State
    {
        Ready,
        Shooting,
        Return,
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

    /// <summary>The position in the buff table of what the ball carries.</summary>
    public int BuffDataIndex { get; private set; } = NoBuff;

    public bool IsInPlay => TheState != State.Ready;

    public Vector2 Position => TheRigid.Position;

    private static TQWorld World => GameManager.Instance.TheWorld;

    public void Init(Vector2 direction, int buffDataIndex)
    {
        var ballData = GameManager.Instance.SelectedBallData;
        BuffDataIndex = buffDataIndex;
        TheCollider.Radius = ballData.Radius;
        TheCollider.Enabled = true;
        TheRigid.Simulated = true;
        TheRigid.Rotation = 0;
        TheRigid.AngularVelocity = 0;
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
        if (IsInPlay)
        {
            actEnterReturnState(GatherSpeedFactor);
        }
    }

    /// <summary>Takes the ball out of play. It goes back to its pool on a later frame.</summary>
    public void Destroy()
    {
        TheState = State.Ready;
        TheRigid.Simulated = false;
        TheView.SceneObject.SetActive(false);
        _destroyFrame = Time.FrameCount;
    }

    public void OnDespawned() => Destroy();

    protected override void OnFixedStep()
    {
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
        _moveTargetPoint = GameManager.Instance.ReturnPos;
        _returnSpeed = MathF.Max(Constant.BallReturnMinSpeed, DataSpeed * speedFactor * Constant.BallReturnInertia);
        TheView.SortingLayer = SortingLayer.UIOver;
        TheCollider.Enabled = false;
        TheState = State.Return;
    }

    private void BT_ReturnState()
    {
        var way = _moveTargetPoint - Position;
        if (way.Length() > _returnSpeed * Time.Delta)
        {
            TheRigid.Velocity = way.Normalized() * _returnSpeed;
            return;
        }

        TheRigid.Position = _moveTargetPoint;
        World.ForceReturnBall(this, isPreventCollect: false);
    }
}
