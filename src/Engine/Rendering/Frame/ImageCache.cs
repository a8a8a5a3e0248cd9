using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// The rasterised pictures of one frame renderer. Pictures that have not been drawn for a while make room when the cache
/// outgrows its budget.
/// </summary>
internal sealed class ImageCache : IDisposable
{
    private const long BudgetBytes = 48 << 20;
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<Key, Entry> _entries = [];
    private long _bytes;
    private int _frame;

    public int Count => _entries.Count;

    /// <summary>
    /// The picture of a source (compared by its own equality) at a scale. <paramref name="rasterize"/> makes it the first time;
    /// pass a static lambda, so that a hit allocates nothing.
    /// </summary>
    public SKImage GetOrAdd<T>(T source, float scale, Func<T, float, SKImage> rasterize) where T : class =>
        Find(new Key(source, scale)) ?? Add(new Key(source, scale), rasterize(source, scale));

    public SKImage GetOutlined(Sprite sprite, float scale, float radius)
    {
        var key = new Key(sprite, scale, radius);
        return Find(key) ?? Add(key, Rasterizer.Outlined(sprite, scale, radius));
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0 && _bytes > BudgetBytes)
        {
            RemoveUnusedSince(_frame - FramesBetweenSweeps);
        }
    }

    public void Clear() => RemoveUnusedSince(int.MaxValue);

    public void Dispose() => Clear();

    private SKImage? Find(Key key)
    {
        if (!_entries.TryGetValue(key, out Entry? entry))
        {
            return null;
        }

        entry.LastFrame = _frame;
        return entry.Image;
    }

    private SKImage Add(Key key, SKImage image)
    {
        _entries.Add(key, new Entry(image) { LastFrame = _frame });
        _bytes += image.Info.BytesSize;
        return image;
    }

    private void RemoveUnusedSince(int frame)
    {
        foreach ((Key key, Entry entry) in _entries)
        {
            if (entry.LastFrame < frame)
            {
                _bytes -= entry.Image.Info.BytesSize;
                entry.Image.Dispose();
                _entries.Remove(key);
            }
        }
    }

    private readonly record struct Key(object Source, float Scale, float OutlineRadius = 0);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public int LastFrame { get; set; }
    }
}
