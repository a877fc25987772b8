/*
 * Queues reminders in memory and hands them to the plugin in one commit, numbered from 0 by their
 * place in the queue. The commit stores how many there were, and a cancel, even in a later run,
 * rebuilds the ids from that number. Cancel before committing again, because a commit overwrites
 * the number.
 */
namespace NibbleNook.Platform.Notifications;

public sealed record AndroidNotifyContent(int delaySeconds, string title, string content, string ticker);

/// <summary>The bridge to the notification plugin. Ids run from 0, and their number is stored for later runs.</summary>
public sealed class AndroidNotifyBridge : INotifyBridge
{
    private const string CountKey = "local_notifications";

    private readonly object activity = Application.Services.CurrentActivity;
    private readonly INotificationPlugin pluginClass = Application.Services.Notifications;
    private readonly List<AndroidNotifyContent> scheduleNotifications = [];

    public void ClearAllNotifications() => pluginClass.ClearAllNotifications(activity);

    public void CancelAllNotifications()
    {
        // A stored 3 cancels ids 0, 1 and 2; with nothing stored the count is 0 and the loop does
        // not run.
        for (int id = 0, count = StoredSettings.GetInt(CountKey) ?? 0; id < count; id++)
            pluginClass.CancelNotification(activity, id);
    }

    /// <summary>
    /// Content comes before title here, but after it in the record.
    /// </summary>
    public void RegisterScheduleNotification(int delaySeconds, string content, string title, string ticker) =>
        scheduleNotifications.Add(new AndroidNotifyContent(delaySeconds, title, content, ticker));

    public void SetScheduleNotification()
    {
        foreach (var (id, entry) in scheduleNotifications.Index())
            pluginClass.ScheduleNotification(activity, id, entry.delaySeconds, entry.title, entry.content, entry.ticker);
        StoredSettings.Set(CountKey, scheduleNotifications.Count);
        scheduleNotifications.Clear();
    }
}
