/*
 * Lists the font groups, derives from their order an index for each language, and gives each of
 * those languages its own LanguageFontMaterials.
 */
using static RicochetSpire.Data.SystemLanguage;

namespace RicochetSpire.Data;

// Which font bundle serves which language.
public sealed partial class DataManager
{
    public static ImmutableArray<BuildLocalizationFontInfo> TheBuildLocalizationFontInfo { get; } =
    [
        new("Localized/ETC", "",
            Dutch, Spanish, French, Indonesian, Italian, Portuguese, Russian, Vietnamese, Hindi, Arabic, Persian),
        new("Localized/EN", "", English),
        new("Localized/KR", "Noto Sans CJK KR", Korean),
        new("Localized/JP", "Noto Sans CJK JP", Japanese),
        new("Localized/TH", "Noto Sans Thai", Thai),
        new("Localized/CHZS", "Noto Sans CJK SC", ChineseSimplified),
        new("Localized/CHZT", "Noto Sans CJK TC", ChineseTraditional),
    ];

    /// <summary>
    /// The index is the group's position in the array above, so reordering the groups changes it:
    /// Dutch gives 0, Korean 2. That array must stay declared first, as static initialisers run in
    /// textual order. A language listed in two groups would make ToDictionary throw.
    /// </summary>
    public static IReadOnlyDictionary<SystemLanguage, int> LanguageToLocFontIndex { get; } = TheBuildLocalizationFontInfo
        .SelectMany((group, index) => group.Languages.Select(language => (language, index)))
        .ToDictionary();

    /// <summary>One holder for each language that has a font; none when the tables failed to load.</summary>
    public IReadOnlyDictionary<SystemLanguage, LanguageFontMaterials>? LanguageFontMaterialsDict { get; private set; }

    /// <summary>
    /// Languages that share a group, such as Dutch and Spanish, still get separate holders.
    /// </summary>
    private void InitFonts() => LanguageFontMaterialsDict =
        LanguageToLocFontIndex.Keys.ToDictionary(language => language, _ => new LanguageFontMaterials());
}
