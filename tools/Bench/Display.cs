using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;

namespace RicochetSpire.Bench;

/// <summary>The game's real window, showing the frames of a game that is driven as a headless one is.</summary>
internal sealed class Display : IDisposable
{
    private readonly GameWindow _window = new(NullLogger.Instance);
    private readonly FramePacer _pacer = new(Constant.TargetFrameRate);
    private readonly Action _drawGame;
    private Task? _warmUp;
    private TimeSpan _drawing;

    public Display() => _drawGame = () => _drawing = Timings.Of(() => _window.Show(RunningGame.Current, Renderer));

    /// <summary>A game made from this shows all its frames.</summary>
    public HeadlessSetup Setup => new() { RunFrame = RunFrame };

    public FrameRenderer Renderer { get; } = new(isLive: true);

    /// <summary>Whether frames keep to the game's rate, as they do for a player, or follow each other at once.</summary>
    public bool IsPaced { get; init; }

    /// <summary>
    /// Told how long each frame took, from its input to its picture being in the window, and how much of that went into drawing it.
    /// </summary>
    public Action<TimeSpan, TimeSpan>? FrameShown { get; set; }

    public void Show(Action<SKCanvas> draw)
    {
        draw(_window.Surface.Begin(_window.PixelSize) ?? throw new InvalidOperationException("The window cannot be drawn on."));
        _window.Surface.Present();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }

    private void RunFrame(RunningGame game, float seconds)
    {
        _warmUp ??= GameAssets.WarmUpInBackground(game);
        if (IsPaced)
        {
            _pacer.WaitForFrame();
        }

        var start = TimeProvider.System.GetTimestamp();
        game.Frame(seconds, _drawGame);
        FrameShown?.Invoke(TimeProvider.System.GetElapsedTime(start), _drawing);
    }
}
