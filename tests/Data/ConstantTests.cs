/*
 * Pins the language keywords and the parsing of enum names to fixed expectations, oddities
 * included. The parsers are given text that is nearly right, to show that it falls back to the
 * default instead of throwing. A change that breaks one of these tests would change how existing
 * data is read.
 */
namespace Tests.Data;

/// <summary>Stored preferences and tables already made depend on these, odd as some of them are.</summary>
public sealed class ConstantTests
{
    [Fact]
    public void TheLanguageKeywordsKeepTheirOrderAndGermanKeepsTheNumberOfDutch()
    {
        Assert.Equal(
            "en ja ko zhs zht fr pt de es ru it th id vi ar fa hi-IN",
            string.Join(' ', LocalizationKeywordMapper.LanguageByKeyword.Keys));
        // The keyword "de" leads to the enum's Dutch, and back again, while German has no keyword
        // at all.
        Assert.Equal((SystemLanguage.Dutch, 9), (LocalizationKeywordMapper.LanguageByKeyword["de"], (int)SystemLanguage.Dutch));
        Assert.Equal("de", LocalizationKeywordMapper.KeywordByLanguage[SystemLanguage.Dutch]);
        Assert.False(LocalizationKeywordMapper.KeywordByLanguage.ContainsKey(SystemLanguage.German));
        Assert.False(LocalizationKeywordMapper.LanguageByKeyword.ContainsKey("hi"));
        // The way there and back must end at the same keyword, so no two keywords may share a
        // language.
        Assert.All(LocalizationKeywordMapper.LanguageByKeyword, pair =>
            Assert.Equal(pair.Key, LocalizationKeywordMapper.KeywordByLanguage[pair.Value]));
    }

    /// <summary>
    /// Enum.TryParse alone would trim the spaces around "Ball" and combine "Ball,Star" into one
    /// value, so those rows show that the parser is stricter. A number is still accepted, as "4" is
    /// for Star.
    /// </summary>
    [Theory]
    [InlineData(null, ShopRewardType.Gold)]
    [InlineData("", ShopRewardType.Gold)]
    [InlineData("gold", ShopRewardType.Gold)]
    [InlineData("ball", ShopRewardType.Gold)]
    [InlineData("Ball", ShopRewardType.Ball)]
    [InlineData("Ball,Star", ShopRewardType.Gold)]
    [InlineData(" Ball", ShopRewardType.Gold)]
    [InlineData("Ball ", ShopRewardType.Gold)]
    [InlineData("4", ShopRewardType.Star)]
    public void ARewardTypeIsReadByItsExactNameOrNumberAndIsOtherwiseGold(string? text, ShopRewardType type) =>
        Assert.Equal(type, Constant.ParseShopRewardType(text));

    /// <summary>
    /// The fallback here is CollectKey, and white space at either end, a line break included, makes
    /// a name unknown.
    /// </summary>
    [Theory]
    [InlineData(null, MissionType.CollectKey)]
    [InlineData("Boss", MissionType.Boss)]
    [InlineData("boss", MissionType.CollectKey)]
    [InlineData("Boss\n", MissionType.CollectKey)]
    [InlineData("\tRescueCivilian", MissionType.CollectKey)]
    [InlineData("2", MissionType.RescueCivilian)]
    public void AMissionIsReadByItsExactNameOrNumberAndIsOtherwiseTheKey(string? text, MissionType type) =>
        Assert.Equal(type, Constant.ParseMissionType(text));

    /// <summary>
    /// The counters do not follow the enum's order, and -1 means that there is none. Values outside
    /// the enum must also give -1 rather than throw.
    /// </summary>
    [Theory]
    [InlineData(ShopRewardType.Gold, 0)]
    [InlineData(ShopRewardType.Item, 2)]
    [InlineData(ShopRewardType.Ball, -1)]
    [InlineData(ShopRewardType.Deco, -1)]
    [InlineData(ShopRewardType.Star, 1)]
    [InlineData((ShopRewardType)5, -1)]
    [InlineData((ShopRewardType)(-1), -1)]
    public void OnlyGoldStarsAndItemsHaveACounter(ShopRewardType type, int counter) =>
        Assert.Equal(counter, Constant.ConvertTypeWith(type));
}
