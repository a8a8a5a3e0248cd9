namespace Tests.Hosts;

/// <summary>A file system of a few megabytes of memory, mounted over a folder until disposed. Only root may mount one.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string FillerName = "filler";

    private readonly string _path;

    public SmallDisk(string path, int megabytes)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, "Only root may mount a file system.");
        _path = path;

        // Root in a container may still be refused the mount.
        using var mount = new ChildProcess("mount", ["-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", path]);
        Assert.SkipWhen(mount.WaitForExit() != 0, $"This machine may not mount a file system: {string.Join(' ', mount.Errors)}");
    }

    private string FillerPath => Path.Combine(_path, FillerName);

    /// <summary>Takes up all the room that is left.</summary>
    public void Fill()
    {
        var block = new byte[1 << 16];
        using var filler = new FileStream(FillerPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Empty() => File.Delete(FillerPath);

    public void Dispose() => Run("umount", _path);

    private static void Run(string program, params string[] arguments)
    {
        using var run = new ChildProcess(program, arguments);
        Assert.True(run.WaitForExit() == 0, $"{program}: {string.Join('\n', run.Errors)}");
    }
}
