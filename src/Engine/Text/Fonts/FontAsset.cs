using System.Collections.Concurrent;

namespace Engine.Text;

/// <summary>
/// A list of installed faces: each character is drawn by the first one that has it, or else by whatever the system offers.
/// Nothing is opened until a character asks for it, and one font may serve many games at once.
/// </summary>
/// <param name="language">The BCP 47 tag that chooses between regional forms of a character.</param>
/// <param name="ownFaces">The faces for the language's own script. They come after the Latin ones and before all others.</param>
public sealed class FontAsset(string language, params FacePreference[] ownFaces)
{
    private static readonly FacePreference[] LatinFaces = [new("Quicksand", Thickening: 1 / 30f), new("Noto Sans")];

    private static readonly FacePreference[] OtherFaces =
    [
        FacePreference.Tall("Noto Sans Arabic"),
        FacePreference.Tall("Noto Sans Devanagari"),
        FacePreference.Tall("Noto Sans Thai"),
        new("Noto Sans CJK JP"),
    ];

    private readonly FacePreference[] _faces = [.. LatinFaces, .. ownFaces, .. OtherFaces];
    private readonly ConcurrentDictionary<int, FontFace> _faceByCodePoint = new();

    /// <summary>The font of a label that was given none.</summary>
    public static FontAsset Default { get; } = new("en");

    public string Language => language;

    /// <summary>
    /// Opens the first face and lays out a line now, on any thread: the first one takes as long as several frames.
    /// </summary>
    public void WarmUp() => _ = new TextLayout("Level 1", new TextFormat(this, FontSize: 1, Box: Vector2.Zero));

    internal FontFace FaceFor(int codePoint) =>
        _faceByCodePoint.GetOrAdd(codePoint, static (codePoint, font) => font.FindFace(codePoint), this);

    private FontFace FindFace(int codePoint) =>
        _faces.Select(FontFace.Installed).FirstOrDefault(face => face?.Has(codePoint) == true)
        ?? FontFace.SystemFallback(codePoint, language);
}
