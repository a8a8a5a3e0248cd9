namespace RicochetSpire.World;

/// <summary>The swell and flash of an object that has just lost hit points.</summary>
public sealed class HitTriggerParam(ActorObject theActorObject)
{
    public ActorObject TheActorObject { get; } = theActorObject;

    /// <summary>In seconds of game time. A pulse's length before the object was made, so that none plays.</summary>
    public double LastHitTime { get; private set; } = Time.Now - Constant.ObjectHitTriggerPingPong;

    /// <summary>The pulse is over.</summary>
    public bool Triggered { get; set; } = true;

    /// <summary>The pulse's first frame has been shown.</summary>
    public bool TriggerBegin { get; set; }

    /// <summary>Starts a pulse now.</summary>
    public void SetTrigger()
    {
        LastHitTime = Time.Now;
        Triggered = false;
        TriggerBegin = false;
    }
}
