namespace NibbleNook.Engine.Device;

/// <summary>Reminders for the time when the game is away. Each call takes <see cref="IServices.CurrentActivity"/>.</summary>
public interface INotificationPlugin
{
    /// <summary>Removes those that are on the screen.</summary>
    void ClearAllNotifications(object activity);

    void CancelNotification(object activity, int id);

    void ScheduleNotification(object activity, int id, int delaySeconds, string title, string content, string ticker);
}
