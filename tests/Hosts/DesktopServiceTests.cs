/*
 * Tests the desktop versions of the platform services against real files in a temporary folder or
 * in-memory ones: the cloud slot, the event log, the stored reminders and the filter for web
 * addresses. xUnit makes a new instance for each test, so no folder or clock is shared. Time moves
 * only when a test advances the fake clock.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using RicochetSpire.Desktop;

namespace Tests.Hosts;

public sealed class DesktopServiceTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly FakeTimeProvider _clock = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task TheCloudSlotIsReadBackElsewhereAndReplacedWholeOrNotAtAll()
    {
        var cloud = new FolderCloud(_folder.PathOf("cloud"));
        await cloud.SignIn();
        // A slot file without a description has to open with an empty one. The cloud folder must
        // exist by now, as WriteAllText creates no directories.
        File.WriteAllText(_folder.PathOf("cloud/savegame.json"), "{}");
        var slot = await cloud.Open("savegame");
        Assert.Equal("", slot.Description);

        await cloud.Commit(slot, "first", [1, 2, 3]);
        // A directory in the place of the temporary file makes the second commit fail, even for
        // root, whom file permissions would not stop. Description and bytes must then both still
        // be the first ones.
        Directory.CreateDirectory(_folder.PathOf("cloud/savegame.json.tmp"));
        await Assert.ThrowsAnyAsync<Exception>(() => cloud.Commit(slot, "second", [4]));

        var elsewhere = new FolderCloud(_folder.PathOf("cloud"));
        Assert.Equal(new SavedGame("savegame", "first"), await elsewhere.Open("savegame"));
        Assert.Equal([1, 2, 3], await elsewhere.Read(slot));
    }

    [Fact]
    public void EachEventIsALineOfJson()
    {
        using var directory = new DataDirectory(_folder.FullPath);
        var analytics = new FileAnalytics(directory, "spire", _clock) { VersionName = "1.0.0_B" };
        analytics.LogEvent(AnalyticsService.Analytics, "GameEnd", new Dictionary<string, string> { ["StageWin"] = "3" });
        analytics.LogEvent(AnalyticsService.Attribution, "ad_3_click");

        var lines = File.ReadLines(_folder.PathOf(FileAnalytics.FileName)).Select(line => JsonNode.Parse(line));
        // A missing JSON value prints as nothing, so the two trailing spaces show that the
        // attribution event has neither version nor StageWin.
        Assert.Equal(
            ["analytics GameEnd 1.0.0_B 3", "attribution ad_3_click  "],
            lines.Select(line => $"{line?["service"]} {line?["event"]} {line?["version"]} {line?["parameters"]?["StageWin"]}"));
    }

    [Fact]
    public void AStoredReminderIsShownOnceIfItFallsDueWhileTheGameRuns()
    {
        var (files, notifier) = (new HeadlessFiles(), new Notifier());
        var reminders = new StoredReminders(files, notifier, _clock, new MemoryLog());
        foreach (var day in new[] { 1, 2, 3, 4 })
        {
            reminders.Schedule(new Reminder(day, _clock.GetUtcNow().AddDays(day), "Title", $"Day {day}", 0, "", ""));
        }

        reminders.Cancel(3);
        reminders.Update();
        _clock.Advance(TimeSpan.FromDays(1.5));
        // The restart comes at day 1.5, when day 1 has passed unshown and is dropped. At day 3.5
        // only day 2 is left to show: 3 was cancelled and 4 is not yet due. The second Update must
        // not repeat it.
        var restarted = new StoredReminders(files, notifier, _clock, new MemoryLog());
        _clock.Advance(TimeSpan.FromDays(2));
        restarted.Update();
        restarted.Update();

        Assert.Equal(["Day 2"], notifier.Shown);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("", null)]
    public void OnlyWebPagesAreOpened(string url, string? opened) => Assert.Equal(opened, DesktopDevice.AsWebAddress(url));

    private sealed class Notifier : INotifier
    {
        public List<string> Shown { get; } = [];

        public void Show(Reminder reminder) => Shown.Add(reminder.Message);

        /// <summary>
        /// Takes away what was shown, so Shown lists only what has not been closed since.
        /// </summary>
        public void CloseAll() => Shown.Clear();
    }
}
