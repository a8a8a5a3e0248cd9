/*
 * Checks the packed text table: nothing stays empty or in English, marks match the English ones,
 * characters have glyphs, names shown together stay distinct, and no key goes unused. The first
 * three hand a predicate to KeysWhere, which returns the failing keys, so a failed assertion lists
 * the culprits. These and the name test run once per language keyword, turned into a
 * SystemLanguage by LocalizationKeywordMapper. The key test needs no language and searches the
 * sources and tables instead.
 */
using System.Text.RegularExpressions;
using Engine.Text;
using static Tests.Languages.PackedTexts;

namespace Tests.Languages;

/// <summary>The texts by themselves, as the game reads them.</summary>
public sealed partial class TranslationTests
{
    /// <summary>The words that a language really shares with English.</summary>
    private static readonly Dictionary<string, string[]> SharedWords = new()
    {
        ["ja"] = ["OK"],
        ["fr"] = ["OK", "Missions", "Signal", "Rotor", "Laser"],
        ["pt"] = ["OK", "Item", "Rotor", "Laser"],
        ["de"] = ["OK", "Shop", "Gold", "Support", "Hammer", "Block", "Signal", "Rotor", "Laser"],
        ["es"] = ["No", "Rotor"],
        ["it"] = ["OK", "No", "Privacy", "Laser"],
        ["id"] = ["Item", "Detonator", "Laser"],
        ["vi"] = ["OK", "Laser"],
    };

    /// <summary>The names that one screen shows together: the star shop, the equip popup and the menu's buttons.</summary>
    private static readonly string[][] SeenTogether =
    [
        ["STAR_SHOP_TITLE", "MENU_EQUIP", .. Constant.StarShopLocKeys],
        ["MENU_EQUIP", "EQUIP_WEAPON", "EQUIP_SHOT", "EQUIP_HEAD"],
        ["MENU_SHOP", "MENU_STARS", "MENU_EQUIP"],
    ];

    /// <summary>
    /// English is the yardstick, so it is left out: compared with itself, nearly all of it would
    /// count as untranslated. Tests that English must pass too add it with InlineData.
    /// </summary>
    public static TheoryData<string> Translations => [.. LocalizationKeywordMapper.LanguageByKeyword.Keys.Except(["en"])];

    [Theory]
    [MemberData(nameof(Translations))]
    public void EveryTextIsTranslated(string keyword)
    {
        // Whole texts are compared, so "OK" excuses a text that is exactly that and not a sentence
        // containing it. A language without an entry in SharedWords gets just these two.
        string[] shared = ["Ricochet Spire", "×{0}", .. SharedWords.GetValueOrDefault(keyword, [])];

        Assert.Empty(KeysWhere(keyword, (text, english) => text == "" || (text == english && !shared.Contains(text))));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void PlaceholdersAndTagsAreThoseOfTheEnglishText(string keyword)
    {
        Assert.Empty(KeysWhere(keyword, (text, english) => !MarksOf(text).SequenceEqual(MarksOf(english))));

        // Sorting lets a translation move its marks: "{1}: {0}" matches "{0} of {1}". Repeats
        // still count, and a broken "{0" yields a lone "{" that the English text lacks.
        static IEnumerable<string> MarksOf(string text) => Mark().Matches(text).Select(mark => mark.Value).Order();
    }

    [Theory]
    [InlineData("en")]
    [MemberData(nameof(Translations))]
    public void EveryCharacterHasAGlyph(string keyword)
    {
        var group = DataManager.LanguageToLocFontIndex[LocalizationKeywordMapper.LanguageByKeyword[keyword]];
        var bundle = Catalog.Get<object[]>(DataManager.TheBuildLocalizationFontInfo[group].FontAssetKey);
        // Single also fails the test if the bundle holds no font, or more than one.
        var font = bundle.OfType<FontAsset>().Single();
        var format = new TextFormat(font, FontSize: 32, Box: default);

        Assert.Empty(KeysWhere(keyword, (text, _) => !new TextLayout(text, format).HasEveryGlyph));
    }

    [Theory]
    [InlineData("en")]
    [MemberData(nameof(Translations))]
    public void NamesThatAScreenShowsTogetherShareNoWord(string keyword)
    {
        var language = LocalizationKeywordMapper.LanguageByKeyword[keyword];
        // Skipping to index + 1 pairs each name with the later ones only: a, b, c give (a, b), (a,
        // c) and (b, c), and no name meets itself.
        var clashes = SeenTogether.SelectMany(keys => keys.SelectMany((key, index) => keys.Skip(index + 1).Select(other => (key, other))))
            .Where(pair => Overlap(Table[pair.key].Text[language], Table[pair.other].Text[language]));
        Assert.Empty(clashes);

        // Ordinal and case-sensitive containment, tried both ways because either name may be the
        // longer.
        static bool Overlap(string one, string other) => one.Contains(other) || other.Contains(one);
    }

    [Fact]
    public void EveryKeyIsNamedByTheGameOrItsTables()
    {
        var repository = Path.GetFullPath("../..", GameAssets.BuiltContentDirectory);
        var named = Directory.EnumerateFiles(Path.Combine(repository, "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(repository, "content", "tables")))
            .SelectMany(file => KeyName().Matches(File.ReadAllText(file)).Select(name => name.Value));

        // A tutorial finds its title, and a card of the guide its text, by adding to its own key.
        Assert.Empty(Table.Keys.Except(named.SelectMany(key => new[] { key, $"{key}_TITLE", $"{key}_TEXT" })));
    }

    /// <summary>
    /// The predicate receives the translation first and the English text second.
    /// </summary>
    private static List<string> KeysWhere(string keyword, Func<string, string, bool> isFaulty)
    {
        var language = LocalizationKeywordMapper.LanguageByKeyword[keyword];
        return [.. Table.Keys.Where(key => isFaulty(Table[key].Text[language], Table[key].Text[SystemLanguage.English]))];
    }

    /// <summary>A placeholder, a tag, or a bracket that is left over from a broken one.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>|[{}<>]")]
    private static partial Regex Mark();

    /// <summary>A word in capitals, between quotes or as a cell of a table.</summary>
    [GeneratedRegex("""(?<=")[A-Z][A-Z0-9_]+(?=")|(?<=  )[A-Z][A-Z0-9_]+(?=  )""")]
    private static partial Regex KeyName();
}
