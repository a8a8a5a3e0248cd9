/*
 * Keeps reminders by id in ascending order: scheduling an id again replaces its entry, and
 * cancelling an unknown id does nothing.
 */
namespace Engine.Platform;

/// <summary>A schedule that never shows anything.</summary>
public sealed class HeadlessReminders : IReminders
{
    public SortedDictionary<int, Reminder> Scheduled { get; } = [];

    public int ClearShowingCount { get; private set; }

    public void Schedule(Reminder reminder) => Scheduled[reminder.Id] = reminder;

    public void Cancel(int id) => Scheduled.Remove(id);

    public void ClearShowing() => ClearShowingCount++;
}
