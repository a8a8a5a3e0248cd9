using MessagePack;

namespace RicochetSpire.Save;

/// <summary>The web requests that have not been answered yet.</summary>
[MessagePackObject]
public sealed class PackedWebAPIRequestQueue
{
    [Key(0)] public Queue<PackedWebAPIRequestQueueItem> TheQueue { get => field ??= []; set; }
}
