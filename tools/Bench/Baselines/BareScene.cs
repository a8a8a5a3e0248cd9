/*
 * Gives the frame measurement a yardstick: a scene that costs little more than the SkiaSharp calls
 * it makes. Both pictures are painted once, when the scene is made, and Draw then only copies them
 * onto the canvas it is given. The caller chooses the number of sprites and disposes the scene,
 * which frees both images.
 */
using SkiaSharp;

namespace RicochetSpire.Bench;

/// <summary>
/// Skia on its own: one sprite of the size of a block, drawn many times over a background that fills the window.
/// </summary>
internal sealed class BareScene : IDisposable
{
    private const int SpriteSide = 48;

    private static readonly SKSizeI Screen = new((int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _background = Paint(Screen, canvas => canvas.Clear(SKColors.MidnightBlue));
    private readonly SKImage _sprite = Paint(new SKSizeI(SpriteSide, SpriteSide), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        canvas.DrawOval(SKRect.Create(SpriteSide, SpriteSide), paint);
    });

    /// <summary>
    /// The fixed seed gives each new scene the same run of places, which carries on from one Draw
    /// to the next.
    /// </summary>
    private readonly Random _places = new(1);

    public void Draw(SKCanvas canvas, int sprites)
    {
        canvas.DrawImage(_background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < sprites; i++)
        {
            // Taking the sprite's side off the range keeps whole sprites on the screen, as x stays
            // below the width less 48.
            var (x, y) =
                (_places.NextSingle() * (Screen.Width - SpriteSide), _places.NextSingle() * (Screen.Height - SpriteSide));
            canvas.DrawImage(_sprite, x, y, Smooth);
        }
    }

    public void Dispose()
    {
        _background.Dispose();
        _sprite.Dispose();
    }

    private static SKImage Paint(SKSizeI size, Action<SKCanvas> draw)
    {
        using var surface = Rasterizer.CreateSurface(size.Width, size.Height);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
