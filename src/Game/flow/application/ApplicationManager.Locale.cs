namespace RicochetSpire.Flow;

public sealed partial class ApplicationManager
{
    private static IDevice Device => RunningGame.Current.Platform.Device;

    /// <summary>The device's country in upper case, or the unknown country when the device cannot tell.</summary>
    public static string GetCountryCode() => DeviceCountryCode() is { Length: > 0 } code
        ? code.ToUpperInvariant()
        : Constant.Service_DefaultCountryCode;

    private static string DeviceCountryCode()
    {
        try
        {
            return Device.GetDeviceCountryCode();
        }
        catch (Exception failure)
        {
            Log.Info(failure.ToString());
            return "";
        }
    }

    /// <summary>The device's language if the game speaks it, or else English.</summary>
    public static SystemLanguage GetLanguageCode()
    {
        // Goes by the keyword and not by the language's number, since "de" is stored under the number of Dutch.
        var keyword = Device.LanguageCode switch
        {
            "zh" => GetCountryCode() is "TW" or "HK" or "MO" ? "zht" : "zhs",
            "hi" => "hi-IN",
            var code => code,
        };
        return LocalizationKeywordMapper.LanguageByKeyword.GetValueOrDefault(keyword, SystemLanguage.English);
    }
}
