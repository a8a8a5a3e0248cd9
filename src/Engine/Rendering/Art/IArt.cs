using SkiaSharp;

namespace Engine.Rendering;

/// <summary>What lies behind a sprite. The measures are cheap; the picture is made on first use.</summary>
internal interface IArt
{
    Vector2 Size { get; }

    Vector2 Pivot { get; }

    Border Border { get; }

    SKPicture Picture { get; }
}
