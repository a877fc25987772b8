/*
 * Turns each reminder request into one JSON line, with its action and the host's time, and leaves
 * the activity out.
 */
namespace NibbleNook.Services;

/// <summary>Records reminders in the data folder. None is ever shown.</summary>
internal sealed class ReminderLog(IHost host) : INotificationPlugin
{
    /// <summary>
    /// The limit is 64 × 1024 = 65,536 bytes.
    /// </summary>
    private readonly JsonLog log = new(host, "reminders.jsonl", maxBytes: 64 << 10);

    public void ClearAllNotifications(object activity) => log.Append(new { action = "clear", at = host.Now });

    public void CancelNotification(object activity, int id) => log.Append(new { action = "cancel", at = host.Now, id });

    public void ScheduleNotification(object activity, int id, int delaySeconds, string title, string content, string ticker) =>
        log.Append(new { action = "schedule", at = host.Now, id, delaySeconds, title, content, ticker });
}
