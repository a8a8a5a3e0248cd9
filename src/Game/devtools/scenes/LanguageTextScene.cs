/*
 * Once the tables have loaded, walks the keys of the language keyword table and puts one instance
 * of each language's own template into the grid.
 */
namespace RicochetSpire.DevTools;

/// <summary>Shows one text in every language.</summary>
public sealed class LanguageTextScene : TestScene
{
    public required Func<SystemLanguage, Template> ButtonTemplate { get; init; }

    public required GridLayout TheGridLayoutGroup { get; init; }

    protected override void OnDataLoaded()
    {
        foreach (var language in LocalizationKeywordMapper.KeywordByLanguage.Keys)
        {
            ButtonTemplate(language).Instantiate(TheGridLayoutGroup.Transform);
        }
    }
}
