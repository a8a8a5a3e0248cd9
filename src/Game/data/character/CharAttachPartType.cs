namespace RicochetSpire.Data;

/// <summary>Where on the character a decoration hangs.</summary>
public enum CharAttachPartType
{
    Head = 0,
    Left = 1,
    Right = 2,
    Back = 3,
    Pelvis = 4,
}
