using System.Text.Json;

namespace RicochetSpire.Desktop;

/// <summary>Reads the optional settings. The game can always run without them.</summary>
internal static class SettingsFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    /// <param name="givenPath">The file named on the command line; without one, "settings.json" is read if it is there.</param>
    public static Settings Load(string? givenPath, DataDirectory directory, ILogger log)
    {
        var path = givenPath ?? directory.PathOf("settings.json");
        if (givenPath is null && !File.Exists(path))
        {
            return new Settings();
        }

        try
        {
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Options) ?? new Settings();
        }
        catch (JsonException exception)
        {
            // The parser's own message may quote the file, which holds keys.
            var line = exception.LineNumber + 1;
            log.LogWarning("The settings file {Path} is not a JSON object of texts (line {Line}) and is ignored.", path, line);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            log.LogWarning("The settings file {Path} cannot be read and is ignored: {Reason}", path, exception.Message);
        }

        return new Settings();
    }
}
