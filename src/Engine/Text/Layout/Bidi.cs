/*
 * Works out which way each character of a text reads, and later puts shaped glyphs into drawing
 * order. ReadsRightToLeft settles the direction of a paragraph, which is then passed to Levels.
 * Levels gives each character a kind and rewrites that array in passes whose order matters, until
 * the kinds map to levels 0, 1 and 2. Once a line has been shaped and cut, Reorder reverses
 * stretches of it by the levels its glyphs carry. No state is kept between calls.
 */
using System.Globalization;

namespace Engine.Text;

/// <summary>
/// The Unicode bidirectional algorithm for text without explicit embeddings. Even levels run left to right, odd ones
/// right to left.
/// </summary>
internal static class Bidi
{
    /// <summary>
    /// Sign, Separator and Unit last only until JoinNumbers, which turns them into numbers or
    /// neutrals; the passes after it rely on that.
    /// </summary>
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
        ArabicNumber,
        Sign,
        Separator,
        Unit,
    }

    /// <summary>
    /// A text without a right-to-left letter always reads from the left, so that "+120" or a Latin name keeps its order
    /// in a right-to-left label.
    /// </summary>
    public static bool ReadsRightToLeft(ReadOnlySpan<char> text, bool prefersRightToLeft)
    {
        // With the preference, left-to-right letters are passed over, so one right-to-left letter
        // anywhere decides. Without it, the first letter of either direction does.
        foreach (var character in text)
        {
            var kind = KindOf(character);
            if (kind == Kind.Right || (kind == Kind.Left && !prefersRightToLeft))
            {
                return kind == Kind.Right;
            }
        }

        return false;
    }

    /// <summary>The level of each character.</summary>
    public static byte[] Levels(ReadOnlySpan<char> text, bool rightToLeft)
    {
        var paragraph = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = Classify(text, paragraph);
        JoinNumbers(kinds);
        AttachNumbersToLeftText(kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        MatchBrackets(text, kinds);
        // What is still a number here gets 2, which keeps its digits in order inside right-to-left
        // text. Left gets 0 only in a left-to-right paragraph and is embedded at 2 in the other.
        return Array.ConvertAll(kinds, kind => (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && !rightToLeft ? 0 : 2));
    }

    /// <summary>Turns one line's glyphs from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        // The highest level goes first, so that embedded stretches are turned twice. A B 1 2 with
        // levels 1 1 2 2 becomes A B 2 1, then 1 2 B A.
        for (var level = 2; level > 0; level--)
        {
            var start = 0;
            for (var end = 0; end <= line.Length; end++)
            {
                if (end == line.Length || line[end].Level < level)
                {
                    line[start..end].Reverse();
                    start = end + 1;
                }
            }
        }
    }

    private static Kind KindOf(char character) => character switch
    {
        (>= '0' and <= '9') or (>= '\u06F0' and <= '\u06F9') => Kind.Number,
        (>= '\u0660' and <= '\u0669') or '\u066B' or '\u066C' => Kind.ArabicNumber,
        '+' or '-' or '\u2212' => Kind.Sign,
        ',' or '.' or '/' or ':' or '\u00A0' or '\u060C' => Kind.Separator,
        '#' or '$' or '%' or '\u00B0' or '\u066A' => Kind.Unit,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') or '\u200F' => Kind.Right,
        _ => char.IsLetterOrDigit(character) || character == '\u200E' ? Kind.Left : Kind.Neutral,
    };

    private static Kind[] Classify(ReadOnlySpan<char> text, Kind paragraph)
    {
        var kinds = new Kind[text.Length];
        var afterArabic = false;
        for (var i = 0; i < text.Length; i++)
        {
            var kind = Script.JoinsPrevious(text[i]) ? (i > 0 ? kinds[i - 1] : paragraph) : KindOf(text[i]);
            if (kind is Kind.Left or Kind.Right)
            {
                afterArabic = kind == Kind.Right;
            }

            // Digits that follow a right-to-left letter count as ArabicNumber until a
            // left-to-right letter comes, so JoinNumbers joins separators to them but not signs or
            // units.
            kinds[i] = kind == Kind.Number && afterArabic ? Kind.ArabicNumber : kind;
        }

        return kinds;
    }

    /// <summary>Makes one number of "3/5", "1,240" and "50%"; signs and separators elsewhere are neutral.</summary>
    private static void JoinNumbers(Kind[] kinds)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            // The kind before is already settled by this pass, while the one after is still raw.
            // In "50%%" the first percent sign becomes a number, and therefore the second does
            // too.
            var before = i > 0 ? kinds[i - 1] : Kind.Neutral;
            var after = i + 1 < kinds.Length ? kinds[i + 1] : Kind.Neutral;
            kinds[i] = kinds[i] switch
            {
                Kind.Separator when before == after && before is Kind.Number or Kind.ArabicNumber => before,
                Kind.Sign when before == Kind.Number && after == Kind.Number => Kind.Number,
                Kind.Unit when before == Kind.Number || after == Kind.Number => Kind.Number,
                Kind.Separator or Kind.Sign or Kind.Unit => Kind.Neutral,
                var kind => kind,
            };
        }
    }

    /// <summary>
    /// Has to run before ResolveNeutrals, which treats a remaining number as Right. In "HP 50"
    /// within a right-to-left paragraph, 50 becomes Left, so the space also does and the whole
    /// phrase stays together.
    /// </summary>
    private static void AttachNumbersToLeftText(Kind[] kinds, Kind paragraph)
    {
        var lastLetter = paragraph;
        foreach (ref var kind in kinds.AsSpan())
        {
            if (kind is Kind.Left or Kind.Right)
            {
                lastLetter = kind;
            }
            else if (kind == Kind.Number && lastLetter == Kind.Left)
            {
                kind = Kind.Left;
            }
        }
    }

    /// <summary>Neutrals take the direction that surrounds them, or the paragraph's where the two sides differ.</summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind paragraph)
    {
        var before = paragraph;
        var start = 0;
        // Runs one step past the end so that trailing neutrals are filled too, with the
        // paragraph's direction as their far side.
        for (var end = 0; end <= kinds.Length; end++)
        {
            if (end < kinds.Length && kinds[end] == Kind.Neutral)
            {
                continue;
            }

            var after = end == kinds.Length ? paragraph : kinds[end] == Kind.Left ? Kind.Left : Kind.Right;
            kinds.AsSpan(start..end).Fill(before == after ? after : paragraph);
            (before, start) = (after, end + 1);
        }
    }

    /// <summary>A closing bracket follows its opening one, or the two would face the same way.</summary>
    private static void MatchBrackets(ReadOnlySpan<char> text, Kind[] kinds)
    {
        // Needs the resolved kinds. In a right-to-left paragraph, "abc (def)" before a Hebrew word
        // has Left at the opening bracket but Right at the closing one, until the stack copies
        // Left over. A closing bracket without an opening one keeps its kind.
        var open = new Stack<Kind>();
        for (var i = 0; i < text.Length; i++)
        {
            var category = char.GetUnicodeCategory(text[i]);
            if (category == UnicodeCategory.OpenPunctuation)
            {
                open.Push(kinds[i]);
            }
            else if (category == UnicodeCategory.ClosePunctuation && open.TryPop(out var kind))
            {
                kinds[i] = kind;
            }
        }
    }
}
