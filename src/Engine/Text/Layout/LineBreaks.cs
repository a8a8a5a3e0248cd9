using ICU4N.Globalization;
using ICU4N.Text;

namespace Engine.Text;

/// <summary>Finds where a line may end: after a space or hyphen, or by ICU's rules and dictionary in unspaced scripts.</summary>
internal static class LineBreaks
{
    private const string ThaiSample = "ภาษาไทย";
    private const string JapaneseParticles = "はがにでとのもへやてらば";

    private static readonly Lazy<Task<BreakIterator>> Rules = new(() => Task.Run(LoadRules));

    /// <summary>ICU takes a fifth of a second to load, so it starts in the background when its scripts first show.</summary>
    public static void Anticipate(string text)
    {
        if (text.Any(Script.IsUnspaced))
        {
            _ = Rules.Value;
        }
    }

    /// <summary>For each character, whether a new line may start with it.</summary>
    public static bool[] Find(string text) => text.Any(Script.IsUnspaced) ? ByRules(text) : BetweenWords(text);

    private static bool[] BetweenWords(string text)
    {
        var breaks = new bool[text.Length];
        for (var i = 1; i < text.Length; i++)
        {
            var afterHyphen = text[i - 1] == '-' && i > 1 && char.IsLetter(text[i - 2]);
            var afterSpace = text[i - 1] is ' ' or '\u200B' && !IsOneLetterWord(text, i - 2);
            // French sets a space before these marks, yet they belong to the word.
            breaks[i] = (afterSpace || afterHyphen) && text[i] is not (' ' or '!' or '?' or ':' or ';');
        }

        return breaks;
    }

    /// <summary>Such a word belongs to the next one, and looks lost at the end of a line.</summary>
    private static bool IsOneLetterWord(string text, int at) =>
        at >= 0 && (at == 0 || text[at - 1] == ' ') && (char.IsUpper(text[at]) || char.IsLower(text[at]));

    private static bool[] ByRules(string text)
    {
        var breaks = new bool[text.Length];
        var isJapanese = text.Any(Script.IsKana);
        var rules = Rules.Value.Result;
        lock (rules)
        {
            rules.SetText(text);
            for (var at = rules.Next(); at != BreakIterator.Done && at < text.Length; at = rules.Next())
            {
                breaks[at] = !isJapanese || EndsJapanesePhrase(text[at - 1], text[at]);
            }
        }

        return breaks;
    }

    /// <summary>The rules let Japanese break inside any word, which suits a page but looks careless in two short lines.</summary>
    private static bool EndsJapanesePhrase(char last, char next) =>
        !char.IsLetterOrDigit(last) || last == 'を' || (JapaneseParticles.Contains(last) && !Script.IsHiragana(next));

    private static BreakIterator LoadRules()
    {
        var rules = BreakIterator.GetLineInstance(UCultureInfo.InvariantCulture);

        // The Thai dictionary is only read when a Thai text is first broken.
        rules.SetText(ThaiSample);
        rules.Next();
        return rules;
    }
}
