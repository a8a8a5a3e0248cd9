namespace RicochetSpire.World;

// What the ball does to blocks, and what blocks and devices do to it.
public sealed partial class ActorBall : ITriggerEnterListener
{
    private const string SwallowEffect = "EatEff";
    private const string RemoveEffect = "BallDestroyEff";

    public void OnTriggerEntered(Collider other)
    {
        if (TheState == State.Shooting && !IsSimulate && other.SceneObject is { Layer: Constant.LayerObject } device)
        {
            device.Find<ActorObject>()?.OnBallEntered(this);
        }
    }

    internal void Remove()
    {
        SceneInstanceManager.Instance.PlayEffect(RemoveEffect, Position);
        World.ForceReturnBall(this, isPreventCollect: false);
        SoundManager.Instance?.PlaySFX(Constant.AudID_Remove);
    }

    internal void ShowSwallowed() => SceneInstanceManager.Instance.PlayEffect(SwallowEffect, Position);

    internal void WarpTo(Vector2 exit)
    {
        TheRigid.Position = exit;
        _warpCount++;
    }

    internal void Redirect(Vector2 position, Vector2 direction)
    {
        TheRigid.Position = position;
        TheRigid.Velocity = direction * DataSpeed;
    }

    /// <summary>
    /// The contacts come the last reported first; the blocks are hit in the order in which they were met, those that are still
    /// there. The walls take nothing.
    /// </summary>
    private void HitBlocks(ReadOnlySpan<ContactPoint> contacts)
    {
        for (var i = contacts.Length - 1; i >= 0 && !IsSimulate; i--)
        {
            if (contacts[i].Collider is { IsDestroyed: false, SceneObject.Layer: Constant.LayerObject } collider
                && collider.SceneObject.Find<ActorObject>() is { } block)
            {
                OnCollObject(block);
            }
        }
    }

    /// <summary>
    /// What the block does to the ball, in the order of its behaviours; then the block takes the hit, unless spikes took the
    /// ball.
    /// </summary>
    private void OnCollObject(ActorObject block)
    {
        var isHandled = false;
        foreach (var behaviour in block.TheData.Behaviours)
        {
            switch (behaviour.TheBehaviourType)
            {
                case BehaviourType.BlackHole:
                    SwallowInto(block);
                    break;
                case BehaviourType.RemoveBall when BlockSides.IsStruck(block.FeatureInt, LastCollNormal):
                    isHandled = true;
                    Remove();
                    break;
            }
        }

        if (!isHandled)
        {
            block.OnCollideHit(this, ActorType.Ball, default);
        }
    }

    /// <summary>
    /// A black hole that outlives the hit takes the ball at once. One that the hit breaks first lets its balls out into the
    /// volley, and takes the ball on the next frame, so that the volley cannot end before those balls have joined it.
    /// </summary>
    private void SwallowInto(ActorObject hole)
    {
        ShowSwallowed();
        if (hole.HP >= 2)
        {
            World.ForceReturnBall(this, isPreventCollect: true);
        }
        else
        {
            World.Scope.DelayCall(0, EndSwallowing);
        }
    }

    private void EndSwallowing() => World.ForceReturnBall(this, isPreventCollect: true);
}
