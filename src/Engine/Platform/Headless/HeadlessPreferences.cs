/*
 * Keeps numbers and texts in one dictionary, so a key holds one value of either kind; reading it
 * as the other kind gives the fallback or null.
 */
namespace Engine.Platform;

/// <summary>Preferences in memory.</summary>
public sealed class HeadlessPreferences : IPreferences
{
    private readonly Dictionary<string, object> _values = [];

    public int GetInt(string key, int fallback) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetInt(string key, int value) => _values[key] = value;

    public string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    public void SetString(string key, string value) => _values[key] = value;
}
