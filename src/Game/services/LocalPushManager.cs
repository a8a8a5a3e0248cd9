/*
 * Schedules and cancels seven daily reminders through the platform, both by way of one static
 * table. SetPush turns each entry's delay into a due time and localized text; ClearAll cancels by
 * the same IDs.
 */
namespace Net.Quillon.Service;

/// <summary>Reminds the player of the game once a day for a week.</summary>
public sealed class LocalPushManager : Component
{
    private const int DayCount = 7;
    private const long DayMS = TimeSpan.MillisecondsPerDay;
    private const uint Background = 0x2F77EDFF;

    /// <summary>
    /// IDs run from 1 to 7 and delays from 86,400,000 ms to 604,800,000 ms. With a smaller
    /// DayCount, ClearAll would no longer reach reminders already scheduled under the higher IDs.
    /// </summary>
    private static readonly ImmutableArray<NotifyInfo> kLocaleInfos =
    [
        .. Enumerable.Range(1, DayCount).Select(day => new NotifyInfo(day, day * DayMS, "TITLE", Background)),
    ];

    private readonly List<string> kDescriptionLocKeys = ["NOTI_01", "NOTI_02", "NOTI_03"];

    public static LocalPushManager Instance => ServiceHost<LocalPushManager>.Instance;

    private IReminders Reminders => SceneObject.Game.Platform.Reminders;

    public void ClearShowing() => Reminders.ClearShowing();

    public void ClearAll()
    {
        foreach (var info in kLocaleInfos)
        {
            Reminders.Cancel(info.ID);
        }
    }

    /// <summary>Schedules the week from now, with the messages taking turns in a new order.</summary>
    public void SetPush()
    {
        kDescriptionLocKeys.ShuffleList();
        // Read once, so that all the due times count from the same moment.
        var now = SceneObject.Game.Clock.GetLocalNow();
        foreach (var (index, info) in kLocaleInfos.Index())
        {
            var title = LocalizeText.TextOf(info.TitleKey);
            // Three keys over seven days give positions 0, 1, 2, 0, 1, 2, 0, so neighbouring days
            // differ.
            var message = LocalizeText.TextOf(kDescriptionLocKeys[index % kDescriptionLocKeys.Count]);
            var dueAt = now.AddMilliseconds(info.DelayMS);
            Reminders.Schedule(new Reminder(info.ID, dueAt, title, message, info.Color, "app_icon", "default"));
        }
    }

    private sealed record NotifyInfo(int ID, long DelayMS, string TitleKey, uint Color);
}
