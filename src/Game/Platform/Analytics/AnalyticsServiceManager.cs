/*
 * Checks the analytics service when the object is created and, if it is available, publishes its
 * app for AnalysisInstance and reports the launch.
 */
namespace NibbleNook.Platform.Analytics;

/// <summary>Finds out at start-up whether the analytics service can be used.</summary>
public sealed class AnalyticsServiceManager : Behaviour
{
    private static readonly AppLocal<AnalyticsServiceManager?> Local = new();

    public static AnalyticsServiceManager? Instance => Local.Value;

    /// <summary>Null until the check has succeeded.</summary>
    public IAnalyticsApp? app { get; set; }

    protected override async void OnCreate()
    {
        // Set before the wait, so Instance can exist while app is still null; callers must test
        // both.
        Local.Value = this;
        AnalysisDebug.Log("Checking the dependencies of the analytics service.");
        var service = Application.Services.Analytics;
        var status = await service.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            AnalysisDebug.Error($"The analytics service cannot be used: {status}");
            return;
        }

        // Must precede the GameLaunch event, which would not reach the service while app is null.
        app = service.DefaultApp;
        AnalysisDebug.Log($"The analytics service is ready: {status}");
        AnalysisManager.Instance.Event("GameLaunch", "LocalTime", TimeManager.Now);
    }
}
