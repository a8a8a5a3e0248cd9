/*
 * Checks which events reach the platform's analytics services, in what order and in what form.
 * Events are logged through the managers, and the headless platform records what each service was
 * sent. Metrics events are held back until the readiness check has passed and a frame has run.
 */
using Net.Quillon.Service;

namespace Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void MetricsWaitForTheServiceAndThenGoOutNewestFirst()
    {
        using var game = new TestGame();
        var application = ApplicationManager.Instance;
        application.MetricsLogEvent("first", "Stage", "1");
        application.MetricsLogEvent("second", "Stage", "2");
        game.Step();
        Assert.Empty(game.Platform.Analytics.Events);

        application.CheckMetricsDependencies();
        game.Step();
        application.MetricsLogEvent("third");
        // The two waiting events come out in reverse, while the third, logged once the service is
        // ready, goes straight to the end.
        Assert.Equal(["second Stage=2", "first Stage=1", "third"], game.Platform.Analytics.SentTo(AnalyticsService.Metrics));
    }

    [Fact]
    public void AFailedReadinessCheckSilencesOnlyItsOwnService()
    {
        using var game = new TestGame(group: 1);
        game.ExpectError("Unavailable");
        game.Platform.Analytics.MetricsStatus = DependencyStatus.Unavailable;
        ApplicationManager.Instance.CheckMetricsDependencies();
        Milestones.LogFloorClick(15);
        // Floor 16 leaves no event at all, so the list below holds floor 15 once for each of the
        // two working services.
        Milestones.LogFloorClick(16);
        game.Step();

        Assert.Equal(
            [(AnalyticsService.Attribution, "floor_15_click"), (AnalyticsService.Analytics, "floor_15_click")],
            game.Platform.Analytics.Events);
        Assert.Equal("1.0.0_B", game.Platform.Analytics.VersionName);
    }

    [Fact]
    public void AnEventCarriesItsTimedFlagAndTheVersionOfTheLoadedSave()
    {
        using var game = new TestGame(group: 1);
        AnalyticsManager.LogEvent("Opened", timed: true);
        AnalyticsManager.LogEvent("Closed", new Dictionary<string, string> { ["Stage"] = "3" }, timed: false);

        Assert.Equal(["Opened (timed)", "Closed Stage=3"], game.Platform.Analytics.SentTo(AnalyticsService.Analytics));
        Assert.Equal("1.0.0_B", game.Platform.Analytics.VersionName);
    }
}
