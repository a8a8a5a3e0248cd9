namespace RicochetSpire.World;

/// <summary>The simulation of the stage being played. The stage controller makes one and uses it for every stage.</summary>
public sealed partial class TQWorld : IMessageService
{
    private const string UnknownBrushError =
        "if (!DataManager.Instance.TheBlockDataCollection.DataDict.TryGetValue(aObjectItemDatas[i].BrushID, out aBlockData))";

    /// <summary>How far below its place on the map a civilian's feet are.</summary>
    private const float CivilianFeetDrop = 0.53999996f;

    private static readonly Vector3[] AppearanceAxes =
        [-Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ, Vector3.Zero];

    private readonly GameManager _controller;
    private readonly SceneInstanceManager _scene;
    private readonly AimSimulation _aimSimulation;
    private readonly Dictionary<string, WorldProperty> _worldPropertyDict = [];

    private TQWorld(GameManager controller, SceneInstanceManager scene, Scene simulateScene, ActorBall simulatePhysicsBall)
    {
        _controller = controller;
        TheBTBallShootingParam = new Volley(TheBTAllBallReadyParam);
        _scene = scene;
        (SimulateScene, SimulatePhysicsBall) = (simulateScene, simulatePhysicsBall);
        Scope = new SceneObject(nameof(StageScope), controller.Transform).Add(new StageScope());
        _aimSimulation = new AimSimulation(simulateScene, simulatePhysicsBall);
        TheBallManager = new ActorBallManager(scene.BallPool);
        TheActorObjectManager = new ActorObjectManager(this, controller);
        TheActorTriggerManager = new ActorTriggerManager(scene);
        TheCivilianManager = new CivilianManager(scene.CivilianPool);
        TheActorObjectManager.AddEventOnDestroy(onDestroyActorObject);
    }

    /// <summary>The stage controller's one world: its private copy of the field with a probe ball, and its registries.</summary>
    public static TQWorld Create(GameManager controller, SceneInstanceManager scene)
    {
        var simulateScene = PhysicsWorld.CreateScene("PhysicsScene");
        var probe = scene.BallPool.Template.Instantiate(simulateScene).Get<ActorBall>();
        controller.PhysicsBounds = AimSimulation.CreatePhysicsBounds(controller.Bounds, simulateScene);
        return new TQWorld(controller, scene, simulateScene, probe);
    }

    public enum State
    {
        /// <summary>Before the first stage, and while the balls of a volley that was cut short fly home.</summary>
        None,
        StageAppearance,
        AllBallReady,
        BallShooting,
        CollectBall,
        GameOver,
    }

    public State TheState { get; private set; }

    public MissionType TheMissionType { get; private set; }

    /// <summary>The stage being played, from 1.</summary>
    public int StageNumber { get; private set; }

    /// <summary>The width of the field in cells.</summary>
    public int GridCount { get; private set; } = Constant.WorldXSizeDefault;

    /// <summary>How large the field is drawn: 1 at the default width, less for a wider one.</summary>
    public float WorldScale { get; private set; } = 1;

    /// <summary>As <see cref="WorldScale"/>, by the width of the block grid.</summary>
    public float GridScale { get; private set; } = 1;

    /// <summary>The side of a cell in world units.</summary>
    public float GridSize { get; private set; } = Constant.RefGridSize;

    /// <summary>How many times the blocks have dropped in this stage.</summary>
    public int Turn { get; private set; }

    /// <summary>How many objects the stage's map placed, civilians included.</summary>
    public int TotalObjectCount { get; private set; }

    /// <summary>The axis about which the blocks spiral in.</summary>
    public Vector3 AppearanceAxis { get; private set; }

    public StageScope Scope { get; }

    /// <summary>The private copy of the field, in which the golden eye's probe flies.</summary>
    public Scene SimulateScene { get; }

    public PhysicsWorld SimulatePhysicsScene => PhysicsWorld.Of(SimulateScene);

    /// <summary>The ball that flies ahead of a shot in <see cref="SimulateScene"/>.</summary>
    public ActorBall SimulatePhysicsBall { get; }

    public ActorBallManager TheBallManager { get; }

    public ActorObjectManager TheActorObjectManager { get; }

    public ActorTriggerManager TheActorTriggerManager { get; }

    public CivilianManager TheCivilianManager { get; }

    /// <summary>The records of the stage's map, by object id, as the map gave them.</summary>
    public Dictionary<int, StageMapObjectData> RawObjectItemDataDict { get; } = [];

    /// <summary>The buffs that broken blocks have dropped this stage, each once: the key.</summary>
    public List<int> BuffCreationQueue { get; } = [];

    private List<ActorObject?> Blocks => TheActorObjectManager.AllActorObjects;

