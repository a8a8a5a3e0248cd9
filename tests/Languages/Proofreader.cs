using Engine.Text;

namespace Tests.Languages;

/// <summary>At each stop of a tour, tries every language on the labels that it has not met before.</summary>
internal sealed class Proofreader : IGameAlbum
{
    /// <summary>In reference pixels: the smallest that still reads in a window of half the size.</summary>
    private const float SmallestLegibleSize = 18;

    /// <summary>A text that shrinks to less than this looks out of place beside its neighbours.</summary>
    private const float SmallestScale = 0.6f;

    private readonly HashSet<(string Key, string English, Vector2 Box, float FontSize)> _seen = [];

    public List<string> Faults { get; } = [];

    public IEnumerable<string> SeenKeys => _seen.Select(label => label.Key);

    public void Save(HeadlessGame game, string name, float after = 0)
    {
        game.RunFor(after);
        var texts = game.ActiveTexts()
            .Where(text => _seen.Add((text.Key, text.TextInst.Text, text.TextInst.Rect.Size, text.TextInst.FontSize)))
            .ToList();
        if (texts.Count == 0)
        {
            return;
        }

        // Backwards, so that the tour goes on in English.
        foreach (var (keyword, language) in LocalizationKeywordMapper.LanguageByKeyword.Reverse())
        {
            game.SwitchTo(language);
            Faults.AddRange(
                from text in texts
                let fault = FaultOf(text.TextInst, PackedTexts.Table.GetValueOrDefault(text.Key)?.Text[language])
                where fault is not null
                select $"{keyword} {text.Key} in {name} {fault}: {text.TextInst.Text}");
        }
    }

    private static string? FaultOf(Label label, string? translation) =>
        translation is null ? "is not in the table"
        : label.Text == "" || !label.Text.StartsWith(translation.Split('{')[0], StringComparison.Ordinal) ? "is not shown"
        : !label.FitsItsBox ? "overflows"
        : label.FittedFontSize < MathF.Max(SmallestLegibleSize, SmallestScale * label.FontSize)
            ? $"shrinks from {label.FontSize:0} to {label.FittedFontSize:0.#}"
        : null;
}
