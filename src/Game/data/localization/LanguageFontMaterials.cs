namespace RicochetSpire.Data;

/// <summary>A language's font and its material variants. Empty until the language's bundle has been loaded.</summary>
public sealed class LanguageFontMaterials
{
    public FontAsset? FontAsset { get; set; }

    /// <summary>In the order of their names.</summary>
    public IReadOnlyList<FontMaterial> Materials { get; set; } = [];
}
