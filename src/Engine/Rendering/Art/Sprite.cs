using System.Collections.Concurrent;
using Engine.Text;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A vector picture. It is read only when its size is first needed and parsed only when it is first drawn, never changes,
/// and may be shared by games on any number of threads.
/// </summary>
/// <remarks>
/// The root element of the SVG may carry <c>data-pivot="x y"</c> in its own coordinates (the default is the centre) and
/// <c>data-border="left top right bottom"</c>.
/// </remarks>
public sealed class Sprite
{
    private const float DraftScale = 0.5f;

    private static readonly ConcurrentDictionary<string, Sprite> ByName = new();

    private readonly Lazy<IArt> _art;
    private volatile Raster? _draft;

    private Sprite(string name, Func<IArt> load)
    {
        Name = name;
        _art = new Lazy<IArt>(load, LazyThreadSafetyMode.PublicationOnly);
    }

    /// <summary>A plain square, to be tinted and stretched.</summary>
    public static Sprite White { get; } = FromShapes("white", 4, 4, """<rect width="4" height="4" fill="#fff"/>""");

    /// <summary>A plain white circle, 32 pixels across.</summary>
    public static Sprite Disc { get; } = FromShapes("disc", 32, 32, """<circle cx="16" cy="16" r="15.5" fill="#fff"/>""");

    /// <summary>A white light that fades out from its centre, 64 pixels across.</summary>
    public static Sprite Glow { get; } = FromShapes("glow", 64, 64, """
        <radialGradient id="g">
          <stop stop-color="#fff"/><stop offset=".4" stop-color="#fff" stop-opacity=".4"/>
          <stop offset=".7" stop-color="#fff" stop-opacity=".1"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <rect width="64" height="64" fill="url(#g)"/>
        """);

    /// <summary>The cross-section of a glowing line.</summary>
    internal static Sprite Beam { get; } = FromShapes("beam", 4, 64, """
        <linearGradient id="g" x2="0" y2=".5" spreadMethod="reflect">
          <stop stop-color="#fff" stop-opacity="0"/><stop offset=".55" stop-color="#fff" stop-opacity=".25"/>
          <stop offset="1" stop-color="#fff"/>
        </linearGradient>
        <rect width="4" height="64" fill="url(#g)"/>
        """);

    public string Name { get; }

    /// <summary>In reference pixels.</summary>
    public Vector2 Size => _art.Value.Size;

    /// <summary>The point that lies on the object that shows the sprite: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot => _art.Value.Pivot;

    public Border Border => _art.Value.Border;

    internal SKPicture Picture => _art.Value.Picture;

    /// <summary>
    /// A coarse raster that can stand in while the right one is being made; null until the sprite is warmed up.
    /// </summary>
    internal Raster? Draft => _draft;

    /// <summary>The picture in the content's file "art/NAME.svg".</summary>
    public static Sprite Named(string name) => ByName.GetOrAdd(name, static name => new Sprite(name, () => Read(name)));

    /// <summary>A picture made in code from a whole SVG document. Keep the result: each one is rasterised on its own.</summary>
    public static Sprite FromSvg(string name, string markup) => new(name, () => new SvgArt(markup));

    /// <summary>A picture made in code from SVG elements, with the origin at the top left.</summary>
    public static Sprite FromShapes(string name, float width, float height, string shapes) =>
        FromSvg(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>""");

    /// <summary>A line of text in white, or in the colours of its tags, as a picture that is as large as the text's ink.</summary>
    public static Sprite FromText(string name, string text, FontAsset font, float fontSize, FontMaterial material) =>
        new(name, () => new TextArt(text, font, fontSize, material));

    /// <summary>A square icon of this mesh shape: upright, as large as fits, and outlined.</summary>
    public Sprite ToIcon(string name, float side) => Icon(name, side, [(this, Vector2.Zero)]);

    /// <summary>A square icon of mesh shapes put together, each at its offset, as large as fits, and outlined.</summary>
    public static Sprite Icon(string name, float side, IReadOnlyList<(Sprite Shape, Vector2 Offset)> layers) =>
        new(name, () => new IconArt(layers, side));

    /// <summary>Every picture in the current game's content, or in one of its folders such as "balls".</summary>
    public static IEnumerable<Sprite> AllNamed(string folder = "")
    {
        var art = RunningGame.Current.Assets.Catalog.Content.PathOf("art");
        return Directory.EnumerateFiles(Path.Combine(art, folder), "*.svg", SearchOption.AllDirectories)
            .Select(path => Named(Path.ChangeExtension(Path.GetRelativePath(art, path), null).Replace('\\', '/')));
    }

    /// <summary>Reads, parses and drafts the picture now, on any thread, so that no frame has to wait for it.</summary>
    public void WarmUp() => _draft ??= new Raster(Rasterizer.Plain(this, DraftScale));

    public override string ToString() => Name;

    /// <summary>The rectangle of a given size that has the pivot at the origin.</summary>
    internal Rect AroundPivot(Vector2 size) => new(-Pivot * size, size);

    private static SvgArt Read(string name) =>
        new(File.ReadAllText(RunningGame.Current.Assets.Catalog.Content.PathOf($"art/{name}.svg")));
}
