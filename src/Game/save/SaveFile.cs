namespace RicochetSpire.Save;

/// <summary>One file of the save: whether it is behind its record, and writing it when it is.</summary>
internal sealed class SaveFile(string name)
{
    private string? _keepAs;
    private bool _hasLastWriteFailed;

    public bool IsDirty { get; set; }

    private static IDataFiles Files => RunningGame.Current.Platform.Files;

    /// <summary>The file's bytes: null when there is no such file, and none when it is there but cannot be read.</summary>
    public byte[]? Read()
    {
        try
        {
            return Files.Read(name);
        }
        catch (IOException)
        {
            return [];
        }
    }

    /// <summary>Has the present file moved aside before it is first replaced. While that fails, it is not replaced.</summary>
    public void KeepPresentFileAs(string otherName) => _keepAs = otherName;

    public void WriteIfDirty<T>(T record)
    {
        if (!IsDirty)
        {
            return;
        }

        // Cleared whatever comes of it, or a full disk would be tried again in every frame.
        IsDirty = false;
        try
        {
            MovePresentFileAside();
            Files.Write(name, Documents.Encode(record));
            _hasLastWriteFailed = false;
        }
        catch (IOException error)
        {
            _hasLastWriteFailed = true;
            Log.Info($"The save file '{name}' could not be written: {error.Message}");
        }
    }

    public void WriteAtExit<T>(T record)
    {
        IsDirty |= _hasLastWriteFailed;
        WriteIfDirty(record);
    }

    private void MovePresentFileAside()
    {
        if (_keepAs is null)
        {
            return;
        }

        Files.Rename(name, _keepAs);
        _keepAs = null;
    }
}
