namespace RicochetSpire.Desktop;

/// <summary>A schedule kept in "reminders.json". A reminder is shown if it falls due while the game runs.</summary>
internal sealed class StoredReminders : IReminders
{
    private readonly JsonFile<Dictionary<int, Reminder>> _file;
    private readonly Dictionary<int, Reminder> _scheduled;
    private readonly INotifier _notifier;
    private readonly TimeProvider _clock;
    private bool _hasChanged;

    public StoredReminders(IDataFiles files, INotifier notifier, TimeProvider clock, ILogger log)
    {
        (_notifier, _clock) = (notifier, clock);
        _file = new(files, "reminders.json", log);

        // Someone who has just started the game needs no reminder that fell due while they were away.
        _scheduled = _file.Load().Where(entry => entry.Value?.DueAt > clock.GetUtcNow()).ToDictionary();
    }

    public void Schedule(Reminder reminder)
    {
        _scheduled[reminder.Id] = reminder;
        _hasChanged = true;
    }

    public void Cancel(int id) => _hasChanged |= _scheduled.Remove(id);

    public void ClearShowing() => _notifier.CloseAll();

    /// <summary>Shows what has fallen due and stores the schedule, once for however many changes.</summary>
    public void Update()
    {
        var now = _clock.GetUtcNow();
        foreach (var (id, reminder) in _scheduled)
        {
            if (reminder.DueAt <= now)
            {
                _notifier.Show(reminder);
                Cancel(id);
            }
        }

        if (_hasChanged)
        {
            _hasChanged = false;
            _file.Save(_scheduled);
        }
    }
}
