using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// One sheet that holds copies of the small images in use, so that many different ones can be drawn in one call. Uploading the
/// sheet is dear, so a newcomer waits some frames for the next edition.
/// </summary>
internal sealed class Atlas(int side) : IDisposable
{
    /// <summary>The transparent margin that is drawn with each image and smooths its edges.</summary>
    public const int Margin = 1;

    private const int FramesBetweenEditions = 20;
    private const int FramesBetweenRestarts = 300;
    private const int LargestImagesAcross = 6;

    private readonly SKSurface _draft = Rasterizer.CreateSurface(side, side);
    private readonly Dictionary<SKImage, (SKRect Place, int Edition)> _places = [];
    private SKPointI _cursor;
    private int _shelfHeight;
    private int _edition;
    private int _frame;
    private bool _hasNewcomers;
    private bool _isFull;

    public int Side => side;

    public SKImage? Sheet { get; private set; }

    public void BeginFrame()
    {
        _frame++;
        if (_isFull && _frame % FramesBetweenRestarts == 0)
        {
            Restart();
        }
        else if (_hasNewcomers && _frame % FramesBetweenEditions == 0)
        {
            Sheet?.Dispose();
            Sheet = _draft.Snapshot();
            _edition++;
            _hasNewcomers = false;
        }
    }

    /// <summary>
    /// Finds an image, margin included, on the sheet. One that is not there yet is put down for the next edition.
    /// </summary>
    public bool TryFind(SKImage image, out SKRect place)
    {
        if (_places.TryGetValue(image, out var entry))
        {
            place = entry.Place;
            return entry.Edition <= _edition;
        }

        if (!_isFull && Math.Max(image.Width, image.Height) <= side / LargestImagesAcross)
        {
            Add(image);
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
        if (_cursor.X + cell.Width > side)
        {
            (_cursor, _shelfHeight) = (new SKPointI(0, _cursor.Y + _shelfHeight), 0);
        }

        _isFull = _cursor.Y + cell.Height > side;
        if (!_isFull)
        {
            _draft.Canvas.DrawImage(image, _cursor.X + Margin, _cursor.Y + Margin, SKSamplingOptions.Default);
            _places.Add(image, (SKRect.Create(_cursor.X, _cursor.Y, cell.Width - 1, cell.Height - 1), _edition + 1));
            _cursor.X += cell.Width;
            _shelfHeight = Math.Max(_shelfHeight, cell.Height);
            _hasNewcomers = true;
        }
    }

    private void Restart()
    {
        _draft.Canvas.Clear();
        _places.Clear();
        (_cursor, _shelfHeight, _isFull) = (default, 0, false);
    }
}
