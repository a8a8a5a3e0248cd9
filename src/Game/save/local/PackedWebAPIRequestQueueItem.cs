using MessagePack;

namespace RicochetSpire.Save;

/// <summary>A web request that waits to be sent.</summary>
[MessagePackObject]
public sealed class PackedWebAPIRequestQueueItem
{
    /// <summary>The name of the API's method.</summary>
    [Key(0)] public string URL { get => field ?? ""; set; }

    /// <summary>The HTTP method.</summary>
    [Key(1)] public string Method { get => field ?? ""; set; }

    /// <summary>The body before encryption.</summary>
    [Key(2)] public string BodyJsonString { get => field ?? ""; set; }

    /// <summary>Receives the reply. A request that was read back from the file has none.</summary>
    [IgnoreMember] public Action<string>? OnCompleteAction { get; set; }
}
