using MessagePack;

namespace RicochetSpire.Save;

/// <summary>A web request that waits to be sent.</summary>
[MessagePackObject]
public sealed class PackedWebAPIRequestQueueItem
{
    /// <summary>The name of the API's method.</summary>
    [Key(0)] public string? URL { get; set; }

    /// <summary>The HTTP method.</summary>
    [Key(1)] public string? Method { get; set; }

    /// <summary>The body before encryption.</summary>
    [Key(2)] public string? BodyJsonString { get; set; }

    /// <summary>Receives the reply. A request that was read back from the file has none.</summary>
    [IgnoreMember] public Action<string>? OnCompleteAction { get; set; }
}
