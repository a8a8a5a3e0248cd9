namespace Engine.Platform;

/// <summary>The files of the data directory, by plain name ("upd"), read and written whole.</summary>
public interface IDataFiles
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole or not at all.</summary>
    /// <exception cref="IOException">The file could not be written; it is as it was.</exception>
    void Write(string name, byte[] bytes);

    /// <summary>
    /// Gives a file another name, replacing any file of that name. It works on a file that cannot be read, too.
    /// </summary>
    /// <exception cref="IOException">The file could not be renamed; both are as they were.</exception>
    void Rename(string name, string newName);
}
