namespace Engine.Assets;

/// <summary>The folder of packed content. No name can reach outside it.</summary>
public sealed class ContentFolder(string directory)
{
    private readonly string _prefix =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory)) + Path.DirectorySeparatorChar;

    /// <exception cref="IOException">The name leads outside the folder.</exception>
    public string PathOf(string name)
    {
        var path = name.Contains('\0') ? "" : Path.GetFullPath(name, _prefix);
        return path.StartsWith(_prefix, StringComparison.Ordinal)
            ? path
            : throw new IOException($"'{name}' lies outside the content folder.");
    }

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));
}
