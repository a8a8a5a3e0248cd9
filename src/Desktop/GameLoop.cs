/*
 * Drives the game until the device has an exit code. Each pass waits for the pacer, polls window
 * events into the game's input, updates reminders, and then passes the background state to audio
 * and game before it either runs a frame or naps. DesktopHost creates the loop last, so it is
 * disposed before the game, platform and window it borrows.
 */
using Engine.Rendering;
using RicochetSpire.Data;

namespace RicochetSpire.Desktop;

/// <summary>Runs frames while the window is in the foreground, and sleeps while it is not.</summary>
internal sealed class GameLoop : IDisposable
{
    private const int FramesPerSecond = Constant.TargetFrameRate;

    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(200);

    private readonly RunningGame _game;
    private readonly GameWindow _window;
    private readonly DesktopPlatform _platform;
    private readonly WindowEvents _events;
    private readonly FramePacer _pacer = new(FramesPerSecond);
    private readonly FrameRenderer _renderer = new(isLive: true);
    /// <summary>
    /// Held in a field because converting the method to a delegate in the loop would allocate one
    /// each frame.
    /// </summary>
    private readonly Action _draw;

    public GameLoop(RunningGame game, GameWindow window, DesktopPlatform platform)
    {
        (_game, _window, _platform) = (game, window, platform);
        _events = new WindowEvents(window, platform.Device);
        _draw = Draw;
    }

    /// <returns>The exit code that the game was quit with.</returns>
    public int Run()
    {
        // Quit only sets the exit code, so a pass that has begun still finishes before the loop
        // ends.
        while (_platform.Device.ExitCode is null)
        {
            var seconds = _pacer.WaitForFrame();
            _events.Poll(_game.Input);
            _platform.Reminders.Update();
            _platform.Audio.SetPlaying(!_events.IsInBackground);
            _game.SetPaused(_events.IsInBackground);
            if (_events.IsInBackground)
            {
                Nap();
            }
            else
            {
                _game.Frame(seconds, _draw);
            }
        }

        return _platform.Device.ExitCode.Value;
    }

    public void Dispose() => _renderer.Dispose();

    private void Nap()
    {
        // No game frame runs in the background, so a picture that needs redrawing is drawn
        // directly here.
        if (_events.NeedsRedraw)
        {
            Draw();
        }

        WindowEvents.Wait(BackgroundNap);
        // Tells the pacer about the nap, which is not time the game should play through.
        _pacer.Skip();
    }

    private void Draw() => _window.Show(_game, _renderer);
}
