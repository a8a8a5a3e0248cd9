namespace RicochetSpire.Desktop;

/// <summary>Something that keeps the game from starting. The message is the one line that the user is told.</summary>
internal sealed class StartupException(string message) : Exception(message);
