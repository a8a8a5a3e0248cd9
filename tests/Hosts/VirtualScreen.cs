using System.Buffers.Binary;

namespace Tests.Hosts;

/// <summary>An X server of the test's own, with a mouse and a keyboard. It has no window manager.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int Width = 1000;
    private const int Height = 800;
    private const int BytesPerPixel = 4;

    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;

    public VirtualScreen(bool hasOpenGl)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        _server = new ChildProcess("Xvfb",
        [
            "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullPath,
            hasOpenGl ? "+extension" : "-extension", "GLX",
        ]);
        Eventually.True(() => _server.Output.Any());
        Display = $":{_server.Output.First()}";
    }

    public string Display { get; }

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
        var pixels = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0"))[^(Width * Height * BytesPerPixel)..];
        var colours = pixels.Chunk(BytesPerPixel).Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF);
        return [.. colours.Chunk(Width)];
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }
}
