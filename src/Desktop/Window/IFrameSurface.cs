using SkiaSharp;

namespace RicochetSpire.Desktop;

/// <summary>Where a frame is drawn on its way into the window.</summary>
internal interface IFrameSurface : IDisposable
{
    /// <summary>A canvas as large as the window is now, or null while there is nothing to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
