/*
 * Documents store these members as their numbers, through key 5 of a behaviour row, so renumbering
 * one changes what existing tables mean.
 */
namespace RicochetSpire.Data;

/// <summary>What a block behaviour does.</summary>
public enum BehaviourType
{
    None = 0,
    Trigger = 1,
    ChainLightning = 2,
    HitLightning = 3,
    Destroy = 4,
    Move = 5,
    Rotate = 6,
    Transform = 7,
    Chest = 8,
    Emit = 9,
    Warp = 10,
    RemoveBall = 11,
    Protect = 12,
    Shield = 13,
    Create = 14,
    Ghost = 15,
    BlackHole = 16,
    Civilian = 17,
    BOSS01 = 18,
    BOSS02 = 19,
    BOSS03 = 20,
    BOSS04 = 21,
}
