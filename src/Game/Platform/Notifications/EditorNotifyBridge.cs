/*
 * Logs a fixed line for each call and does nothing else: no reminder is queued or stored, and the
 * arguments of a registration do not reach the log.
 */
namespace NibbleNook.Platform.Notifications;

/// <summary>A bridge for runs without a device, which only logs.</summary>
public sealed class EditorNotifyBridge : INotifyBridge
{
    public void ClearAllNotifications() => EngineLog.Info("Clear All Notifications");

    public void CancelAllNotifications() => EngineLog.Info("Cancel All Notifications");

    public void RegisterScheduleNotification(int delaySeconds, string content, string title, string ticker) =>
        EngineLog.Info("Register Schedule Notification");

    public void SetScheduleNotification() => EngineLog.Info("Setup Schedule Notification");
}
