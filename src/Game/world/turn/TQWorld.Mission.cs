namespace RicochetSpire.World;

// The mission: its progress, its test, and the wins that do not wait for the volley to end.
public sealed partial class TQWorld
{
    private List<StageMapObjective> _objectives = [];
    private bool _isWinUnderWay;

    /// <summary>Something that the mission display shows has changed.</summary>
    public event Action? MissionProgressed;

    /// <summary>Blocks destroyed, civilians rescued or locks opened, whichever the mission counts.</summary>
    public int MissionCount { get; private set; }

    /// <summary>The count that meets the mission; 1 for a mission that asks for no number.</summary>
    public int RequiredCount { get; private set; }

    public bool IsMissionMet => TheMissionType switch
    {
        MissionType.MatchAllSignal => DoAllSignalsMatch(),
        MissionType.Boss => IsAnyObjectiveGone(),
        _ => MissionCount >= RequiredCount,
    };

    /// <summary>Counts one step of the given mission, if it is this stage's.</summary>
    public void AddMissionObjective(MissionType mission)
    {
        if (mission == TheMissionType)
        {
            MissionCount++;
            MissionProgressed?.Invoke();
        }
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
            _isWinUnderWay = true;
            Scope.DelayCall(0, WinAtOnce);
        }
    }

    private void InitMission(StageMapData map)
    {
        TheMissionType = map.StageObjectiveType;
        _objectives = map.StageObjectiveList;
        _isWinUnderWay = false;
        MissionCount = 0;
        RequiredCount = StageMapCheck.CountedObjective(map)?.Count ?? 1;
    }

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
        SoundManager.Instance.PlaySFX(Constant.AudID_Win);
        for (var i = 0; i < Blocks.Count; i++)
        {
            Blocks[i]?.Destroy(needCheckBuffCreation: false);
        }
    }

    private bool DoAllSignalsMatch()
    {
        BlockSignalType? first = null;
        foreach (var objective in _objectives)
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

    private bool IsAnyObjectiveGone()
    {
        foreach (var objective in _objectives)
        {
            if (TheActorObjectManager.Find(objective.ObjectID) is not { IsDestroying: false })
            {
                return true;
            }
        }

        return false;
    }
}
