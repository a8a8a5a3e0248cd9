namespace RicochetSpire.Data;

/// <summary>The languages that the game speaks, and the keywords under which the language setting stores them.</summary>
public static class LocalizationKeywordMapper
{
    /// <summary>In the order of the language buttons.</summary>
    public static IReadOnlyDictionary<string, SystemLanguage> LanguageByKeyword { get; } =
        new OrderedDictionary<string, SystemLanguage>
        {
            ["en"] = SystemLanguage.English,
            ["ja"] = SystemLanguage.Japanese,
            ["ko"] = SystemLanguage.Korean,
            ["zhs"] = SystemLanguage.ChineseSimplified,
            ["zht"] = SystemLanguage.ChineseTraditional,
            ["fr"] = SystemLanguage.French,
            ["pt"] = SystemLanguage.Portuguese,
            // The German texts are stored under the number of Dutch, and tables already made depend on it.
            ["de"] = SystemLanguage.Dutch,
            ["es"] = SystemLanguage.Spanish,
            ["ru"] = SystemLanguage.Russian,
            ["it"] = SystemLanguage.Italian,
            ["th"] = SystemLanguage.Thai,
            ["id"] = SystemLanguage.Indonesian,
            ["vi"] = SystemLanguage.Vietnamese,
            ["ar"] = SystemLanguage.Arabic,
            ["fa"] = SystemLanguage.Persian,
            ["hi-IN"] = SystemLanguage.Hindi,
        };

    public static IReadOnlyDictionary<SystemLanguage, string> KeywordByLanguage { get; } =
        LanguageByKeyword.ToDictionary(pair => pair.Value, pair => pair.Key);
}
