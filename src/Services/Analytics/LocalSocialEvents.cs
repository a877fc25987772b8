using System.Globalization;

namespace NibbleNook.Services.Analytics;

/// <summary>The social network's log, as lines in a local file. It has no accounts, and no screens to cover the game.</summary>
internal sealed class LocalSocialEvents(JsonLog log) : ISocialEvents
{
    public bool IsInitialised { get; private set; }

    public bool IsLoggedIn => false;

    public async void Initialise(Action ended, Action<bool> gameShown)
    {
        // A file needs no time to start, so even the events of the game's own start are kept.
        IsInitialised = true;
        await Wait.NextFrame;
        ended();
    }

    public void LogEvent(string name, double valueToSum, IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        OrderedDictionary<string, object?> values = [];
        foreach (var (key, value) in parameters)
            values[key] = ForJson(value);
        log.Append(new { to = "social", @event = name, value = valueToSum, parameters = values });
    }

    private static object? ForJson(object? value) =>
        value is null or int or long or DateTime || (value is double number && double.IsFinite(number))
            ? value
            : Convert.ToString(value, CultureInfo.InvariantCulture);
}
