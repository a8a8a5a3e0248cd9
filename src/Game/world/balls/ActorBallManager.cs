namespace RicochetSpire.World;

/// <summary>Launches the balls of a volley, and keeps the queue that says which of them carry a buff.</summary>
public sealed class ActorBallManager(ObjectPool ballPool)
{
    private ObjectPool BallPool { get; } = ballPool;

    private readonly int[] _usingBuffs = new int[Constant.BallBuffUseCount];

    /// <summary>The mission buffs that outlast a volley, while the queue is rearranged.</summary>
    private readonly List<int> _persistIDs = [];

    private Action? _onSetFirstBall;

    /// <summary>How many balls a volley has.</summary>
    public int BallCapacity { get; private set; }

    /// <summary>The index of the next ball of the volley.</summary>
    public int CreatedIndex { get; private set; }

    /// <summary>
    /// The buff of each of the next volley's first balls, as a position in the buff table, or an empty slot. The later balls
    /// carry none.
    /// </summary>
    public IReadOnlyList<int> UsingBuffs => _usingBuffs;

    public IEnumerable<ActorBall> BallsInPlay =>
        BallPool.Spawned.Select(ball => ball.Get<ActorBall>()).Where(ball => ball.IsInPlay);

    public bool IsAnyBallInPlay
    {
        get
        {
            for (var i = 0; i < BallPool.Spawned.Count; i++)
            {
                if (BallPool.Spawned[i].Get<ActorBall>().IsInPlay)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Takes back every ball and empties the queue.</summary>
    public void Init(int ballCapacity)
    {
        // A ball still out when its stage is left, such as one that a black hole let out as the stage was won, would fly on
        // in the next.
        BallPool.DespawnAll();
        BallCapacity = ballCapacity;
        CreatedIndex = 0;
        ResetUsingBuffs();
    }

    /// <summary>The listener is told whenever the queue of buffs has been rearranged.</summary>
    public void AddEventOnSetFirstBall(Action listener) => _onSetFirstBall += listener;

    public void SetFirstBall(string buffID) =>
        SetFirstBall(DataManager.Instance!.TheBuffDataCollection.DataDict[buffID].DataIndex);

    /// <summary>Puts a buff on the first ball; the others move one ball back, and the last slot's buff is dropped.</summary>
    public void SetFirstBall(int buffDataIndex)
    {
        Array.Copy(_usingBuffs, 0, _usingBuffs, 1, _usingBuffs.Length - 1);
        _usingBuffs[0] = buffDataIndex;
        _onSetFirstBall?.Invoke();
    }

    public void ResetCreated() => CreatedIndex = 0;

    /// <summary>Launches the volley's next ball from the launch point.</summary>
    public ActorBall CreateActorBall(Vector2 direction)
    {
        var buff = CreatedIndex < _usingBuffs.Length ? _usingBuffs[CreatedIndex] : ActorBall.NoBuff;
        var ball = BallPool.Spawn(GameManager.Instance.CreatePos.WithZ(0)).Get<ActorBall>();
        ball.Init(direction, buff, simulate: false);
        CreatedIndex++;
        return ball;
    }

    internal void DestroyActorBall(ActorBall ball) => BallPool.Despawn(ball.SceneObject);

    internal void GatherAll()
    {
        for (var i = 0; i < BallPool.Spawned.Count; i++)
        {
            BallPool.Spawned[i].Get<ActorBall>().ChangeGatherState();
        }
    }

    /// <summary>After a volley: the buffs of the mission stay at the front, the others are used up.</summary>
    internal void OrganizeUsingBuffs()
    {
        _persistIDs.Clear();
        foreach (var buff in _usingBuffs)
        {
            if (buff != ActorBall.NoBuff && DataManager.Instance!.TheBuffDataCollection.DataArray[buff].TheType == BuffType.Mission)
            {
                _persistIDs.Add(buff);
            }
        }

        Array.Fill(_usingBuffs, ActorBall.NoBuff);
        _persistIDs.CopyTo(_usingBuffs);
        _onSetFirstBall?.Invoke();
    }

    private void ResetUsingBuffs()
    {
        _persistIDs.Clear();
        Array.Fill(_usingBuffs, ActorBall.NoBuff);
    }
}
