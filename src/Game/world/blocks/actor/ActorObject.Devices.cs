/*
 * Routes a ball's entry into a device down one of three paths. An item device is simply destroyed;
 * one whose trigger kind comes from a device fires that trigger, aimed at lightning targets where
 * it needs them; the rest act on the ball itself through their behaviours. The last two end by
 * marking the device as used, except where a warp finds no exit.
 */
namespace RicochetSpire.World;

// What a device does to a ball that passes through it.
public sealed partial class ActorObject
{
    private const string FeatureFan = "Fan";
    private const int LightningTargetCount = 5;

    private readonly List<int> _lightningTargets = new(LightningTargetCount);

    /// <summary>A ball has used the device, which therefore goes at the end of the turn.</summary>
    private bool _isDeviceHandled;

    internal void OnBallEntered(ActorBall ball)
    {
        // UpdateEnableCollider makes ordinary blocks triggers too while they are off screen, so a
        // ball can enter one that is no device.
        if (!InScreen || !TheData.IsTriggerObject())
        {
            return;
        }

        if (TheData.ThePhysicFilterType == PhysicFilterType.DeviceItem)
        {
            // Calling Destroy directly bypasses onHPZero and its death behaviours, and false keeps
            // a key from dropping.
            Destroy(needCheckBuffCreation: false);
            return;
        }

        TheAnimator.SetTrigger(kHashTriggerHit);
        if (OwnKind is { IsFromDevice: true })
        {
            OnTriggerHit();
        }
        else if (OnTriggerWith(ball))
        {
            NotifyDeviceHandled();
        }
    }

    private void NotifyDeviceHandled() => _isDeviceHandled = true;

    private void OnTriggerHit()
    {
        NotifyDeviceHandled();
        // Targets are picked only while the list is empty: later hits reuse the first ids, and a
        // pick that found none is tried again.
        if (TheData.TriggerType == ActorTrigger.TypeHitLightning && _lightningTargets.Count == 0)
        {
            PickLightningTargets();
        }

        // The owner's id lets IsHandledByTrigger ignore this hit on the device itself.
        var trigger = OwnTrigger with { OwnerObjectID = ObjectID, LinkTarget = _lightningTargets };
        World.TheActorTriggerManager.CreateActorTrigger(ActorType.Object, Position, trigger);
    }

    private void PickLightningTargets()
    {
        var screen = Scene.TheTQInScreen;
        screen.OnRequestRandomize();

        // Only simulated bodies are listed: one switched off leaves the screen's volume at once.
        foreach (var block in screen.ObjectList)
        {
            if (_lightningTargets.Count < LightningTargetCount && !block.IsSteel
                && block.TheData.ThePhysicFilterType != PhysicFilterType.Device)
            {
                _lightningTargets.Add(block.ObjectID);
            }
        }
    }

    /// <summary>Returns whether the device counts as used: only a warp that leads nowhere does not.</summary>
    private bool OnTriggerWith(ActorBall ball)
    {
        var isUsed = true;
        foreach (var behaviour in TheData.Behaviours)
        {
            switch (behaviour.TheBehaviourType)
            {
                case BehaviourType.RemoveBall:
                    ball.Remove();
                    break;
                // A ball that cannot warp skips this case and leaves isUsed true, so the device
                // still counts as used.
                case BehaviourType.Warp when ball.CanWarp:
                    isUsed = Warp(ball);
                    break;
                case BehaviourType.Emit when TheData.Feature == FeatureFan:
                    var spread = Selector.RandomRange(-Constant.BehaviourEmitFanAngle, Constant.BehaviourEmitFanAngle);
                    ball.Redirect(Position, Vector2.UnitY.Rotated(spread));
                    break;
                case BehaviourType.Emit when TheData.Feature == FeatureRotate:
                    // The direction follows the device's rotation at the moment of entry, which
                    // OnFixedStep keeps turning.
                    ball.Redirect(Position, Transform.Up);
                    break;
            }
        }

        return isUsed;
    }

    private bool Warp(ActorBall ball)
    {
        if (!SendFeatureHashs.Contains(Constant.FeatureSenderRef))
        {
            return false;
        }

        ball.ShowSwallowed();
        ActorObject? exit = null;
        foreach (var id in SendFeatures[Constant.FeatureSenderRef])
        {
            // An exit that is still above the screen would put the ball outside the field.
            if (World.TheActorObjectManager.Find(id) is { InScreen: true } linked
                && linked.TheData.HasBehaviour(BehaviourType.Warp))
            {
                // Each exit that qualifies is marked, but the last one wins: with two on screen,
                // both are used and the ball leaves by the second.
                linked.NotifyDeviceHandled();
                exit = linked;
            }
        }

        if (exit is not null)
        {
            ball.WarpTo(exit.Position);
        }

        return exit is not null;
    }
}
