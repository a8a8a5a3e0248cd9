namespace RicochetSpire.Data;

/// <summary>A side of a block; the index into <see cref="Constant.DPadDirectionVec"/>.</summary>
public enum DPadDirection
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
