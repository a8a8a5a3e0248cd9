namespace Engine.Rendering;

/// <summary>A raster that is made once: in the background if that was asked for, or else when it is first needed.</summary>
internal sealed class CachedRaster(Func<Raster> rasterize) : IDisposable
{
    private readonly Lazy<Raster> _raster = new(rasterize);
    private Task? _order;
    private volatile bool _isDisposed;

    /// <summary>Throws what went wrong in making it, on whichever thread that was.</summary>
    public Raster Raster => _raster.Value;

    /// <summary>Whether asking for <see cref="Raster"/> takes no time.</summary>
    public bool IsReady => _raster.IsValueCreated || _order is { IsCompleted: true };

    /// <summary>Whether it has been ordered in the background and is not made yet.</summary>
    public bool IsOrdered => _order is { IsCompleted: false };

    public int Bytes => _raster.IsValueCreated ? Raster.Image.Info.BytesSize : 0;

    public int LastFrame { get; set; }

    public bool HasBeenDrawn { get; set; }

    // A window that is being resized orders rasters faster than they can be made, and gives them up as fast.
    public void MakeOn(TaskFactory workers) => _order ??= workers.StartNew(() => _isDisposed ? null : Raster);

    public void Dispose()
    {
        _isDisposed = true;
        if (_raster.IsValueCreated)
        {
            Raster.Image.Dispose();
        }
    }
}
