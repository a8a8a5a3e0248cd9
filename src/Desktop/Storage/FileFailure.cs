namespace RicochetSpire.Desktop;

/// <summary>Tells the exceptions by which the file system refuses something from those that are our own mistakes.</summary>
internal static class FileFailure
{
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
