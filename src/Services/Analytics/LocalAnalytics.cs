/*
 * Answers the dependency check from a settable Status and appends each event to the JsonLog it was
 * given.
 */
namespace NibbleNook.Services.Analytics;

/// <summary>The analytics service, as lines in a local file.</summary>
public sealed class LocalAnalytics : IAnalyticsService, IAnalyticsApp
{
    private readonly JsonLog log;

    internal LocalAnalytics(JsonLog log) => this.log = log;

    /// <summary>What the check will find.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public IAnalyticsApp DefaultApp => this;

    public async Task<DependencyStatus> CheckDependencies()
    {
        // Status is read after the wait, so a value set meanwhile counts.
        await Wait.NextFrame;
        return Status;
    }

    /// <summary>
    /// Parameters keep their order; a repeated key throws.
    /// </summary>
    public void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters) =>
        log.Append(new { to = "analytics", @event = name, parameters = new OrderedDictionary<string, string>(parameters) });
}
