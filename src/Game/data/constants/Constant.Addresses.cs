namespace RicochetSpire.Data;

// The addresses outside the game. They are settings, and empty where none is given.
public static partial class Constant
{
    /// <summary>The privacy page.</summary>
    public static string URL_Terms => Settings.PrivacyUrl;

    /// <summary>The store's listing, which the player can share.</summary>
    public static string URL_ShareGameAndroid => Settings.StoreUrl;

    /// <summary>The level designers' map server.</summary>
    public static string EditorServerURL => Settings.MapServerUrl.TrimEnd('/');

    private static Settings Settings => RunningGame.Current.Platform.Settings;
}
