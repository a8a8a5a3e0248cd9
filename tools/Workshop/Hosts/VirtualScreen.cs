using System.Runtime.InteropServices;

namespace RicochetSpire.Workshop;

/// <summary>An X server of one's own, with a mouse and a keyboard. It has no window manager.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;
    private readonly (int Width, int Height) _size;

    public VirtualScreen(bool hasOpenGl, int width = 1000, int height = 800)
    {
        _size = (width, height);
        _server = new ChildProcess("Xvfb",
        [
            "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.FullPath,
            hasOpenGl ? "+extension" : "-extension", "GLX",
        ]);
        Eventually.True(() => _server.Output.Any());
        Display = $":{_server.Output.First()}";
    }

    public string Display { get; }

    /// <summary>The programs that a virtual screen needs and this machine lacks: the X server and the tool that drives it.</summary>
    public static IReadOnlyList<string> MissingPrograms() =>
        [.. new[] { "Xvfb", "xdotool" }.Where(program => !IsOnPath(program))];

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), new() { ["DISPLAY"] = Display });
        tool.WaitForExit();
        return string.Join('\n', tool.Output);
    }

    /// <summary>Every pixel as 0xRRGGBB, row by row from the top.</summary>
    public int[][] Look()
    {
        // The server keeps its screen in this file, which ends with the pixels.
        var pixels = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0")).AsSpan()[^(_size.Width * _size.Height * BytesPerPixel)..];
        var colours = MemoryMarshal.Cast<byte, int>(pixels);
        foreach (ref var colour in colours)
        {
            colour &= 0xFFFFFF;
        }

        return [.. colours.ToArray().Chunk(_size.Width)];
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)));

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }
}
