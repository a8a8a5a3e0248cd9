namespace Engine.Platform;

/// <summary>A data directory in memory whose reads and writes can be made to fail, file by file.</summary>
public sealed class HeadlessFiles : IDataFiles
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    public HashSet<string> Unreadable { get; } = [];

    public HashSet<string> Unwritable { get; } = [];

    /// <summary>The name of every file written, in order.</summary>
    public List<string> Writes { get; } = [];

    public byte[]? Read(string name) =>
        Unreadable.Contains(name) ? throw new IOException($"{name} cannot be read.") : Contents.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes)
    {
        if (Unwritable.Contains(name))
        {
            throw new IOException($"{name} cannot be written.");
        }

        Contents[name] = [.. bytes];
        Writes.Add(name);
    }

    public void Rename(string name, string newName)
    {
        if (Unwritable.Contains(newName) || !Contents.Remove(name, out var bytes))
        {
            throw new IOException($"{name} cannot be renamed to {newName}.");
        }

        Contents[newName] = bytes;
        Unreadable.Remove(name);
    }
}
