namespace RicochetSpire.World;

/// <summary>The world's registry of the objects on the field.</summary>
public sealed class ActorObjectManager(TQWorld world, GameManager controller)
{
    private readonly Dictionary<int, int> _actorObjectDict = [];

    /// <summary>
    /// Destroyed objects until they are flushed: also those still playing their destroy animation when the stage ends,
    /// which are neither on the field nor parked.
    /// </summary>
    private readonly List<ActorObject> _destroyed = [];
    private Action<ActorObject>? _onDestroy;

    /// <summary>
    /// In the order of creation. A destroyed object leaves its slot empty, so a loop by index survives any change.
    /// </summary>
    public List<ActorObject?> AllActorObjects { get; } = [];

    /// <summary>The ids that this turn's destroyed objects were linked to, by feature: the locks of collected keys.</summary>
    public Dictionary<string, List<int>> FeaturesObjectsThisTurn { get; } = new() { [Constant.FeatureCollectKeyKey] = [] };

    /// <summary>The fixed frame of the latest destruction.</summary>
    public int LastDestroyFrameCount { get; private set; }

    /// <summary>The largest id of the map's objects; those made during play are numbered on from it.</summary>
    public int LastObjectID { get; private set; } = -1;

    /// <summary>How many objects have been made during play this stage.</summary>
    public int RealtimeObjectCount { get; private set; }

    /// <summary>Objects whose destruction has played out, put away until the next turn starts.</summary>
    public List<ActorObject> WillDestroyList { get; } = [];

    /// <summary>The blocks that bosses have announced and that have yet to appear. The player waits for them.</summary>
    public int RealtimeObjectAppearanceCount { get; private set; }

    /// <summary>From an object's id to its slot. A destroyed object's id stays until the object is flushed.</summary>
    public IReadOnlyDictionary<int, int> ActorObjectDict => _actorObjectDict;

