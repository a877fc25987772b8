/*
 * Passes its calls to the bridge that the first live component makes in OnCreate. OnBegin clears
 * what is showing and cancels what an earlier run scheduled, before the commit on quitting
 * replaces the stored count.
 */
namespace NibbleNook.Platform.Notifications;

/// <summary>Reminders for the time when the player is away. The first of these components wins.</summary>
public sealed class LocalNotify : Behaviour, INotifyBridge
{
    private static readonly AppLocal<LocalNotify?> Local = new();

    private INotifyBridge? pluginBridge;

    public static LocalNotify? Instance => Local.Value.IsAlive() ? Local.Value : null;

    public void ClearAllNotifications() => pluginBridge?.ClearAllNotifications();

    public void CancelAllNotifications() => pluginBridge?.CancelAllNotifications();

    public void RegisterScheduleNotification(int delaySeconds, string content, string title, string ticker) =>
        pluginBridge?.RegisterScheduleNotification(delaySeconds, content, title, ticker);

    public void SetScheduleNotification()
    {
        pluginBridge?.SetScheduleNotification();
        // The next run needs the stored count to cancel these, so it is flushed at once.
        StoredSettings.Flush();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // A duplicate leaves with pluginBridge still null, so calls on it do nothing.
            Destroy();
            return;
        }

        Local.Value = this;
        pluginBridge = new AndroidNotifyBridge();
        SceneObject.SurvivesSceneLoads = true;
    }

    protected override void OnBegin()
    {
        ClearAllNotifications();
        CancelAllNotifications();
    }

    protected override void OnAppQuit() => SetScheduleNotification();
}
