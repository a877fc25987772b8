namespace NibbleNook.Services.Analytics;

/// <summary>Notes each start in a local file. The key is a secret, and stays out of it.</summary>
internal sealed class LocalAttribution(JsonLog log) : IAttribution
{
    public string DeveloperKey { get; set; } = "";

    public string AppId { get; set; } = "";

    public void Start(string developerKey) =>
        log.Append(new { to = "attribution", @event = "Start", parameters = new { AppId } });
}
