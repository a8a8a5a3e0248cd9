namespace RicochetSpire.Data;

/// <summary>A language's font and its material variants. Empty until the language's bundle has been loaded.</summary>
public sealed class LanguageFontMaterials
{
    /// <summary>How many material variants a bundle may hold, atlases not counted.</summary>
    public const int MaterialCount = 10;

    /// <summary>Left at its default: the holder's language is its key among the holders.</summary>
    public SystemLanguage Language { get; set; }

    public FontAsset? FontAsset { get; set; }

    /// <summary>In the order of their names, from the first slot; slots beyond the last variant are empty.</summary>
    public FontMaterial?[] Materials { get; set; } = [];
}
