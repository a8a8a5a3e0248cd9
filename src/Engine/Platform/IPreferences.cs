namespace Engine.Platform;

/// <summary>Small values that belong to the device and not to the save. What is set is stored at once.</summary>
public interface IPreferences
{
    int GetInt(string key, int fallback);

    void SetInt(string key, int value);

    /// <summary>Null when no text is stored under the key.</summary>
    string? GetString(string key);

    void SetString(string key, string value);
}
