using SkiaSharp;

namespace Engine.Rendering;

/// <summary>The pixels of a picture, of which so many on every side lie outside it and hold its outline.</summary>
internal sealed record Raster(SKImage Image, int Margin = 0);
