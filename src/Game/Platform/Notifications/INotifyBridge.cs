namespace NibbleNook.Platform.Notifications;

/// <summary>A way to the device's notifications.</summary>
public interface INotifyBridge
{
    /// <summary>Removes those that the device is showing.</summary>
    void ClearAllNotifications();

    /// <summary>Cancels those that the last commit scheduled.</summary>
    void CancelAllNotifications();

    /// <summary>Queues one for the next commit, from which its delay counts.</summary>
    void RegisterScheduleNotification(int delaySeconds, string content, string title, string ticker);

    /// <summary>Commits the queue.</summary>
    void SetScheduleNotification();
}
