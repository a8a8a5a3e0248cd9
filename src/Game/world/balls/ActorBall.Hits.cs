namespace RicochetSpire.World;

// What the ball does to blocks, and what blocks and devices do to it.
public sealed partial class ActorBall : ITriggerEnterListener
{
    private const string SwallowEffect = "EatEff";
    private const string RemoveEffect = "BallDestroyEff";

    public void OnTriggerEntered(Collider other)
    {
        if (TheState == State.Shooting && !IsSimulate)
        {
            other.SceneObject.Find<ActorObject>()?.OnBallEntered(this);
        }
    }

    internal void Remove()
    {
        SceneInstanceManager.Instance.PlayEffect(RemoveEffect, Position);
        SoundManager.Instance?.PlaySFX(Constant.AudID_Remove);
        World.ForceReturnBall(this, isPreventCollect: false);
    }

    internal void WarpTo(Vector2 exit)
    {
        SceneInstanceManager.Instance.PlayEffect(SwallowEffect, Position);
        TheRigid.Position = exit;
        _warpCount++;
    }

    internal void Redirect(Vector2 position, Vector2 direction)
    {
        TheRigid.Position = position;
        TheRigid.Velocity = PrevVelocity = direction * DataSpeed;
    }

    /// <summary>The contacts come the last reported first; the blocks are hit in the order in which they were met.</summary>
    private void HitBlocks(ReadOnlySpan<ContactPoint> contacts)
    {
        for (var i = contacts.Length - 1; i >= 0 && !IsSimulate; i--)
        {
            if (IsInPlay && contacts[i].Collider.SceneObject.Find<ActorObject>() is { IsDestroying: false } block)
            {
                OnCollObject(block);
            }
        }
    }

    private static bool IsSwallowedBy(ActorObject block) => block.TheData.HasBehaviour(BehaviourType.BlackHole);

    private bool IsSpikedBy(ActorObject block) =>
        block.TheData.HasBehaviour(BehaviourType.RemoveBall) && BlockSides.IsStruck(block.FeatureInt, LastCollNormal);

    private void OnCollObject(ActorObject block)
    {
        if (IsSpikedBy(block))
        {
            Remove();
            return;
        }

        // The hit comes first: the balls that a dying black hole releases must join the volley before its last ball is back.
        block.OnCollideHit(this, ActorType.Ball, default);
        if (IsSwallowedBy(block))
        {
            SceneInstanceManager.Instance.PlayEffect(SwallowEffect, Position);
            World.ForceReturnBall(this, isPreventCollect: true);
        }
    }
}
