using System.Text.Json;
using System.Text.Json.Serialization;

namespace RicochetSpire.Desktop;

/// <summary>Writes each event as a line of JSON in "analytics.jsonl". Nothing leaves the machine.</summary>
/// <param name="project">The analytics key, by which whoever collects the file can tell whose events these are.</param>
internal sealed class FileAnalytics(DataDirectory directory, string project, TimeProvider clock) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private const long MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private readonly BoundedFile _file = new(directory.PathOf(FileName), MaxBytes);

    public string VersionName { get; set; } = "";

    // A file depends on nothing. Where it cannot be written, the player has been told so about the whole data directory.
    public void CheckMetricsDependencies(Action<DependencyStatus> onChecked) =>
        Task.Run(() => onChecked(DependencyStatus.Available));

    public void LogEvent(
        AnalyticsService service, string name, IReadOnlyDictionary<string, string>? parameters = null, bool timed = false)
    {
        var isStamped = service == AnalyticsService.Analytics;
        var line = new
        {
            Time = clock.GetLocalNow(),
            Service = service,
            Project = isStamped && project.Length > 0 ? project : null,
            Version = isStamped ? VersionName : null,
            Event = name,
            Parameters = parameters,
            Timed = timed ? true : (bool?)null,
        };
        _file.TryAppend(JsonSerializer.Serialize(line, Options) + "\n");
    }
}
