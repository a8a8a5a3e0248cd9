namespace Engine.Platform;

/// <summary>Notifications that the system shows at a later time.</summary>
public interface IReminders
{
    /// <summary>Takes the place of a scheduled reminder with the same id.</summary>
    void Schedule(Reminder reminder);

    void Cancel(int id);

    /// <summary>Takes away the reminders that are already on show.</summary>
    void ClearShowing();
}
