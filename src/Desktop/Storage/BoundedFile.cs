namespace RicochetSpire.Desktop;

/// <summary>
/// A file of lines that cannot fill the disk: once full it becomes "NAME.old" and starts again. Safe on any thread.
/// </summary>
internal sealed class BoundedFile(string path, long maxBytes)
{
    private readonly Lock _gate = new();

    /// <summary>False when the text could not be written.</summary>
    public bool TryAppend(string text)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllText(path, text);
                return true;
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                return false;
            }
        }
    }
}
