namespace RicochetSpire.Data;

/// <summary>What a block resists: an anchor never drops, steel takes no damage, a signal changes colour instead.</summary>
public enum BlockFilterType
{
    None = 0,
    Anchor = 1,
    AnchorSteel = 2,
    Steel = 3,
    Signal = 4,
    AnchorSignal = 5,
}
