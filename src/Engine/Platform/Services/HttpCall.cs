namespace Engine.Platform;

/// <summary>One request. The body travels as UTF-8.</summary>
public sealed record HttpCall(string Method, string Url, string ContentType, string Body, TimeSpan Timeout);
