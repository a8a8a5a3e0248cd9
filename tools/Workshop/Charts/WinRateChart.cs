/*
 * Draws win rates as a bar chart, one slot for each floor report in list order. Save lays down the
 * legend and grid lines first, then the bars, since later drawing covers earlier drawing. HeightOf
 * turns a share from 0 to 1 into a pixel row for grid lines, bars and labels alike, so they stay
 * aligned.
 */
namespace RicochetSpire.Workshop;

/// <summary>A chart of how often the bot, and random aim, win each floor.</summary>
internal static class WinRateChart
{
    private const int Width = 2000;
    private const int PlotHeight = 400;
    private const int Margin = 70;

    public static void Save(IReadOnlyList<FloorReport> reports, string path)
    {
        using var chart = new Drawing(Width, PlotHeight + 2 * Margin);
        chart.Text("Games won by the bot", Margin, Margin / 2, Theme.Sky);
        chart.Text("by the bot on a boss floor", Margin + 260, Margin / 2, Theme.Coral);
        chart.Text("by random aim", Margin + 560, Margin / 2, Theme.Gold);
        for (var percent = 0; percent <= 100; percent += 25)
        {
            var y = HeightOf(percent / 100f);
            chart.Box(Margin, y, Width - 2 * Margin, 1, Theme.Edge);
            chart.Text($"{percent}%", 8, y + 7, Theme.Muted);
        }

        // The cast keeps the fraction: 100 reports give 18.6 pixels each, where integer division
        // would leave the right end empty.
        var pitch = (float)(Width - 2 * Margin) / reports.Count;
        foreach (var (index, report) in reports.Index())
        {
            var left = Margin + index * pitch;
            Bar(left, pitch * 0.8f, report.BotWinRate, report.Floor.Mission == MissionType.Boss ? Theme.Coral : Theme.Sky);
            // Half as wide and centred on the bot's bar, which stays visible on both sides.
            Bar(left + pitch * 0.2f, pitch * 0.4f, report.RandomWinRate, Theme.Gold);
            // Labels floors 1, 6, 11 and so on.
            if (report.Floor.Number % 5 == 1)
            {
                chart.Text($"{report.Floor}", left, HeightOf(0) + 28, Theme.Muted);
            }
        }

        chart.Save(path);

        void Bar(float left, float width, float share, Color color) =>
            chart.Box(left, HeightOf(share), width, share * PlotHeight, color);
    }

    /// <summary>
    /// Rows count downwards, so a share of 1 gives 70, the top of the plot, and 0 gives 470.
    /// </summary>
    private static float HeightOf(float share) => Margin + (1 - share) * PlotHeight;
}
