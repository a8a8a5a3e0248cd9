using System.Collections.Concurrent;

namespace Engine.Text;

/// <summary>
/// A list of installed faces: each character is drawn by the first one that has it, or else by whatever the system offers.
/// Nothing is opened until a character asks for it, and one font may serve many games at once.
/// </summary>
/// <param name="language">The BCP 47 tag that chooses between regional forms of a character.</param>
public sealed class FontAsset(string language, IReadOnlyList<FacePreference> faces)
{
    private const float TallLineHeight = 1.5f;

    private readonly ConcurrentDictionary<int, FontFace> _faceByCodePoint = new();

    /// <summary>The font of a label that was given none.</summary>
    public static FontAsset Default { get; } = new("en",
    [
        new("Quicksand", Thickening: 1 / 30f),
        new("Noto Sans"),
        new("Noto Sans Arabic", LineHeight: TallLineHeight),
        new("Noto Sans Devanagari", LineHeight: TallLineHeight),
        new("Noto Sans Thai", LineHeight: TallLineHeight),
        new("Noto Sans CJK JP"),
    ]);

    public string Language => language;

    public IReadOnlyList<FacePreference> Faces => faces;

    internal FontFace FaceFor(int codePoint) =>
        _faceByCodePoint.GetOrAdd(codePoint, static (codePoint, font) => font.FindFace(codePoint), this);

    private FontFace FindFace(int codePoint) =>
        faces.Select(FontFace.Installed).FirstOrDefault(face => face?.Has(codePoint) == true)
        ?? FontFace.SystemFallback(codePoint, language);
}
