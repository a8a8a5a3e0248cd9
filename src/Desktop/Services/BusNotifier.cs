/*
 * Sends reminders to the desktop's notification service over D-Bus and remembers the ids it
 * returns, so that CloseAll can withdraw them. Show and CloseAll return at once: Call runs the
 * exchange on the thread pool and turns a failure into a log entry.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace RicochetSpire.Desktop;

/// <summary>Notifications through the session bus of a Linux desktop. Where there is none, a log entry says so.</summary>
internal sealed class BusNotifier(ILogger log) : INotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const string GamesIcon = "applications-games";
    private const int DefaultExpiry = -1;

    /// <summary>
    /// Concurrent because replies add ids on pool threads while CloseAll takes them out on its
    /// caller's.
    /// </summary>
    private readonly ConcurrentQueue<uint> _shown = new();

    /// <summary>
    /// The id is queued only once the reply has arrived.
    /// </summary>
    public void Show(Reminder reminder) => Call(async bus =>
        _shown.Enqueue(await bus.CallMethodAsync(Notify(bus, reminder), (reply, _) => reply.GetBodyReader().ReadUInt32(), null)));

    public void CloseAll()
    {
        // Dequeuing first means that each id is closed at most once.
        while (_shown.TryDequeue(out var id))
        {
            Call(bus => bus.CallMethodAsync(Close(bus, id)));
        }
    }

    private static MessageBuffer Notify(DBusConnection bus, Reminder reminder)
    {
        using var writer = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: string, uint, three
        // strings, string array, dictionary, int.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(AppInfo.Name);
        // Zero replaces no earlier notification, so each reminder gets its own.
        writer.WriteUInt32(0);
        writer.WriteString(GamesIcon);
        writer.WriteString(reminder.Title);
        writer.WriteString(reminder.Message);
        writer.WriteArray(Array.Empty<string>());
        // Eight hex digits, zero-padded: 0x00FF8800 becomes "#00FF8800".
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["bgcolor"] = $"#{reminder.Color:X8}" });
        // Minus one leaves the expiry time to the notification server.
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }

    private static MessageBuffer Close(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    /// <summary>
    /// Nobody awaits this task, so the catch is the one place where a failure gets noticed.
    /// </summary>
    private void Call(Func<DBusConnection, Task> call) => Task.Run(async () =>
    {
        try
        {
            await call(DBusConnection.Session);
        }
        catch (Exception exception)
        {
            log.LogInformation("The desktop's notifications cannot be reached: {Reason}", exception.Message);
        }
    });
}
