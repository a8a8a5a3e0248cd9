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
        if (block.TheData.Destructible && !IsMissionMet)
        {
            AddMissionObjective(MissionType.DestroyAllBlock);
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
            Scope.StartRoutine(etorDestroyAnimation(block));
        }
    }

    /// <summary>Receivers act once on a sender's death, however many of its behaviours wait for it.</summary>
    private void ActOnReceivers(ActorObject sender)
    {
        if (!sender.Has(EventPointType.Destroy))
        {
            return;
        }

        foreach (var receiverID in sender.SendFeatures[Constant.FeatureSenderRef])
        {
            TheActorObjectManager.Find(receiverID)?.ExecuteBehaviour(sender);
        }
    }

    private IEnumerator<Wait> etorDestroyAnimation(ActorObject block)
    {
        do
        {
            yield return Wait.NextFrame;
        }
        while (!block.HasAnimationEnded);

        FinishDestruction(block);
    }

    private void FinishDestruction(ActorObject block)
    {
        if (!block.NeedImmediatlyDestroy)
        {
            SceneInstanceManager.PlayEffect(_scene.BlockDestroyEffPool, block.Position).Color = block.FrameColor;
            SoundManager.Instance.PlaySFX(Constant.AudID_Block);
        }

        TheActorObjectManager.AddDestroy(block);
        var decidesMission = TheMissionType switch
        {
            MissionType.DestroyAllBlock => true,
            MissionType.Boss => block.IsBossType,
            MissionType.CollectKey => block.IsLock,
            _ => false,
        };
        if (decidesMission)
        {
            WinIfMissionMet();
        }
    }
}
