/*
 * Schedules the reminders twice, five hours apart, and checks on the headless platform that a
 * later call replaces the earlier batch.
 */
using Net.Quillon.Service;

namespace Tests.Services;

public sealed class ReminderTests
{
    [Fact]
    public void AWeekOfRemindersTakesThePlaceOfTheLastAndCyclesThroughThreeMessages()
    {
        using var game = new TestGame();
        LocalPushManager.Instance.SetPush();
        game.Clock.Advance(TimeSpan.FromHours(5));
        LocalPushManager.Instance.SetPush();

        var reminders = game.Platform.Reminders.Scheduled.Values;
        // Whole days counted from the second call: a reminder left from the first would show up
        // five hours short of a whole day.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], reminders.Select(reminder => (reminder.DueAt - game.Clock.GetUtcNow()).TotalDays));
        string[] messages = [.. reminders.Select(reminder => reminder.Message)];
        Assert.Equal(3, messages.Distinct().Count());
        // Seven messages repeat with a period of three when entries 0 to 3 equal entries 3 to 6.
        Assert.Equal(messages[..4], messages[3..]);

        LocalPushManager.Instance.ClearAll();
        Assert.Empty(reminders);
    }
}
