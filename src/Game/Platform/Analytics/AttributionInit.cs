namespace NibbleNook.Platform.Analytics;

/// <summary>Starts the attribution service.</summary>
public sealed class AttributionInit : Behaviour
{
    public string developerKey = "";

    /// <summary>The game's id on platforms that do not go by its package identifier.</summary>
    public string otherPlatformAppId = "";

    protected override void OnBegin()
    {
        var attribution = Application.Services.Attribution;
        (attribution.DeveloperKey, attribution.AppId) = (developerKey, Setup.Current.Identifier);
        attribution.Start(developerKey);
    }
}
