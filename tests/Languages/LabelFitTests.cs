namespace Tests.Languages;

public sealed class LabelFitTests
{
    /// <summary>These go to the desktop's notifications and to the clipboard.</summary>
    private static readonly string[] NeverOnALabel = ["TITLE", "NOTI_01", "NOTI_02", "NOTI_03", "SHARE_01"];

    [Fact]
    public void EveryTextFitsItsPlaceLegiblyInEveryLanguage()
    {
        var proofreader = new Proofreader();
        foreach (var tour in IScreenTour.All)
        {
            tour.Walk(proofreader);
        }

        Assert.True(proofreader.Faults.Count == 0, string.Join('\n', proofreader.Faults));

        // A text that no tour comes past would go unchecked.
        Assert.Empty(PackedTexts.Table.Keys.Except(proofreader.SeenKeys).Except(NeverOnALabel));
    }
}
