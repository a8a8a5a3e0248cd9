namespace RicochetSpire.World;

/// <summary>Where a decoration goes when an animation needs the hands free.</summary>
public enum DecoBackMode
{
    /// <summary>It cannot be put away.</summary>
    None,
    Pelvis,
    Back,
}