    /// <summary>Starts a stage on the records of a map that <see cref="StageMapCheck"/> has passed.</summary>
    public void Init(
        List<StageMapObjectData> objectItemDatas,
        MissionType missionType,
        List<StageMapObjective> stageObjectiveList,
        int ballCount,
        int stageNumber,
        int gridCount,
        float worldScale,
        float gridScale)
    {
        TheActorObjectManager.SetRealtimeObjectAppearanceCount(reset: true, accCount: 0, decCount: 0);
        (IsAllBlockHPMatching, MinHP, MaxHP) = (false, NoMinHP, 0);
        _worldPropertyDict.Clear();
        _packedProperty.StageObjectiveDict.Clear();
        stageObjectiveList.ForEach(objective => _packedProperty.StageObjectiveDict.Add(objective.ID, objective));
        (WorldScale, GridScale, Turn, TheMissionType, StageNumber) = (worldScale, gridScale, 0, missionType, stageNumber);
        (GridSize, GridCount, TotalObjectCount) = (Constant.RefGridSize, gridCount, objectItemDatas.Count);
        _spriteParameterIndex = 0;
        TheBallManager.Init(ballCount);
        ResetAllActorObject();

        RawObjectItemDataDict.Clear();
        objectItemDatas.ForEach(record => RawObjectItemDataDict[record.DataObjectID] = record);
        var blocks = SplitOffCivilians(objectItemDatas);
        AppearanceAxis = DrawAppearanceAxis();
        foreach (var (record, data) in blocks)
        {
            TheActorObjectManager.CreateInstance(record, data);
        }

        TheActorObjectManager.OnEndCreation();
        InitMission();
        InitState();
        RecordFirstPlay();
        actEnterStageAppearanceState();
    }

    /// <summary>Takes away everything that a stage has put into the world or scheduled, but for its balls.</summary>
    public void ResetAllActorObject()
    {
        Scope.Clear();
        ResetViolateWarning();
        TheActorObjectManager.Init();
        TheActorTriggerManager.DestroyAll();
        TheCivilianManager.Init();
        TheCivilianManager.DestroyAllCivilian();
        _scene.TheTQInScreen.ObjectList.Clear();
        BuffCreationQueue.Clear();
        (TheBTAllBallReadyParam.CollectedBallCount, TheBTAllBallReadyParam.ExtraBallCount) = (0, 0);
        (TheBTBallShootingParam.BallShootingCount, TheBTBallShootingParam.ReturnBallCount) = (0, 0);
        TheBTCollectBallParam.NeedIgnoreTurn = false;
        _controller.SetIndicGoldenEye(false);
    }

    /// <summary>The tick tree: one root, which <see cref="InitState"/> builds for each stage.</summary>
    public TickRoot[] BTreeRoots { get; } = [new()];

    public void FixedStep(float deltaTime)
    {
        foreach (var root in BTreeRoots)
        {
            root.Tick(deltaTime);
        }
    }

    public void SendMessage(IMessage message)
    {
        switch (MessageName.Of(message))
        {
            case nameof(ShootingMessage) when message is ShootingMessage shot:
                OnMsg_ShootingMessage(shot);
                break;
            case nameof(ReturnBallReachedMessage):
                OnMsg_ReturnBallReachedMessage();
                break;
            default:
                Log.Error(MessageName.Of(message));
                break;
        }
    }

    /// <summary>The path that the first ball of a shot in this direction would take.</summary>
    public List<Vector2> IndicatorBall(Vector2 direction) =>
        _aimSimulation.IndicatorBall(_controller.ReturnPos, direction, Blocks);

    public void ChangeStateGameOverState() => TheState = State.GameOver;

    /// <summary>The running stage's property of that name, which is made when it is first asked for.</summary>
    public WorldProperty GetWorldProperty(string key) =>
        _worldPropertyDict.TryGetValue(key, out var property) ? property : _worldPropertyDict[key] = new WorldProperty(key);

    private void RecordFirstPlay()
    {
        var played = UserData.Instance.Personal.WillPlayStageList;
        if (played.Contains(StageNumber - 1))
        {
            return;
        }

        played.Add(StageNumber - 1);
        UserData.Instance.PropertyChanged();
        AnalyticsManager.LogEvent("GameStart", "StageStart_First", $"{StageNumber}");
    }

    /// <summary>
    /// Makes a civilian for each civilian behaviour of a record's block, and returns the records that are blocks. Those whose
    /// block is unknown are left out.
    /// </summary>
    private List<(StageMapObjectData Record, BlockData Data)> SplitOffCivilians(List<StageMapObjectData> objectItemDatas)
    {
        // The map's own list is left whole: a stage that is played again is made from it again.
        var blocks = new List<(StageMapObjectData Record, BlockData Data)>(objectItemDatas.Count);
        foreach (var record in objectItemDatas)
        {
            if (!DataManager.Instance!.TheBlockDataCollection.DataDict.TryGetValue(record.BrushID, out var data))
            {
                Log.Error(UnknownBrushError);
                continue;
            }

            var civilians = data.Behaviours.Count(behaviour => behaviour.TheBehaviourType == BehaviourType.Civilian);
            for (var i = 0; i < civilians; i++)
            {
                TheCivilianManager.CreateCivilian(record.Position - new Vector2(0, CivilianFeetDrop));
            }

            if (civilians == 0)
            {
                blocks.Add((record, data));
            }
        }

        return blocks;
    }

    /// <summary>One of the fixed axes or, as often as any one of them, a direction at random.</summary>
    private static Vector3 DrawAppearanceAxis()
    {
        var pick = Selector.RandomRange(0, AppearanceAxes.Length + 1);
        if (pick < AppearanceAxes.Length)
        {
            return AppearanceAxes[pick];
        }

        var random = RunningGame.Current.Random;
        var z = 2 * random.NextSingle() - 1;
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }
}
