using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// One sheet that holds copies of the small images in use, so that many different ones can be drawn in one call. The sheet lives
/// on the graphics device and changes only between frames, so a newcomer is drawn on its own once.
/// </summary>
internal sealed class Atlas(GRRecordingContext? device, float windowScale) : IDisposable
{
    /// <summary>The transparent margin that is drawn with each image and smooths its edges.</summary>
    public const int Margin = 1;

    /// <summary>If even the images of one frame do not fit, the sheet is not to be redrawn in every frame.</summary>
    private const int FramesBetweenRepacks = 30;
    private const int Width = 2048;
    private const int Height = 1024;

    /// <summary>In reference pixels.</summary>
    private const int LargestImageSide = 170;

    private readonly SKSurface _draft = device is null
        ? Rasterizer.CreateSurface(Width, Height)
        : SKSurface.Create(device, budgeted: false, new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private readonly Dictionary<SKImage, (SKRect Place, int LastFrame)> _places = [];
    private readonly List<SKImage> _newcomers = [];
    private SKPointI _cursor;
    private int _shelfHeight;
    private int _frame;
    private int _nextRepack;
    private bool _isFull = true;

    public SKImage? Sheet { get; private set; }

    public void BeginFrame()
    {
        if (_newcomers.Count > 0 && (!_isFull || _frame >= _nextRepack))
        {
            // While the old sheet is held, drawing would first make a copy of it.
            Sheet?.Dispose();
            if (_isFull)
            {
                Repack();
            }

            _newcomers.Sort(static (a, b) => b.Height - a.Height);
            _newcomers.ForEach(Add);
            Sheet = _draft.Snapshot();
        }

        _newcomers.Clear();
        _frame++;
    }

    /// <summary>
    /// Finds an image, margin included, on the sheet. One that is not there yet is put down for the next frame.
    /// </summary>
    public bool TryFind(SKImage image, out SKRect place)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_places, image);
        if (!Unsafe.IsNullRef(ref entry))
        {
            (place, entry.LastFrame) = (entry.Place, _frame);
            return true;
        }

        if (Math.Max(image.Width, image.Height) <= LargestImageSide * windowScale && !_newcomers.Contains(image))
        {
            _newcomers.Add(image);
        }

        place = default;
        return false;
    }

    public void Dispose()
    {
        Sheet?.Dispose();
        _draft.Dispose();
    }

    private void Add(SKImage image)
    {
        // One more pixel keeps smoothing from reaching into a neighbour.
        var cell = new SKSizeI(image.Width + 2 * Margin + 1, image.Height + 2 * Margin + 1);
        if (_cursor.X + cell.Width > Width)
        {
            (_cursor, _shelfHeight) = (new SKPointI(0, _cursor.Y + _shelfHeight), 0);
        }

        if (_cursor.Y + cell.Height > Height)
        {
            _isFull = true;
            return;
        }

        _draft.Canvas.DrawImage(image, _cursor.X + Margin, _cursor.Y + Margin, SKSamplingOptions.Default);
        _places.Add(image, (SKRect.Create(_cursor.X, _cursor.Y, cell.Width - 1, cell.Height - 1), _frame));
        _cursor.X += cell.Width;
        _shelfHeight = Math.Max(_shelfHeight, cell.Height);
    }

    /// <summary>Empties the sheet; what the last frame drew from it comes back with the newcomers.</summary>
    private void Repack()
    {
        foreach (var (image, entry) in _places)
        {
            if (entry.LastFrame == _frame)
            {
                _newcomers.Add(image);
            }
        }

        _draft.Canvas.Clear();
        _places.Clear();
        (_cursor, _shelfHeight, _isFull, _nextRepack) = (default, 0, false, _frame + FramesBetweenRepacks);
    }
}
