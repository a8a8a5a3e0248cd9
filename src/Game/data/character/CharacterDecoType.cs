namespace RicochetSpire.Data;

/// <summary>The three slots that a decoration can fill.</summary>
public enum CharacterDecoType
{
    Head = 0,
    Shot = 1,
    Weapon = 2,
}
