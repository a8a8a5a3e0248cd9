/*
 * Splits a tagged string into its plain text and a parallel list with one colour for each char,
 * line feeds included, so an index into the text is also an index into the colours.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine.Text;

/// <summary>A text with its <c>&lt;color=#RRGGBB&gt;</c> tags taken out, and the colour that they gave each character.</summary>
internal sealed partial record Markup(string Text, IReadOnlyList<SKColor> Colors)
{
    public static Markup Parse(string source)
    {
        var text = new StringBuilder();
        var colors = new List<SKColor>();
        var read = 0;
        foreach (Match span in ColorSpan().Matches(source))
        {
            Append(source[read..span.Index], SKColors.White);
            Append(span.Groups["text"].Value, SKColor.Parse(span.Groups["color"].Value));
            read = span.Index + span.Length;
        }

        Append(source[read..], SKColors.White);
        return new Markup(text.ToString(), colors);

        // Keeps both lists the same length: "a<color=#FF0000>bc</color>" gives "abc" with white,
        // red, red.
        void Append(string piece, SKColor color)
        {
            text.Append(piece);
            colors.AddRange(Enumerable.Repeat(color, piece.Length));
        }
    }

    /// <summary>
    /// The lazy match ends at the first closing tag, so spans do not nest, and tags that do not
    /// match stay in the text.
    /// </summary>
    [GeneratedRegex("<color=(?<color>#[0-9A-Fa-f]{6})>(?<text>.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex ColorSpan();
}
