namespace SorrelLegacy;

/// <summary>The earlier game's modes.</summary>
public enum GameModeType
{
    Normal = 0,
    Infinity = 1,
}
