namespace RicochetSpire.Flow;

/// <summary>The stage controller: it owns the world, advances it, and stands between it and the player.</summary>
public sealed partial class GameManager : Component, IMessageService
{
    private const string PlainBlockID = "BLK001";
    private const string BallRemoveBlockID = "BLK110";
    private const int BallRemoveBlockHP = 15;

    /// <summary>The gap between the floor and a ball at rest.</summary>
    private const float LaunchClearance = 0.01f;

    private static readonly GameLocal<GameManager?> _instance = new();

    // Boxed once for each ball and way back, since one is sent for every ball of every volley.
    private readonly Dictionary<(ActorBall, bool), IMessage> _ballReturnedMessages = [];

    private Action? _onAllBallReady;

    public static GameManager Instance =>
        LiveState.Read(_instance.Value ?? throw new InvalidOperationException("The main scene is not loaded."), "the stage");

    public static bool IsInstanceNull => _instance.Value is null;

    /// <summary>The parent of the stage's objects.</summary>
    public required Transform ObjectTrans { get; init; }

    /// <summary>The walls and the floor, by <see cref="DPadDirection"/>.</summary>
    public required IReadOnlyList<BoxCollider> Bounds { get; init; }

    /// <summary>The same walls and floor in the world's private copy of the field, which the golden eye's probe meets.</summary>
    public IReadOnlyList<BoxCollider> PhysicsBounds { get; internal set; } = [];

    public TQWorld TheWorld => field ??= TQWorld.Create(this, Scene);

    /// <summary>The fixed steps since the stage began.</summary>
    public int FixedFrame { get; private set; }

    /// <summary>The middle of the floor.</summary>
    public Vector2 CharacterPos { get; private set; }

    /// <summary>Where the balls of this volley start.</summary>
    public Vector2 CreatePos { get; private set; }

    /// <summary>Where they come back to, and those of the next volley start.</summary>
    public Vector2 ReturnPos { get; private set; }

    /// <summary>The position in the ball table of the ball that is shot.</summary>
    public int SelectedBallIndex { get; private set; }

    public BallData SelectedBallData => DataManager.Instance!.TheBallDataCollection.DataArray[SelectedBallIndex];

    private static SceneInstanceManager Scene => SceneInstanceManager.Instance;

    private static InCharacter Character => Scene.TheInCharacter;

    /// <summary>The tint of a block with so many hit points, in a field whose blocks span the given range.</summary>
    public static void GetNormalizedColor(bool allMatch, int curValue, int maxValue, int minValue, out Color color) =>
        color = Constant.BlockColors[NormalizedColorIndex(allMatch, curValue, maxValue, minValue)];

    private static int NormalizedColorIndex(bool allMatch, int curValue, int maxValue, int minValue)
    {
        var colors = Constant.BlockColors;
        if (allMatch)
        {
            return colors.Length / 2;
        }

        if (curValue == maxValue)
        {
            return colors.Length - 1;
        }

        if (curValue == minValue)
        {
            return 0;
        }

        // One inner colour for each third of the range. A block can stand outside the range until it is counted again, and
        // takes the inner colour nearest to it.
        var norm = (float)(curValue - minValue) / (maxValue - minValue);
        var share = 1f / Constant.BlockColorInnerCount;
        var inner = 1;
        while (inner < Constant.BlockColorInnerCount && norm > inner * share)
        {
            inner++;
        }

        return inner;
    }

    public void SetSelectedBallIndex(int index) => SelectedBallIndex = index;

    /// <summary>The listener is told of the start of each turn.</summary>
    public void AddEventOnAllBallReady(Action listener) => _onAllBallReady += listener;

    public void SendMessage(IMessage message)
    {
        switch (MessageName.Of(message))
        {
            case nameof(AllBallReadyMessage):
                OnMsg_AllBallReadyMessage();
                break;
            case nameof(ShootingFinishReadyMessage):
                Character.OnReturnBallFinish();
                break;
            case nameof(CheckGameOverAfterMessage) when message is CheckGameOverAfterMessage result:
                OnMsg_CheckGameOverAfterMessage(result.IsSuccess);
                break;
            default:
                Log.Error(MessageName.Of(message));
                break;
        }
    }

    /// <summary>A ball has reached the floor. The first of a volley settles where the next one starts.</summary>
    /// <param name="aActorBall">The ball; where it landed is all that counts.</param>
    /// <param name="hitPoint">Where it landed.</param>
    public void OnTriggerReturnBall(ActorBall aActorBall, Vector2 hitPoint)
    {
        var volley = TheWorld.TheBTBallShootingParam;
        if (volley.TriggeredFirstReturnBall)
        {
            return;
        }

        volley.TriggeredFirstReturnBall = true;
        var (screen, radius) = (Scene.TheTQInScreen, SelectedBallData.Radius);
        ReturnPos = CreatePos with { X = Math.Clamp(hitPoint.X, screen.LastMinX + radius, screen.LastMaxX - radius) };
        Character.OnReturnBallFirst(CreatePos.X, ReturnPos.X);
    }

    public void OnBallReturn(ActorBall aActorBall, bool isPreventCollect)
    {
        var key = (aActorBall, isPreventCollect);
        if (!_ballReturnedMessages.TryGetValue(key, out var message))
        {
            _ballReturnedMessages[key] = message = new ReturnBallReachedMessage(aActorBall, isPreventCollect);
        }

        TheWorld.SendMessage(message);
    }

    /// <summary>Creates a plain block in a free cell of the upper field. Returns its slot, or -1 when no cell turns up.</summary>
    public int CreateRandomBlock(int newHP) => CreateIn(RandomCells.ForPlainBlock, PlainBlockID, newHP);

    /// <inheritdoc cref="CreateRandomBlock"/>
    public int CreateRandomBallRemoveBlock() => CreateIn(RandomCells.ForBallRemover, BallRemoveBlockID, BallRemoveBlockHP);

    protected override void OnWake()
    {
        _instance.Value ??= this;
        ListenToDrag();
        Character.Init();
        ListenToPopups();
    }

    protected override void OnFixedStep()
    {
        FixedFrame++;
        TheWorld.FixedStep(Time.Delta);
    }

    private void OnMsg_AllBallReadyMessage()
    {
        CreatePos = ReturnPos;

        // When no ball has reached the floor there was no run, which is what ends the shooting pose.
        if (Character.TheState == InCharacter.State.Attack)
        {
            Character.ChangeIdleState();
        }

        ArmUnlessTaught();
        _onAllBallReady?.Invoke();
    }

    /// <summary>Puts the character, and the launch point of the next volley, in the middle of the floor.</summary>
    public void ResetCreatePoint()
    {
        CharacterPos = Scene.LowerLineOrgPoint;
        CreatePos = ReturnPos = CharacterPos + new Vector2(0, SelectedBallData.Radius + LaunchClearance);
        Character.ResetTransform();
        Scene.WarningRenderer.Transform.Position2D = CharacterPos + new Vector2(0, Constant.RefGridHalfSize);
    }

    // The cell is found before the block is made: one made and taken away again for want of room would count as broken.
    private int CreateIn(RandomCells cells, string blockID, int hp) =>
        cells.FindFree(TheWorld, Scene.TheTQInScreen.Area) is { } cell
            ? TheWorld.TheActorObjectManager.CreateRealtime(blockID, hp, cell, sorting: 0, rot: 0)
            : -1;
}
