namespace RicochetSpire.World;

// The end of a turn: the mission is tested, the blocks drop, and a collected key comes home.
public sealed partial class TQWorld
{
    /// <summary>Fixed frames of calm after a destruction, in which a chain of them can go on.</summary>
    private const int SettleFrames = 3;

    /// <summary>The volley is over, and with it any raised game speed.</summary>
    public event Action? CollectionBegan;

    public CollectBallParam TheBTCollectBallParam { get; } = new();

    /// <summary>Ends the turn now; with needIgnoreTurn the blocks stay where they are and the turn is not counted.</summary>
    public void ChangeEnterCollectBallState(bool needIgnoreTurn)
    {
        TheBTCollectBallParam.NeedIgnoreTurn = needIgnoreTurn;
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
        TheBTAllBallReadyParam.ExtraBallCount = 0;
        var phases = TheBTCollectBallParam;
        phases.BuffGetCount = 0;
        (phases.IsAnyHoldCheckDynamicState, phases.IsSearchAnchorObject) = (false, false);
        (phases.IsAnyDropDownState, phases.IsExcuteBuffReadyState) = (false, false);
        TheState = State.CollectBall;
    }

    // One phase a tick.
    private void BT_CollectBallState()
    {
        var phases = TheBTCollectBallParam;
        if (!phases.IsAnyHoldCheckDynamicState)
        {
            phases.IsAnyHoldCheckDynamicState =
                _controller.FixedFrame > TheActorObjectManager.LastDestroyFrameCount + SettleFrames &&
                !TheActorObjectManager.AnyIn(ActorObject.State.Dynamic);
        }
        else if (!phases.IsSearchAnchorObject)
        {
            phases.IsSearchAnchorObject = true;
            StartDrop();
        }
        else if (!phases.IsAnyDropDownState)
        {
            phases.IsAnyDropDownState = !TheActorObjectManager.AnyIn(ActorObject.State.Dropdown);
        }
        else if (!phases.IsExcuteBuffReadyState)
        {
            FeedNextKey();
        }
        else if (phases.BuffGetCount >= 1)
        {
            phases.BuffGetCount = TheActorObjectManager.AnyIn(ActorObject.State.FeedBuffGet) ? 1 : 0;
        }
        else if (!TheBallManager.IsAnyBallInPlay)
        {
            phases.NeedIgnoreTurn = false;
            actEnterAllBallReadyState();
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
        foreach (var index in GetWorldProperty(Constant.WorldPropertyBoss04Block).IntList)
        {
            Blocks[index]?.Destroy(needCheckBuffCreation: true);
        }

        if (TheBTCollectBallParam.NeedIgnoreTurn)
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
            TheBTCollectBallParam.IsExcuteBuffReadyState = true;
        }
        else if (key.TheBTFeedBuffReadyParam.FinishedState)
        {
            TheBTCollectBallParam.BuffGetCount++;
            key.ChangeFeedBuffGetState();
        }
    }
}
