namespace RicochetSpire.Desktop;

/// <summary>The folder that holds the save, the preferences and the log. One running game has it to itself.</summary>
internal sealed class DataDirectory : IDataFiles, IDisposable
{
    // What opening a file that another process has locked fails with on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _lock;

    /// <exception cref="StartupException">Another copy of the game is using the folder.</exception>
    public DataDirectory(string path)
    {
        FullPath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(FullPath);
            _lock = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new StartupException($"The game is already running on the data directory {FullPath}.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            WriteFailure = exception.Message;
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "RicochetSpire");

    public string FullPath { get; }

    /// <summary>Why nothing can be stored here, or null when all is well.</summary>
    public string? WriteFailure { get; }

    public string PathOf(string name) => Path.Combine(FullPath, name);

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Write(string name, byte[] bytes) => Change(() => AtomicFile.Write(PathOf(name), bytes));

    public void Rename(string name, string newName) => Change(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public void Dispose() => _lock?.Dispose();

    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
