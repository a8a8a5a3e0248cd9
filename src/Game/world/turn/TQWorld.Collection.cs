namespace RicochetSpire.World;

// The end of a turn: the mission is tested, the blocks drop, and a collected key comes home.
public sealed partial class TQWorld
{
    /// <summary>Fixed frames of calm after a destruction, in which a chain of them can go on.</summary>
    private const int SettleFrames = 3;

    private CollectPhase _collectPhase;
    private bool _needIgnoreTurn;

    private enum CollectPhase
    {
        Settling,
        StartingDrop,
        Dropping,
        FeedingKeys,
        Finishing,
    }

    /// <summary>The volley is over, and with it any raised game speed.</summary>
    public event Action? CollectionBegan;

    /// <summary>Ends the turn now; with needIgnoreTurn the blocks stay where they are and the turn is not counted.</summary>
    public void ChangeEnterCollectBallState(bool needIgnoreTurn)
    {
        _needIgnoreTurn = needIgnoreTurn;
        actEnterCollectBallState();
    }

    private void actEnterCollectBallState()
    {
        CollectionBegan?.Invoke();
        if (CheckSuccessObjective())
        {
            if (TheMissionType == MissionType.MatchAllSignal)
            {
                ClearField();
            }

            EndStage(isSuccess: true);
            return;
        }

        TheBallManager.OrganizeUsingBuffs();
        _collectPhase = CollectPhase.Settling;
        TheState = State.CollectBall;
    }

    private void BT_CollectBallState()
    {
        switch (_collectPhase)
        {
            case CollectPhase.Settling when _controller.FixedFrame > TheActorObjectManager.LastDestroyFrameCount + SettleFrames:
                _collectPhase = CollectPhase.StartingDrop;
                break;
            case CollectPhase.StartingDrop:
                _collectPhase = CollectPhase.Dropping;
                StartDrop();
                break;
            case CollectPhase.Dropping when !TheActorObjectManager.AnyIn(ActorObject.State.Dropdown):
                _collectPhase = CollectPhase.FeedingKeys;
                break;
            case CollectPhase.FeedingKeys:
                FeedNextKey();
                break;
            case CollectPhase.Finishing when !TheActorObjectManager.AnyIn(ActorObject.State.FeedBuffGet)
                && !TheBTBallShootingParam.IsAnyBallOut:
                _needIgnoreTurn = false;
                actEnterAllBallReadyState();
                break;
        }
    }

    private void StartDrop()
    {
        for (var i = 0; i < Blocks.Count; i++)
        {
            Blocks[i]?.ResetAnchorParentList();
        }

        SearchAnchorObject();

        // By their slots in the registry.
        var removers = GetWorldProperty(Constant.WorldPropertyBoss04Block).IntList;
        foreach (var index in removers)
        {
            Blocks[index]?.Destroy(needCheckBuffCreation: true);
        }

        removers.Clear();
        if (_needIgnoreTurn)
        {
            return;
        }

        for (var i = 0; i < Blocks.Count; i++)
        {
            if (Blocks[i] is { TheState: ActorObject.State.Ready, DropsEachTurn: true } block)
            {
                block.ChangeDropdownState();
            }
        }

        SoundManager.Instance?.PlaySFX(Constant.AudID_Down);
        Turn++;
    }

    private void FeedNextKey()
    {
        var key = TheActorObjectManager.FirstIn(ActorObject.State.FeedBuffReady);
        if (key is null)
        {
            // A black hole that broke after the volley has let out balls of this turn: they come home before it ends, as
            // they could fly level between the walls for ever.
            TheBallManager.GatherAll();
            _collectPhase = CollectPhase.Finishing;
        }
        else if (key.HasKeyLanded)
        {
            key.ChangeFeedBuffGetState();
        }
    }
}
