using System.Globalization;

namespace Quon.Analysis;

/// <summary>Holds the analytics back-end, and knows who is playing and since when.</summary>
public static class AnalysisManager
{
    private const string FirstLaunchKey = "FirstLaunchTime";
    private const string DayFormat = "yyyyMMdd";
    private const string MomentFormat = "yyyyMMdd-HHmmss";

    /// <summary>Reports keep to one time zone, wherever the player is.</summary>
    private static readonly TimeSpan ReportingOffset = TimeSpan.FromHours(8);

    private static readonly AppLocal<bool> isEnabled = new(() => true);
    private static readonly AppLocal<AnalysisBase?> backEnd = new();
    private static readonly AppLocal<string> userId = new(() => Application.Services.DeviceId);

    /// <summary>Whether the next back-end to be created is the live one.</summary>
    public static bool EnableAnalysis
    {
        get => isEnabled.Value;
        set => isEnabled.Value = value;
    }

    public static AnalysisBase Instance
    {
        get
        {
            if (backEnd.Value is null)
            {
                AnalysisDebug.Log("Analysis Init.");
                CreateSdkInstance();
            }

            return backEnd.Value!;
        }
    }

    public static string UserID => userId.Value;

    /// <summary>The day of this installation's first event.</summary>
    public static string RegisterTime => StoredSettings.GetOrMake(FirstLaunchKey, () => Now(ReportingOffset, DayFormat));

    public static string EventTime => Now(ReportingOffset, MomentFormat);

    public static string AnalysisUserID => $"{UserID}_{RegisterTime}+{Now(TimeSpan.Zero, MomentFormat)}";

    public static void CreateSdkInstance()
    {
        AnalysisDebug.Log(EnableAnalysis ? "Analysis uses the social event log and the analytics service." : "Analysis not use.");
        backEnd.Value = EnableAnalysis ? new AnalysisInstance() : new AnalysisBase();
        backEnd.Value.Init();
    }

    private static string Now(TimeSpan offset, string format) =>
        Time.Now.ToOffset(offset).ToString(format, CultureInfo.InvariantCulture);
}
