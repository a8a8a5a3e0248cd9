namespace RicochetSpire.Workshop;

/// <summary>A fault in the content's sources. The message has the form that editors and the build know how to follow.</summary>
internal sealed class ContentException(string file, int line, string reason) : Exception($"{file}({line}): error: {reason}");