    /// <summary>
    /// Builds one block of each template out of sight, one to a frame, and takes each away at once: the first stage then finds
    /// the code that builds blocks ready, instead of making it in the frame that it opens in.
    /// </summary>
    internal IEnumerator<Wait> WarmUp()
    {
        var outOfSight = new Vector3(0, -4 * Constant.ReferenceCameraSize, 0);
        var templates = DataManager.Instance!.TheBlockDataCollection.DataDict.Values
            .Select(data => data.TemplateObject).OfType<Template>().Distinct().ToList();
        foreach (var template in templates)
        {
            template.Instantiate(controller.ObjectTrans, outOfSight).Destroy();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Empties the registry for the next stage.</summary>
    public void Init()
    {
        DestroyAll();
        _destroyed.ForEach(block => block.SceneObject.Destroy());
        AllActorObjects.Clear();
        ResetFeaturesObjectsThisTurn();
        _actorObjectDict.Clear();
        _destroyed.Clear();
        WillDestroyList.Clear();
        LastObjectID = -1;
        RealtimeObjectCount = 0;
        LastDestroyFrameCount = 0;
    }

    public void AddEventOnDestroy(Action<ActorObject> listener) => _onDestroy += listener;

    /// <summary>The object of that id, unless it has been destroyed.</summary>
    public ActorObject? Find(int objectID) =>
        _actorObjectDict.TryGetValue(objectID, out var index) ? AllActorObjects[index] : null;

    public bool AnyIn(ActorObject.State state) => FirstIn(state) is not null;

    public ActorObject? FirstIn(ActorObject.State state)
    {
        foreach (var block in AllActorObjects)
        {
            if (block?.TheState == state)
            {
                return block;
            }
        }

        return null;
    }

    public bool IsCellFree(Vector2 centre) =>
        !AllActorObjects.Exists(block => block?.Footprint.Overlaps(FieldBox.Cell(centre)) == true);

    /// <summary>Creates a block during play. Returns its slot, or -1 when the block table has no such record.</summary>
    /// <param name="sorting">Its drawing order among the objects.</param>
    /// <param name="rot">Its rotation, in degrees.</param>
    public int CreateRealtime(string brushID, int hp, Vector2 pos, int sorting, float rot)
    {
        if (!DataManager.Instance!.TheBlockDataCollection.DataDict.TryGetValue(brushID, out var data))
        {
            return -1;
        }

        RealtimeObjectCount++;
        var record = new StageMapObjectData
        {
            DataObjectID = LastObjectID + RealtimeObjectCount,
            Position = pos,
            SortedViewIndex = RealtimeObjectCount,
            Scale = Vector2.One,
            Rotation = rot,
            Sorting = sorting,
            BrushID = brushID,
            HealthPoint = hp,
        };
        return Create(record, data, pos.WithZ(0), isCreatedRealTime: true);
    }

    internal void CreateInstance(StageMapObjectData record, BlockData data)
    {
        LastObjectID = Math.Max(LastObjectID, record.DataObjectID);
        var position = record.Position + new Vector2(0, Constant.RefGameCenterPosY / world.WorldScale);
        Create(record, data, position.WithZ(controller.ObjectTrans.Position.Z), isCreatedRealTime: false);
    }

    /// <summary>The map's objects have all been created; nothing is left to do for them.</summary>
    internal void OnEndCreation()
    {
    }

    /// <summary>Tells the world first, while the object still stands in its slot.</summary>
    internal void DestroyInstance(ActorObject block)
    {
        _onDestroy?.Invoke(block);
        if (block.SendFeatures[Constant.FeatureCollectKeyKey] is [var lockID, ..])
        {
            FeaturesObjectsThisTurn[Constant.FeatureCollectKeyKey].Add(lockID);
        }

        AllActorObjects[_actorObjectDict[block.ObjectID]] = null;
        _destroyed.Add(block);
        LastDestroyFrameCount = controller.FixedFrame;
    }

    /// <summary>Empties the slot of an object that went before it was set up.</summary>
    internal void Forget(ActorObject block) => AllActorObjects[AllActorObjects.IndexOf(block)] = null;

    /// <summary>Removes every standing object at once, and the parked ones. Nothing bursts, fires or counts as destroyed.</summary>
    internal void DestroyAll()
    {
        for (var i = 0; i < AllActorObjects.Count; i++)
        {
            AllActorObjects[i]?.Vanish();
            AllActorObjects[i] = null;
        }

        FlushDestroy();
    }

    internal void ResetFeaturesObjectsThisTurn()
    {
        foreach (var ids in FeaturesObjectsThisTurn.Values)
        {
            ids.Clear();
        }
    }

    /// <summary>Parks an object whose destruction has played out, until the next turn starts.</summary>
    internal void AddDestroy(ActorObject block)
    {
        block.SceneObject.SetActive(false);
        WillDestroyList.Add(block);
    }

    internal void FlushDestroy()
    {
        for (var i = WillDestroyList.Count - 1; i >= 0; i--)
        {
            var block = WillDestroyList[i];
            _actorObjectDict.Remove(block.ObjectID);
            _destroyed.Remove(block);
            block.SceneObject.Destroy();
        }

        WillDestroyList.Clear();
    }

    internal void Announce()
    {
        world.Scope.HoldInput();
        SetRealtimeObjectAppearanceCount(reset: false, accCount: 1, decCount: 0);
    }

    internal void SettleAnnouncement()
    {
        world.Scope.ReleaseInput();
        SetRealtimeObjectAppearanceCount(reset: false, accCount: 0, decCount: 1);
    }

    /// <summary>
    /// Set back to none, or added to, or taken from; the player's turn is looked at again once the last one has come.
    /// </summary>
    internal void SetRealtimeObjectAppearanceCount(bool reset, int accCount, int decCount)
    {
        if (reset)
        {
            RealtimeObjectAppearanceCount = 0;
        }
        else if (accCount > 0)
        {
            RealtimeObjectAppearanceCount += accCount;
        }
        else if (decCount > 0)
        {
            var before = RealtimeObjectAppearanceCount;
            RealtimeObjectAppearanceCount = Math.Max(0, before - decCount);
            if (before > 0 && RealtimeObjectAppearanceCount == 0)
            {
                controller.UpdateReadyPressTouch(0);
            }
        }
    }

    internal void WithdrawAnnouncements() => AllActorObjects.ForEach(block => block?.WithdrawAnnouncements());

    /// <param name="position">A map's objects stand at the depth of the objects' root, those made during play at 0.</param>
    private int Create(StageMapObjectData record, BlockData data, Vector3 position, bool isCreatedRealTime)
    {
        // A missing template was logged when the tables were loaded.
        if (data.TemplateObject?.Instantiate(controller.ObjectTrans, position).Get<ActorObject>() is not { } block)
        {
            return -1;
        }

        if (!data.IsTriggerObject())
        {
            block.Twin = BlockTwin.Create(block, record.DataObjectID, world.SimulateScene);
        }

        var index = AllActorObjects.Count;
        _actorObjectDict[record.DataObjectID] = index;
        AllActorObjects.Add(block);

        // So that no list has to grow in the middle of a volley.
        _destroyed.EnsureCapacity(AllActorObjects.Count);
        WillDestroyList.EnsureCapacity(AllActorObjects.Count);
        // Unseen and untouched until it is set up, a frame later.
        block.SetViewEnable(false);
        block.SetInteractive(false);
        world.Scope.DelayCall(0, () =>
        {
            // The field may have been cleared in the frame of its making: a block that was taken away stays unmade.
            if (block.IsDestroyed)
            {
                return;
            }

            if (isCreatedRealTime)
            {
                block.SetAppearanceAxisInfo(Entrance.DuringPlayAxisMethod, Entrance.DuringPlayPeriod, Entrance.DuringPlayScale);
            }

            block.Init(record, data, isCreatedRealTime);
            block.Twin?.CopyBlock();
        });
        return index;
    }
}
