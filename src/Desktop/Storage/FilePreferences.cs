/*
 * Keeps the preferences in memory, loaded once at construction, and saves the whole set whenever a
 * value really changes. Reads never touch the disk.
 */
using System.Text.Json.Nodes;

namespace RicochetSpire.Desktop;

/// <summary>The preferences, as one JSON object in "prefs.json".</summary>
internal sealed class FilePreferences : IPreferences
{
    private readonly JsonFile<Dictionary<string, JsonNode?>> _file;
    private readonly Dictionary<string, JsonNode?> _values;

    public FilePreferences(IDataFiles files, ILogger log)
    {
        _file = new(files, "prefs.json", log);
        _values = _file.Load();
    }

    public int GetInt(string key, int fallback) => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public string? GetString(string key) => Get<string?>(key, null);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// A missing key, a null or a value of another type gives the fallback: the string "5" read as
    /// an int does.
    /// </summary>
    private T Get<T>(string key, T fallback) =>
        _values.GetValueOrDefault(key) is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        // Setting an equal value again causes no disk write.
        if (!JsonNode.DeepEquals(_values.GetValueOrDefault(key), value))
        {
            _values[key] = value;
            _file.Save(_values);
        }
    }
}
