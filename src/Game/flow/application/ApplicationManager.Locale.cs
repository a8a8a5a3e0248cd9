namespace RicochetSpire.Flow;

public sealed partial class ApplicationManager
{
    private static IDevice Device => RunningGame.Current.Platform.Device;

    public static string GetCountryCode() =>
        Device.CountryCode is { Length: > 0 } code ? code.ToUpperInvariant() : Constant.Service_DefaultCountryCode;
}
