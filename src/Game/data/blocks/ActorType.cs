namespace RicochetSpire.Data;

/// <summary>The kind of thing that owns a trigger or dealt a hit.</summary>
public enum ActorType
{
    Ball = 0,
    Object = 1,
    Trigger = 2,
}
