/*
 * Supplies the name, identifier and three-part version that the log, notifications and command
 * line use.
 */
namespace RicochetSpire.Desktop;

/// <summary>What the application calls itself.</summary>
internal static class AppInfo
{
    public const string Name = "Ricochet Spire";
    public const string Identifier = "net.quillon.ricochetspire";

    public static string Version => typeof(AppInfo).Assembly.GetName().Version?.ToString(3) ?? "";
}
