using System.Diagnostics;
using static SDL.SDL3;

namespace RicochetSpire.Desktop;

/// <summary>Holds the loop to its frame rate and measures each frame. A display that is slower sets the pace itself.</summary>
internal sealed class FramePacer(int framesPerSecond)
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly TimeSpan _period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one.</summary>
    public float WaitForFrame()
    {
        var early = _due - _watch.Elapsed;
        if (early > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        }

        var now = _watch.Elapsed;
        var seconds = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;

        // A short delay is made up for by the next frame; a long one is not, or a burst of frames would follow it.
        _due = now - _due < _period ? _due + _period : now;
        return seconds;
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Skip() => _due = _lastFrame = _watch.Elapsed;
}
