namespace RicochetSpire.World;

// What follows the destruction of a block.
public sealed partial class TQWorld
{
    private void onDestroyActorObject(ActorObject block)
    {
        var playRecord = UserData.Instance.LastPlayRecordInfo;
        if (!playRecord.IsGameOverState)
        {
            playRecord.AllObjectDestroyCount++;
        }

        _scene.TheTQInScreen.OnDestroyObject(block);
        if (TheMissionType == MissionType.DestroyAllBlock && block.TheData.Destructible)
        {
            AddMissionObjective(MissionName, 1);
        }

        if (block.IsBossType)
        {
            MissionProgressed?.Invoke();
        }

        ActOnReceivers(block);
        if (block.IsAnimDestroyCommon)
        {
            FinishDestruction(block);
        }
        else
        {
            FinishAfterDestroyAnimation(block);
        }
    }

    /// <summary>Receivers act on a sender's death once for each of its behaviours that waits for it.</summary>
    private void ActOnReceivers(ActorObject sender)
    {
        // Most blocks wait for nothing, and their deaths make no garbage.
        if (sender.Has(EventPointType.Destroy))
        {
            VisitReceivers(sender);
        }
    }

    private void VisitReceivers(ActorObject sender) =>
        sender.TheData.BehaviourEventPointSwitchEach((eventPoint, _) => ActOnReceivers(sender, eventPoint));

    private bool ActOnReceivers(ActorObject sender, EventPointType eventPoint)
    {
        if (eventPoint == EventPointType.Destroy)
        {
            foreach (var receiverID in sender.SendFeatures[Constant.FeatureSenderRef])
            {
                TheActorObjectManager.Find(receiverID)?.ExecuteBehaviour(sender.TheData);
            }
        }

        return true;
    }

    private void MarkIfMissionMet() => CheckSuccessObjective();

    // A method of its own, so that only a block with an animation of its death makes the closures.
    private void FinishAfterDestroyAnimation(ActorObject block) =>
        Scope.WhileCall(_ => !block.HasAnimationEnded, () => FinishDestruction(block), skipOneFrame: true);

    private void FinishDestruction(ActorObject block)
    {
        if (!block.NeedImmediatlyDestroy)
        {
            SceneInstanceManager.PlayEffect(_scene.BlockDestroyEffPool, block.Position).Color = block.LiveColor;
            SoundManager.Instance?.PlaySFX(Constant.AudID_Block);
        }

        TheActorObjectManager.AddDestroy(block);
        var decidesMission = TheMissionType switch
        {
            MissionType.DestroyAllBlock => true,
            MissionType.Boss => block.IsBossType,
            _ => false,
        };
        if (decidesMission)
        {
            WinIfMissionMet();
        }
        else if (TheMissionType == MissionType.CollectKey && block.IsLock)
        {
            // The lock breaks only when the key opens it; the collection decides the stage, so the blocks cleared now count.
            WinOnNextFrame();
        }
        else if (TheMissionType == MissionType.Boss)
        {
            // Once a boss has gone, any destruction marks the stage as decided.
            Scope.DelayCall(0, MarkIfMissionMet);
        }
    }
}
