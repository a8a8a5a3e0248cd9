namespace RicochetSpire.World;

// The mission: its progress, its test, and the wins that do not wait for the volley to end.
public sealed partial class TQWorld
{
    private bool _isWinUnderWay;

    /// <summary>Something that the mission display shows has changed.</summary>
    public event Action? MissionProgressed;

    private readonly PackedProperty _packedProperty = new();

    public PackedProperty ThePackedProperty => _packedProperty;

    /// <summary>The progress of this stage's mission; 0 for one that counts nothing.</summary>
    public int MissionCount => ThePackedProperty.MissionObjectiveDict.GetValueOrDefault(MissionName)?.Count ?? 0;

    /// <summary>The count that meets the mission; 1 for a mission that asks for no number.</summary>
    public int RequiredCount => TheMissionType is MissionType.DestroyAllBlock or MissionType.RescueCivilian
        ? ThePackedProperty.StageObjectiveDict[MissionName].Count
        : 1;

    public bool IsMissionMet => TheMissionType switch
    {
        MissionType.MatchAllSignal => DoAllSignalsMatch(),
        MissionType.Boss => IsAnyObjectiveGone(),
        _ => MissionCount >= RequiredCount,
    };

    private string MissionName => Constant.MissionTypeString[(int)TheMissionType];

    /// <summary>Adds to the progress of a mission, by its name.</summary>
    public void AddMissionObjective(string key, int count)
    {
        if (!ThePackedProperty.MissionObjectiveDict.TryGetValue(key, out var item))
        {
            ThePackedProperty.MissionObjectiveDict[key] = item = new MissionObjectiveItem();
        }

        item.Count += count;
        MissionProgressed?.Invoke();
    }

    /// <summary>Tests the mission and, when it is met, marks the stage as decided in the play record.</summary>
    public bool CheckSuccessObjective()
    {
        if (!IsMissionMet)
        {
            return false;
        }

        UserData.Instance.LastPlayRecordInfo.IsGameOverState = true;
        return true;
    }

    /// <summary>
    /// Wins the stage on the next frame if its mission is met: the field is cleared and the turn cut short.
    /// Safe in any state and any number of times.
    /// </summary>
    public void WinIfMissionMet()
    {
        if (!_isWinUnderWay && CheckSuccessObjective())
        {
            WinOnNextFrame();
        }
    }

    /// <summary>Wins the stage on the next frame, whatever its mission says; once a stage.</summary>
    private void WinOnNextFrame()
    {
        if (!_isWinUnderWay)
        {
            _isWinUnderWay = true;
            Scope.DelayCall(0, WinAtOnce);
        }
    }

    private void InitMission()
    {
        _packedProperty.MissionObjectiveDict.Clear();
        _isWinUnderWay = false;
        if (TheMissionType is MissionType.CollectKey or MissionType.DestroyAllBlock or MissionType.RescueCivilian)
        {
            AddMissionObjective(MissionName, 0);
        }

        if (TheMissionType == MissionType.RescueCivilian)
        {
            TheCivilianManager.AddEventOnSuccess(OnCivilianSuccess);
        }
    }

    private void OnCivilianSuccess() => AddMissionObjective(MissionName, 1);

    private void WinAtOnce()
    {
        ClearField();
        switch (TheState)
        {
            // After a boss the balls come back by themselves, over the empty field.
            case State.BallShooting when TheMissionType != MissionType.Boss:
                GatherBalls();
                break;
            case State.AllBallReady or State.CollectBall:
                actEnterCollectBallState();
                break;
        }
    }

    private void ClearField()
    {
        SoundManager.Instance?.PlaySFX(Constant.AudID_Win);
        if (TheMissionType == MissionType.DestroyAllBlock)
        {
            // The last block's burst is the finale; the walls that are left go without one.
            TheActorObjectManager.DestroyAll();
            return;
        }

        if (TheMissionType == MissionType.MatchAllSignal)
        {
            // The signals go first.
            foreach (var objective in ThePackedProperty.StageObjectiveDict.Values)
            {
                TheActorObjectManager.Find(objective.ObjectID)?.Destroy(needCheckBuffCreation: false);
            }
        }

        for (var i = 0; i < Blocks.Count; i++)
        {
            Blocks[i]?.Destroy(needCheckBuffCreation: false);
        }
    }

    private bool DoAllSignalsMatch()
    {
        BlockSignalType? first = null;
        foreach (var objective in ThePackedProperty.StageObjectiveDict.Values)
        {
            var colour = TheActorObjectManager.Find(objective.ObjectID)?.TheBlockSignalType;
            first ??= colour;
            if (colour is not null && colour != first)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether an object that the map names as an objective is gone or going: a boss mission is then met.</summary>
    public bool IsAnyObjectiveGone()
    {
        foreach (var objective in ThePackedProperty.StageObjectiveDict.Values)
        {
            if (TheActorObjectManager.Find(objective.ObjectID) is not { IsDestroying: false })
            {
                return true;
            }
        }

        return false;
    }
}
