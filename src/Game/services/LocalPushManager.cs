namespace Net.Quillon.Service;

/// <summary>
/// Reminds the player of the game once a day for a week. A reminder's id is the number of days until it falls due.
/// </summary>
public sealed class LocalPushManager : Component
{
    private const int DayCount = 7;
    private const string TitleKey = "TITLE";
    private const uint Background = 0x2F77EDFF;

    private readonly List<string> _descriptionLocKeys = ["NOTI_01", "NOTI_02", "NOTI_03"];

    public static LocalPushManager Instance => ServiceHost<LocalPushManager>.Instance;

    private IReminders Reminders => SceneObject.Game.Platform.Reminders;

    public void ClearShowing() => Reminders.ClearShowing();

    public void ClearAll()
    {
        for (var day = 1; day <= DayCount; day++)
        {
            Reminders.Cancel(day);
        }
    }

    public void SetPush()
    {
        _descriptionLocKeys.ShuffleList();
        var now = SceneObject.Game.Clock.GetLocalNow();
        var title = LocalizeText.TextOf(TitleKey);
        for (var day = 1; day <= DayCount; day++)
        {
            var message = LocalizeText.TextOf(_descriptionLocKeys[(day - 1) % _descriptionLocKeys.Count]);
            Reminders.Schedule(new Reminder(day, now.AddDays(day), title, message, Background, "app_icon", "default"));
        }
    }
}
