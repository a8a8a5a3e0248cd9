using MessagePack;

namespace RicochetSpire.Save;

/// <summary>One file of the save: whether it is behind its record, and writing it when it is.</summary>
internal sealed class SaveFile(string name)
{
    private bool _hasLastWriteFailed;

    public bool IsDirty { get; set; }

    private static IDataFiles Files => RunningGame.Current.Platform.Files;

    /// <summary>The file's bytes: null when there is no such file, and none when it is there but cannot be read.</summary>
    /// <param name="failure">Why the file could not be read, or null when it could.</param>
    public byte[]? Read(out string? failure)
    {
        failure = null;
        try
        {
            return Files.Read(name);
        }
        catch (IOException error)
        {
            failure = error.Message;
            return [];
        }
    }

    /// <summary>
    /// Keeps the present file under another name before its record replaces it: a copy of the bytes that were read, or the
    /// file itself when it could not be read. A failure is only logged, and the file is replaced all the same.
    /// </summary>
    public void KeepPresentFileAs(string otherName, byte[]? bytesRead)
    {
        try
        {
            if (bytesRead is null)
            {
                Files.Rename(name, otherName);
            }
            else
            {
                Files.Write(otherName, bytesRead);
            }
        }
        catch (IOException error)
        {
            Log.Warning($"The save file '{name}' could not be kept as '{otherName}': {error.Message}");
        }
    }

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
            Files.Write(name, Documents.Encode(record));
            _hasLastWriteFailed = false;
        }
        catch (Exception error) when (error is IOException or MessagePackSerializationException)
        {
            _hasLastWriteFailed = true;
            // A warning, not a plain entry: the player's progress is being lost until a write succeeds.
            Log.Warning($"The save file '{name}' could not be written: {error.Message}");
        }
    }

    public void WriteAtExit<T>(T record)
    {
        IsDirty |= _hasLastWriteFailed;
        WriteIfDirty(record);
    }
}
