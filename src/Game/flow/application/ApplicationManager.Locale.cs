namespace RicochetSpire.Flow;

public sealed partial class ApplicationManager
{
    private static IDevice Device => RunningGame.Current.Platform.Device;

    /// <summary>The device's language, as far as the game tells languages apart; English for any other.</summary>
    public static SystemLanguage GetLanguageCode() => Device.LanguageCode switch
    {
        "zh" when Device.CountryCode.ToUpperInvariant() is "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
        "zh" => SystemLanguage.ChineseSimplified,
        "de" => SystemLanguage.German,
        "nl" => SystemLanguage.Dutch,
        "hi" => SystemLanguage.Hindi,
        var code => LocalizationKeywordMapper.LanguageByKeyword.GetValueOrDefault(code, SystemLanguage.English),
    };

    public static string GetCountryCode() =>
        Device.CountryCode is { Length: > 0 } code ? code.ToUpperInvariant() : Constant.Service_DefaultCountryCode;
}
