namespace RicochetSpire.Data;

/// <summary>
/// The languages that share one font bundle, the bundle's asset key, and how its font is made. The game reads only the
/// languages and the key; the rest tells how the bundle was put together.
/// </summary>
/// <param name="FontAssetName">The face that the bundle prefers; empty for the system's own.</param>
public readonly record struct BuildLocalizationFontInfo(
    string FontAssetKey, string FontAssetName, params SystemLanguage[] Languages)
{
    // Our fonts are made from installed faces when the game runs, so no file of the project is their source, no generated
    // font asset or material is written, and no atlas of a fixed size is drawn.
    public string FontAssetPath { get; init; } = "";

    public string OutputAssetPath { get; init; } = "";

    public string MaterialPathNameOnly { get; init; } = "";

    public int AtlasWidth { get; init; }

    public int AtlasHeight { get; init; }

    /// <summary>The font that an editor would build from; none while the game runs.</summary>
    public object? TempOrgFont { get; init; }
}
