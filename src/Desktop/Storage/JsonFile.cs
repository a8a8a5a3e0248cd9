using System.Text.Json;

namespace RicochetSpire.Desktop;

/// <summary>
/// A value kept as a JSON file in the data directory. What is lost here can be done without, so failures are only logged.
/// </summary>
internal sealed class JsonFile<T>(IDataFiles files, string name, ILogger log) where T : new()
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    public T Load()
    {
        try
        {
            return files.Read(name) is { } bytes ? JsonSerializer.Deserialize<T>(bytes, Options) ?? new T() : new T();
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            log.LogWarning("{Name} cannot be read and is started afresh: {Reason}", name, exception.Message);
            return new T();
        }
    }

    public void Save(T value)
    {
        try
        {
            files.Write(name, JsonSerializer.SerializeToUtf8Bytes(value, Options));
        }
        catch (IOException exception)
        {
            log.LogWarning("{Name} cannot be written: {Reason}", name, exception.Message);
        }
    }
}
