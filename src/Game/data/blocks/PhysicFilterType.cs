namespace RicochetSpire.Data;

/// <summary>How a block moves, and whether balls pass through it (the two kinds of device).</summary>
public enum PhysicFilterType
{
    None = 0,
    Gravity = 1,
    Revolving = 2,
    Mill = 3,
    Balloon = 4,
    Device = 5,
    DeviceItem = 6,
}
