using System.Globalization;

namespace Engine.Text;

/// <summary>What layout needs to know about a character's writing system.</summary>
internal static class Script
{
    /// <summary>Marks and joiners, which are shaped together with the character before them.</summary>
    public static bool JoinsPrevious(char character) =>
        character is '\u200C' or '\u200D'
        || char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>Thai, kana and Chinese characters, which are written without spaces between words.</summary>
    public static bool IsUnspaced(char character) =>
        IsKana(character) || character is (>= '\u0E00' and <= '\u0E7F') or (>= '\u3400' and <= '\u9FFF');

    public static bool IsKana(char character) => character is >= '\u3040' and <= '\u30FF';

    public static bool IsHiragana(char character) => character is >= '\u3040' and <= '\u309F';
}
