namespace RicochetSpire.Workshop;

/// <summary>
/// The real game, headless, in its main scene and played by touch: what tests, the bot and the screenshots drive.
/// This file: getting into a stage.
/// </summary>
public sealed partial class TestGame : HeadlessGame
{
    /// <summary>The floor that a made-up stage stands in for: one without a tutorial.</summary>
    public const int SpareFloor = 2;

    /// <summary>Starts in the main scene at the menu, skipping the title.</summary>
    /// <param name="setup">Its assets are replaced by the game's own.</param>
    /// <param name="group">The A/B group: 0 or 1.</param>
    public TestGame(HeadlessSetup? setup = null, int group = 0)
        : this(setup, group, GameAssets.MainSceneKey, prepare: SkipDailyReward)
    {
    }

    private TestGame(
        HeadlessSetup? setup, int? group, string sceneKey, PracticeTower? tower = null, Action<UserData>? prepare = null)
        : base((setup ?? new HeadlessSetup()) with { Assets = GameAssets.Create() })
    {
        tower?.Install(Running.Assets.Catalog);
        ApplicationManager.Initialize();
        RunUntil(() => DataManager.IsLoaded && SoundManager.IsLoaded);
        JoinGroup(group ?? UserData.Instance.ABTestingIndex);
        prepare?.Invoke(UserData.Instance);
        GameAssets.Launch(Running, sceneKey);
        RunUntil(() => SceneInstanceManager.IsInstanceValid);
        Step();
        Controller = GameManager.Instance;
    }

    public GameManager Controller { get; }

    public TQWorld World => Controller.TheWorld;

    /// <summary>A game at the first turn of a stage written as its source is: settings, legend and rows, a line each.</summary>
    public static TestGame InStage(int balls, params string[] lines) => InStage(new HeadlessSetup(), balls, lines);

    /// <inheritdoc cref="InStage(int, string[])"/>
    public static TestGame InStage(HeadlessSetup setup, int balls, params string[] lines)
    {
        var game = new TestGame(setup);
        game.Play(Map(balls, lines));
        return game;
    }

    /// <summary>A game at the first turn of a floor of the tower.</summary>
    public static TestGame OnFloor(int floor, HeadlessSetup? setup = null, int group = 0)
    {
        var game = new TestGame(setup, group);
        game.Load(floor);
        game.RunUntilFirstTurn();
        return game;
    }

    public static StageMapData Map(int balls, params string[] lines) =>
        StageSource.ToMap(string.Join('\n', [$"balls: {balls}", .. lines]));

    /// <summary>Leaves whatever is being played and runs to the first turn of this map.</summary>
    public void Play(StageMapData map, int floor = SpareFloor)
    {
        Load(map, floor);
        RunUntilFirstTurn();
    }

    /// <summary>Makes this the map of a floor, and starts loading it.</summary>
    public void Load(StageMapData map, int floor = SpareFloor) => Load(StageMapDocument.Encode(map), floor);

    /// <summary>Makes a document the map of a floor, and starts loading it.</summary>
    public void Load(byte[] document, int floor = SpareFloor)
    {
        var stage = DataManager.Instance!.TheStageDataCollection.DataArray[floor - 1];
        Running.Assets.Catalog.Set(Constant.StageKeyPrefixes[UserData.Instance.ABTestingIndex] + stage.Filepath, () => document);
        Load(floor);
    }

    /// <summary>Runs until the floor's map has been read, so its blocks are about to fly in.</summary>
    public void Load(int floor)
    {
        JumpTo(floor);
        RunUntil(() => !Controller.IsLevelRequesting);
    }

    private static void SkipDailyReward(UserData user) => user.Service.DailyRewardDayResetTimeStamp = Time.LocalClock.Date.Ticks;

    private static void JoinGroup(int group)
    {
        var user = UserData.Instance;
        user.Add(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_ABTestingIndex, group - user.ABTestingIndex);

        // The group is taken from the record as it is loaded, and the tables of the group follow the load.
        user.LoadRawDataExternal(user.GetThePackedUserData());
    }
}
