namespace RicochetSpire.Desktop;

/// <summary>The desktop's notifications.</summary>
internal interface INotifier
{
    void Show(Reminder reminder);

    /// <summary>Takes away what this run has shown.</summary>
    void CloseAll();
}
