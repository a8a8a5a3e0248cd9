namespace RicochetSpire.World;

/// <summary>Launches the balls of a volley, and keeps the queue that says which of them carry a buff.</summary>
public sealed class ActorBallManager(ObjectPool ballPool)
{
    private readonly List<int> _usingBuffs = [];
    private int _createdIndex;
    private Action? _onSetFirstBall;

    /// <summary>How many balls a volley has.</summary>
    public int BallCapacity { get; private set; }

    /// <summary>The buffs of the next volley's first balls, as positions in the buff table. The later balls carry none.</summary>
    public IReadOnlyList<int> UsingBuffs => _usingBuffs;

    public IEnumerable<ActorBall> BallsInPlay =>
        ballPool.Spawned.Select(ball => ball.Get<ActorBall>()).Where(ball => ball.IsInPlay);

    /// <summary>Takes back every ball and empties the queue.</summary>
    public void Init(int ballCapacity)
    {
        ballPool.DespawnAll();
        ballPool.Reserve(ballCapacity);
        BallCapacity = ballCapacity;
        _usingBuffs.Clear();
    }

    /// <summary>The listener is told whenever the queue of buffs has been rearranged.</summary>
    public void AddEventOnSetFirstBall(Action listener) => _onSetFirstBall += listener;

    public void SetFirstBall(string buffID)
    {
        _usingBuffs.Insert(0, DataManager.Instance!.TheBuffDataCollection.DataDict[buffID].DataIndex);
        if (_usingBuffs.Count > Constant.BallBuffUseCount)
        {
            _usingBuffs.RemoveAt(Constant.BallBuffUseCount);
        }

        _onSetFirstBall?.Invoke();
    }

    internal void ResetCreated() => _createdIndex = 0;

    internal void CreateActorBall(Vector2 position, Vector2 direction)
    {
        var buff = _createdIndex < _usingBuffs.Count ? _usingBuffs[_createdIndex] : ActorBall.NoBuff;
        _createdIndex++;
        ballPool.Spawn(position.WithZ(0)).Get<ActorBall>().Init(direction, buff, simulate: false);
    }

    internal void DestroyActorBall(ActorBall ball) => ballPool.Despawn(ball.SceneObject);

    internal void GatherAll()
    {
        for (var i = 0; i < ballPool.Spawned.Count; i++)
        {
            ballPool.Spawned[i].Get<ActorBall>().ChangeGatherState();
        }
    }

    /// <summary>After a volley: the buffs of the mission stay at the front, the others are used up.</summary>
    internal void OrganizeUsingBuffs()
    {
        _usingBuffs.RemoveAll(buff => DataManager.Instance!.TheBuffDataCollection.DataArray[buff].TheType != BuffType.Mission);
        _onSetFirstBall?.Invoke();
    }
}
