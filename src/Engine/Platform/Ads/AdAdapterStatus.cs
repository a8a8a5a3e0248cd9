namespace Engine.Platform;

/// <summary>How one of an ad network's sources is doing.</summary>
public sealed record AdAdapterStatus(string Name, bool IsReady, string Description = "");
