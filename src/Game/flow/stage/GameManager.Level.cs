namespace RicochetSpire.Flow;

// Loading a stage, and clearing it away.
public sealed partial class GameManager
{
    private KeyedAsset<byte[]>? _mapLoader;

    /// <summary>The stage that was asked for cannot be played. The reason is in the log, and the world is empty.</summary>
    public event Action? LevelLoadFailed;

    /// <summary>The display order of the objects of the stage being played, as its map gives it; none for a served stage.</summary>
    public List<int>? LastSortedObjectItemDataIndices { get; private set; }

    /// <summary>From the request for a stage until its map has arrived, or until the stage is abandoned.</summary>
    public bool IsLevelRequesting { get; private set; }

    /// <summary>Loads a stage of the player's group by its number, from 1, and starts it.</summary>
    public void LoadLevel(int levelInt)
    {
        ShowInDevField(levelInt);
        var user = UserData.Instance;
        user.GamePlayCount++;
        user.InitPlayRecordInfo();
        ResetWorld();
        IsLevelRequesting = true;
        if (!TowerProgress.HasFloor(levelInt - 1))
        {
            Log.Error($"The tower has no stage {levelInt}.");
            LevelLoadFailed?.Invoke();
            return;
        }

        // The stage is built in one frame: a collection there would have to move all of it. One now leaves it room.
        GC.Collect(0);
        var stage = TowerProgress.Floors[levelInt - 1];
        var key = Constant.StageKeyPrefixes[user.ABTestingIndex] + stage.Filepath;
        _mapLoader = new KeyedAsset<byte[]>();
        _mapLoader.LoadAsync(key, handle => OnMapLoaded(handle, key, levelInt));
    }

    /// <summary>Ends the running stage, and abandons one that is still loading or being fetched.</summary>
    public void ResetWorld()
    {
        IsLevelRequesting = false;
        AbandonWebLoadLevel();
        // A lesson belongs to its stage. One left open would lie over the menu, and over every popup that opens there.
        LastUITutorialPopup?.CloseImmediately();
        ReleaseMap();
        TheWorld.ChangeStateGameOverState();
        TheWorld.ResetAllActorObject();
        TheWorld.TheBallManager.Init(0);
        ObjectTrans.Parent?.LocalScale = Vector3.One;
        ObjectTrans.LocalPosition = Vector3.Zero;
        SetReadyPressTouch(false);
        TheAimIndicator.Hide();
        Scene.ResetCameraSize();
        Scene.HideLockMarker();
        Character.TQLeftBallText.SceneObject.SetActive(false);
        FixedFrame = 0;
        CreatePos = ReturnPos = ReturnPos with { X = 0 };
    }

    /// <summary>
    /// Reads the first floor's map in the background, and throws it away: the reader is then made before a stage is opened, in
    /// whose frame making it would take longer than the rest of the reading. A map that cannot be read is reported when opened.
    /// </summary>
    public static void WarmUpMapReader()
    {
        if (!TowerProgress.HasFloor(0))
        {
            return;
        }

        var (catalog, key) = (RunningGame.Current.Assets.Catalog, Constant.StageKeyPrefixes[0] + TowerProgress.Floors[0].Filepath);
        _ = Task.Run(() =>
        {
            try
            {
                Playable(StageMapDocument.Decode(catalog.Get<byte[]>(key)));
            }
            catch (Exception failure) when (failure is InvalidDataException or IOException)
            {
            }
        });
    }

    private static StageMapData ReadMap(AssetHandle<byte[]> handle) =>
        Playable(StageMapDocument.Decode(handle.Result ?? throw new InvalidDataException(handle.Failure?.Message)));

    private static StageMapData Playable(StageMapData map) =>
        StageMapCheck.FindFault(map) is { } fault ? throw new InvalidDataException(fault) : map;

    private void OnMapLoaded(AssetHandle<byte[]> handle, string key, int levelInt)
    {
        IsLevelRequesting = false;
        StageMapData map;
        try
        {
            map = ReadMap(handle);
        }
        catch (InvalidDataException failure)
        {
            ReleaseMap();
            Log.Error($"The stage '{key}' cannot be played: {failure.Message}");
            LevelLoadFailed?.Invoke();
            return;
        }

        ReleaseMap();
        LastSortedObjectItemDataIndices = map.SortedObjectItemDataIndices;
        ShowLevel(levelInt);
        PlayLevel(map, levelInt, levelInt);
    }

    private void ReleaseMap()
    {
        _mapLoader?.Unload();
        _mapLoader = null;
    }

    /// <summary>Saves, shows and dresses the floor of the stage to come, from 1; the bottom bar waits hidden for the first turn.</summary>
    private static void ShowLevel(int levelInt)
    {
        Scene.TheUIGameMainPanel.ShowBottomGroups(false);
        var user = UserData.Instance;
        user.Personal.LastPlayedStageIndex = levelInt - 1;
        user.PropertyChanged();
        Scene.TheUIGameMainPanel.UpdateStageInfo(levelInt);
        Scene.ShowBackdropOf(levelInt - 1);
    }

    /// <param name="levelInt">The number of the floor that was asked for, which <see cref="ShowLevel"/> has shown.</param>
    /// <param name="stageNumber">The number by which the world counts the stage.</param>
    private void PlayLevel(StageMapData map, int levelInt, int stageNumber)
    {
        // Read at every stage, not once: a save restored from the cloud may have chosen another ball.
        SetSelectedBallIndex(DataManager.Instance!.TheBallDataCollection.DataDict[UserData.Instance.Personal.SelectedBallID!].DataIndex);
        Scene.SetCameraSizeWith(map.WorldSizeXCount);
        TheWorld.Init(
            map.TheObjectItemDatas,
            map.StageObjectiveType,
            map.StageObjectiveList,
            map.BallCount,
            stageNumber,
            map.WorldSizeXCount,
            (float)Constant.WorldXSizeDefault / map.WorldSizeXCount,
            (float)Constant.WorldXSizeDefault / map.GridSizeXCount);

        Scene.StandBackdropOn(Scene.TheUIGameMainPanel.BottomBGRootRTTrans, 1 / TheWorld.WorldScale);
        TheWorld.Scope.DelayCall(0, EnterLevel);
        Scene.ShowBanners(levelInt - 1);
    }

    /// <summary>In the frame after the stage is made: the field's objects in place, the character on the floor, the panel open.</summary>
    private void EnterLevel()
    {
        ObjectTrans.LocalPosition = Vector3.Zero;
        ResetCreatePoint();
        Scene.TheUIGameMainPanel.Open();
    }
}
