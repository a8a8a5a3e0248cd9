using System.Diagnostics;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// The rasterised pictures of one frame renderer. Pictures that have not been drawn for a while make room when the cache
/// outgrows its budget.
/// </summary>
/// <param name="usesStandIns">
/// Whether a sprite's new raster is made in the background while another one of that sprite, if there is any, is drawn; and
/// whether new labels beyond a frame's share are left to the background.
/// </param>
internal sealed class ImageCache(bool usesStandIns) : IDisposable
{
    private const long BudgetBytes = 16 << 20;
    private const int FramesBetweenSweeps = 120;

    /// <summary>More than one, so that a backdrop does not hold up the small pictures behind it.</summary>
    private const int BackgroundWorkers = 2;

    /// <summary>A window full of new labels would take several frames to rasterise at once.</summary>
    private static readonly TimeSpan RasterizingShareOfFrame = TimeSpan.FromMilliseconds(5);

    private readonly Dictionary<Key, CachedRaster> _entries = [];
    private readonly Dictionary<(Sprite, bool IsOutlined), CachedRaster> _lastDrawn = [];
    private readonly TaskFactory _background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, BackgroundWorkers).ConcurrentScheduler);

    private int _frame;
    private TimeSpan _rasterizingTime;

    public int Count => _entries.Count;

    /// <summary>
    /// The picture of a source (compared by its own equality) at a scale. <paramref name="rasterize"/> makes it the first time;
    /// pass a static lambda, so that a hit allocates nothing. With stand-ins, a frame makes new pictures itself only until it
    /// has spent its share of time on them, and orders the rest in the background: until one is made, this is null.
    /// </summary>
    public SKImage? Find<T>(T source, float scale, Func<T, float, SKImage> rasterize) where T : class
    {
        var key = new Key(source, scale);
        var entry = _entries.GetValueOrDefault(key) ?? Add(key, rasterize);
        if (!usesStandIns || entry.IsReady)
        {
            return Use(entry).Image;
        }

        if (entry.IsOrdered || _rasterizingTime >= RasterizingShareOfFrame)
        {
            entry.LastFrame = _frame;
            entry.MakeOn(_background);
            return null;
        }

        var start = Stopwatch.GetTimestamp();
        var image = Use(entry).Image;
        _rasterizingTime += Stopwatch.GetElapsedTime(start);
        return image;
    }

    /// <param name="outlineRadius">In pixels of the raster; 0 for no outline.</param>
    public Raster Get(Sprite sprite, float scale, float outlineRadius = 0, Color outlineColor = default)
    {
        var key = new Key(sprite, scale, outlineRadius, outlineColor);
        var entry = _entries.GetValueOrDefault(key) ?? Add(key, sprite);
        if (usesStandIns && !entry.HasBeenDrawn)
        {
            var look = (sprite, IsOutlined: outlineRadius > 0);
            if (!entry.IsReady && StandInFor(look) is { } standIn)
            {
                entry.LastFrame = _frame;
                entry.MakeOn(_background);
                return standIn;
            }

            _lastDrawn[look] = entry;
        }

        return Use(entry);
    }

    public void EndFrame()
    {
        _rasterizingTime = TimeSpan.Zero;
        if (++_frame % FramesBetweenSweeps == 0 && Bytes() > BudgetBytes)
        {
            RemoveUnusedSince(_frame - FramesBetweenSweeps);
        }
    }

    public void Clear() => RemoveUnusedSince(int.MaxValue);

    public void Dispose() => Clear();

    private Raster? StandInFor((Sprite Sprite, bool IsOutlined) look) =>
        _lastDrawn.TryGetValue(look, out var other) ? Use(other) : look.Sprite.Draft;

    private Raster Use(CachedRaster entry)
    {
        var raster = entry.Raster;
        (entry.LastFrame, entry.HasBeenDrawn) = (_frame, true);
        return raster;
    }

    private CachedRaster Add<T>(Key key, Func<T, float, SKImage> rasterize) =>
        _entries[key] = new CachedRaster(() => new Raster(rasterize((T)key.Source, key.Scale)));

    private CachedRaster Add(Key key, Sprite sprite) => _entries[key] = new CachedRaster(() => key.OutlineRadius > 0
        ? Rasterizer.Outlined(sprite, key.Scale, key.OutlineRadius, key.OutlineColor)
        : new Raster(Rasterizer.Plain(sprite, key.Scale)));

    private long Bytes()
    {
        long bytes = 0;
        foreach (var entry in _entries.Values)
        {
            bytes += entry.Bytes;
        }

        return bytes;
    }

    private void RemoveUnusedSince(int frame)
    {
        foreach (var (look, entry) in _lastDrawn)
        {
            if (entry.LastFrame < frame)
            {
                _lastDrawn.Remove(look);
            }
        }

        foreach (var (key, entry) in _entries)
        {
            if (entry.LastFrame < frame)
            {
                entry.Dispose();
                _entries.Remove(key);
            }
        }
    }

    private readonly record struct Key(object Source, float Scale, float OutlineRadius = 0, Color OutlineColor = default);
}
