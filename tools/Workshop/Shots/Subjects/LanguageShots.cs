namespace RicochetSpire.Workshop;

/// <summary>One contact sheet for each language, for proofreading its texts where they stand.</summary>
internal sealed class LanguageShots : IShotSubject
{
    public void Take(Album album) => Parallel.ForEach(LocalizationKeywordMapper.LanguageByKeyword, language =>
    {
        var sheet = new LanguageSheet(language.Value);
        foreach (var tour in IScreenTour.All)
        {
            tour.Walk(sheet);
        }

        album.Save(language.Key, sheet.Draw);
    });
}
