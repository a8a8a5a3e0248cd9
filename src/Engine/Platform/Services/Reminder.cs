namespace Engine.Platform;

/// <summary>One notification and when it falls due.</summary>
/// <param name="Color">The background, as 0xRRGGBBAA.</param>
public sealed record Reminder(
    int Id, DateTimeOffset DueAt, string Title, string Message, uint Color, string Icon, string Channel);
