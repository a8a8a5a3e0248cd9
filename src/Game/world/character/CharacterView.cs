namespace RicochetSpire.World;

/// <summary>What the character is placed and sized for.</summary>
public enum CharacterView
{
    Game,

    /// <summary>The close-up of the wardrobe and the star shop.</summary>
    Equipment,
}
