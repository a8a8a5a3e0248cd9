/*
 * Merges the language files into one table of texts by key. Read takes the set of keys from the
 * English file, gives each key an empty text in every language, and then fills in the texts file
 * by file. Entries parses and checks the lines of a single file for both steps.
 */
namespace RicochetSpire.Workshop;

/// <summary>Reads the texts: one file for each language keyword, with a line "KEY = text" for each text.</summary>
internal static class TextTable
{
    private const string Folder = "text";

    /// <summary>English says which keys there are. A language that lacks one gets the empty text, so English is shown.</summary>
    public static LocalizationDataCollection Read(ContentSources sources)
    {
        var languages = LocalizationKeywordMapper.LanguageByKeyword;
        // Only the keys are used here. The English texts are filled in by the loop below, which
        // reads en.txt again along with the others.
        var table = Entries(sources.PathOf($"{Folder}/en.txt")).ToDictionary(
            entry => entry.Key,
            entry =>
                new LocalizationData { Key = entry.Key, Text = languages.Values.ToDictionary(language => language, _ => "") });

        foreach (var file in sources.Files(Folder, "*.txt"))
        {
            if (!languages.TryGetValue(Path.GetFileNameWithoutExtension(file), out var language))
            {
                throw new ContentException(file, 1, $"The name is none of {string.Join(", ", languages.Keys)}.");
            }
            foreach (var (line, key, text) in Entries(file))
            {
                // A key that English lacks is a fault, so another language can't add keys of its
                // own.
                var record = table.GetValueOrDefault(key) ?? throw line.Fault($"There is no English text {key}.");
                record.Text[language] = text;
            }
        }
        return new LocalizationDataCollection { LocalizationDataDict = table };
    }

    /// <summary>
    /// As an iterator this runs only while it is enumerated, so a fault in a late line comes after
    /// the earlier entries have been handed out.
    /// </summary>
    private static IEnumerable<(SourceLine Line, string Key, string Text)> Entries(string file)
    {
        HashSet<string> keys = [];
        foreach (var line in SourceLine.ReadAll(file))
        {
            // Only the first "=" divides, so "A = b = c" gives the key A and the text "b = c". An
            // empty key or text faults.
            if (line.Text.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, { Length: > 0 } text])
            {
                throw line.Fault("A text is written as KEY = text.");
            }
            if (!keys.Add(key))
            {
                throw line.Fault($"The key {key} is used twice.");
            }

            // A backslash followed by n in the file becomes a real line break, since an entry
            // can't span lines.
            yield return (line, key, text.Replace(@"\n", "\n"));
        }
    }
}
