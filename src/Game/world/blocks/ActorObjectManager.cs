namespace RicochetSpire.World;

/// <summary>The world's registry of the objects on the field.</summary>
public sealed class ActorObjectManager(TQWorld world, GameManager controller)
{
    private readonly List<ActorObject> _destroyed = [];
    private readonly List<ActorObject> _willDestroyList = [];
    private int _lastObjectID = -1;
    private int _realtimeObjectCount;
    private Action<ActorObject>? _onDestroy;

    /// <summary>
    /// In the order of creation. A destroyed object leaves its slot empty, so a loop by index survives any change.
    /// </summary>
    public List<ActorObject?> AllActorObjects { get; } = [];

    /// <summary>The ids that this turn's destroyed objects were linked to, by feature: the locks of collected keys.</summary>
    public Dictionary<string, List<int>> FeaturesObjectsThisTurn { get; } = new() { [Constant.FeatureCollectKeyKey] = [] };

    /// <summary>The fixed frame of the latest destruction.</summary>
    public int LastDestroyFrameCount { get; private set; }

    /// <summary>The blocks that bosses have announced and that have yet to appear. The player waits for them.</summary>
    public int RealtimeObjectAppearanceCount { get; private set; }

    /// <summary>From an object's id to its slot.</summary>
    private Dictionary<int, int> ActorObjectDict { get; } = [];

    /// <summary>
    /// Builds one block of each template out of sight, one to a frame, and takes each away at once: the first stage then finds
    /// the code that builds blocks ready, instead of making it in the frame that it opens in.
    /// </summary>
    internal IEnumerator<Wait> WarmUp()
    {
        var outOfSight = new Vector3(0, -4 * Constant.ReferenceCameraSize, 0);
        var templates = DataManager.Instance.TheBlockDataCollection.DataDict.Values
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
        ActorObjectDict.Clear();
        _destroyed.Clear();
        _willDestroyList.Clear();
        _lastObjectID = -1;
        _realtimeObjectCount = 0;
        LastDestroyFrameCount = 0;
    }

    public void AddEventOnDestroy(Action<ActorObject> listener) => _onDestroy += listener;

    /// <summary>The object of that id, unless it has been destroyed.</summary>
    public ActorObject? Find(int objectID) =>
        ActorObjectDict.TryGetValue(objectID, out var index) ? AllActorObjects[index] : null;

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

    /// <summary>Creates a block during play; none when the block table has no such record.</summary>
    public ActorObject? CreateRealtime(string brushID, int hp, Vector2 position)
    {
        if (!DataManager.Instance.TheBlockDataCollection.DataDict.TryGetValue(brushID, out var data))
        {
            return null;
        }

        _realtimeObjectCount++;
        var record = new StageMapObjectData
        {
            DataObjectID = _lastObjectID + _realtimeObjectCount,
            SortedViewIndex = _realtimeObjectCount,
            Scale = Vector2.One,
            HealthPoint = hp,
        };
        return Create(record, data, position, isCreatedRealTime: true);
    }

    internal void CreateInstance(StageMapObjectData record, BlockData data)
    {
        _lastObjectID = Math.Max(_lastObjectID, record.DataObjectID);
        var position = record.Position + new Vector2(0, Constant.RefGameCenterPosY / world.WorldScale);
        Create(record, data, position, isCreatedRealTime: false);
    }

    /// <summary>Hides the objects that the death of another one reveals.</summary>
    internal void OnEndCreation()
    {
        foreach (var block in AllActorObjects.OfType<ActorObject>())
        {
            var senders = block.RecieveFeatures[Constant.FeatureRecieverRef].Select(Find);
            if (senders.Any(sender => sender?.TheData.HasBehaviour(BehaviourType.Transform) == true))
            {
                block.Conceal();
            }
        }

        // So that no list has to grow in the middle of a volley.
        _destroyed.EnsureCapacity(AllActorObjects.Count);
        _willDestroyList.EnsureCapacity(AllActorObjects.Count);
    }

    internal void DestroyInstance(ActorObject block)
    {
        AllActorObjects[ActorObjectDict[block.ObjectID]] = null;
        _destroyed.Add(block);
        LastDestroyFrameCount = controller.FixedFrame;
        if (block.SendFeatures[Constant.FeatureCollectKeyKey] is [var lockID, ..])
        {
            FeaturesObjectsThisTurn[Constant.FeatureCollectKeyKey].Add(lockID);
        }

        _onDestroy?.Invoke(block);
    }

    /// <summary>Removes every standing object at once. Nothing bursts, fires or counts as destroyed.</summary>
    internal void DestroyAll()
    {
        for (var i = 0; i < AllActorObjects.Count; i++)
        {
            AllActorObjects[i]?.Vanish();
            AllActorObjects[i] = null;
        }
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
        _willDestroyList.Add(block);
    }

    internal void FlushDestroy()
    {
        foreach (var block in _willDestroyList)
        {
            _destroyed.Remove(block);
            block.SceneObject.Destroy();
        }

        _willDestroyList.Clear();
    }

    internal void Announce()
    {
        RealtimeObjectAppearanceCount++;
        world.Scope.HoldInput();
    }

    internal void SettleAnnouncement()
    {
        world.Scope.ReleaseInput();
        if (--RealtimeObjectAppearanceCount == 0)
        {
            controller.UpdateReadyPressTouch();
        }
    }

    internal void WithdrawAnnouncements() => AllActorObjects.ForEach(block => block?.WithdrawAnnouncements());

    private ActorObject? Create(StageMapObjectData record, BlockData data, Vector2 position, bool isCreatedRealTime)
    {
        // A missing template was logged when the tables were loaded.
        if (data.TemplateObject?.Instantiate(controller.ObjectTrans, position.WithZ(0)).Get<ActorObject>() is not { } block)
        {
            return null;
        }

        ActorObjectDict[record.DataObjectID] = AllActorObjects.Count;
        AllActorObjects.Add(block);
        block.Init(record, data, isCreatedRealTime);
        return block;
    }
}
