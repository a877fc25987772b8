/*
 * Sends each event to two receivers that do not depend on each other. The mission methods go
 * through the base class's Event, which adds the player and time fields and then calls the
 * override here.
 */
using System.Globalization;
using NibbleNook.Platform.Analytics;

namespace Quon.Analysis;

/// <summary>The live back-end. Each event goes to the social network and the analytics service, if they are ready.</summary>
public sealed class AnalysisInstance : AnalysisBase
{
    private static ISocialEvents Social => Application.Services.SocialEvents;

    /// <summary>
    /// Game time stops while the game is hidden: false sets the scale to 0, true sets it back to 1.
    /// </summary>
    public override void Init() => Social.Initialise(OnInitComplete, isGameShown => Time.Scale = isGameShown ? 1 : 0);

    public override void MissionStart(string mission, MissionType type) => Event("MissionStart", "LevelName", mission);

    public override void MissionCompleted(string mission) => Event("MissionCompleted", "LevelName", mission);

    public override void Event(string eventID, OrderedDictionary<string, object?> map)
    {
        if (Social.IsInitialised)
        {
            Social.LogEvent(eventID, 1.0, map);
            // A reward video whose State is Success is logged a second time, as viewed content.
            if (eventID == "RewardVideo" && TextOf(map.GetValueOrDefault("State")) == "Success")
            {
                // These blanks go into the shared map, so the analytics service below receives
                // them too.
                foreach (var key in ISocialEvents.ContentParameters)
                    map[key] = "";
                Social.LogEvent(ISocialEvents.ContentViewed, 1.0, map);
            }
        }

        AnalyticsServiceManager.Instance?.app?.LogEvent(
            eventID, map.Select(entry => KeyValuePair.Create(entry.Key, TextOf(entry.Value))));
    }

    private static void OnInitComplete() => AnalysisDebug.Log(Social.IsInitialised
        ? $"Login : {Social.IsLoggedIn}\t\tInit : {Social.IsInitialised}"
        : "The social event log failed to initialise.");

    /// <summary>
    /// Null becomes empty text. Only a DateTime is written in the current culture.
    /// </summary>
    private static string TextOf(object? value) =>
        Convert.ToString(value, value is DateTime ? CultureInfo.CurrentCulture : CultureInfo.InvariantCulture) ?? "";
}
