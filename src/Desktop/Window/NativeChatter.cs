using System.Runtime.InteropServices;

namespace RicochetSpire.Desktop;

/// <summary>
/// Linux's sound and graphics libraries print pages of diagnostics while they look for a device that is not there.
/// This turns the error stream away for that moment, so that the user is told our one line instead.
/// </summary>
internal sealed partial class NativeChatter : IDisposable
{
    private const int ErrorStream = 2;

    private readonly int _saved = Duplicate(ErrorStream);

    private NativeChatter()
    {
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        Redirect((int)nowhere.DangerousGetHandle(), ErrorStream);
    }

    public static NativeChatter? Silence() => OperatingSystem.IsLinux() ? new NativeChatter() : null;

    public void Dispose()
    {
        Redirect(_saved, ErrorStream);
        Close(_saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
