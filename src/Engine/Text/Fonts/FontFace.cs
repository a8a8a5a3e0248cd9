using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine.Text;

/// <summary>One opened face. Faces never change once opened, so the whole process shares them.</summary>
internal sealed class FontFace
{
    private static readonly ConcurrentDictionary<FacePreference, Lazy<FontFace?>> Opened = new();
    private static readonly ConcurrentDictionary<SKTypeface, FontFace> Fallbacks = new();

    private FontFace(SKTypeface typeface, FacePreference preference)
    {
        Typeface = typeface;
        Preference = preference;

        // A system without any font still answers with a typeface, but with one that has no file.
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
    }

    public SKTypeface Typeface { get; }

    public FacePreference Preference { get; }

    public Font Shaper { get; }

    public float UnitsPerEm { get; }

    /// <summary>The preferred face, or null where it is not installed.</summary>
    public static FontFace? Installed(FacePreference preference) =>
        Opened.GetOrAdd(preference, static preference => new Lazy<FontFace?>(() => Open(preference))).Value;

    /// <summary>The system's choice for a character; it lacks the character if nothing installed has it.</summary>
    public static FontFace SystemFallback(int codePoint, string language)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint) ?? SKTypeface.Default;
        return Fallbacks.GetOrAdd(typeface, static typeface => new FontFace(typeface, new FacePreference(typeface.FamilyName)));
    }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    private static FontFace? Open(FacePreference preference) =>
        SKFontManager.Default.MatchFamily(preference.Family, SKFontStyle.Bold) is { } typeface
            ? new FontFace(typeface, preference)
            : null;
}
