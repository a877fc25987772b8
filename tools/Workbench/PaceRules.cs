using System.Globalization;

namespace NibbleNook.Workbench;

/// <summary>What a played game reached, and when, in seconds of play.</summary>
public sealed class PaceRecord
{
    public bool WatchesAdverts { get; init; }

    /// <summary>How many frames drawn in part were compared with drawings in full.</summary>
    public int DrawingChecks { get; set; }

    /// <summary>How long the game was played, the night away left out.</summary>
    public double Played { get; set; }

    public double? FirstMerge { get; set; }

    public double? FirstSale { get; set; }

    /// <summary>Each new highest snack level, with when it came.</summary>
    public List<(double At, int Level)> HighestSnacks { get; } = [];

    /// <summary>Each store level from the second, with when it came.</summary>
    public List<(double At, int Level)> StoreLevels { get; } = [];

    /// <summary>Each rival beaten, by the number of the one that came next.</summary>
    public List<(double At, int Rival)> Rivals { get; } = [];

    /// <summary>Features by when they could first be used.</summary>
    public Dictionary<string, double> Unlocked { get; } = [];

    /// <summary>Features by when they were first used.</summary>
    public Dictionary<string, double> Used { get; } = [];

    public double? LastOrdinarySnack { get; set; }

    public double? LastStoreLevel { get; set; }

    public double? LastRival { get; set; }

    public PaceNight? Night { get; set; }

    /// <summary>Whether play went on from no coins and no diamonds, with a full and with an empty table; null if not tried.</summary>
    public Dictionary<string, string?> Plights { get; } = [];

    /// <summary>What the game logged as errors.</summary>
    public List<string> Errors { get; } = [];
}

/// <summary>A night away: what the shop earned a second before it, what it paid, and what the store's next level cost.</summary>
/// <param name="At">When the player left.</param>
/// <param name="EarningPerSecond">The shop's coins a second on the shelves just before.</param>
/// <param name="Coins">The coins that the night paid.</param>
/// <param name="NextStoreLevelCost">The next store level's price, or none at the last.</param>
/// <param name="StoreLevelBefore">The store's level when the player left.</param>
/// <param name="StoreLevelAfter">The store's level once the night's coins were in.</param>
public sealed record PaceNight(double At, double EarningPerSecond, double Coins, double? NextStoreLevelCost, int StoreLevelBefore, int StoreLevelAfter);

public enum Verdict
{
    Pass,
    Fail,

    /// <summary>The run was too short, or did not try, to judge it.</summary>
    Unjudged,
}

/// <summary>A rule of the game's pace, judged on one run.</summary>
public sealed record PaceJudgement(string Rule, Verdict Verdict, string Numbers);

/// <summary>The rules of the game's pace, for an attentive player who makes at most one tap or drag a second.</summary>
public static class PaceRules
{
    public const double Minute = 60;
    public const double Hour = 3600;

    /// <summary>A night's coins must be worth at least this much play at the pace before it.</summary>
    public const double NightWorthSeconds = 15 * Minute;

    /// <summary>The features that the first half hour brings.</summary>
    public static readonly string[] EarlyFeatures = ["wheel", "time machine", "mini-game"];

    public static List<PaceJudgement> Judge(PaceRecord run)
    {
        List<PaceJudgement> rules =
        [
            Within("first merge within a minute", run.FirstMerge, Minute, run.Played),
            Within("first sale within a minute", run.FirstSale, Minute, run.Played),
            NewSnacksInTheFirstHour(run),
            Within("store level 2 within 15 minutes", FirstAt(run.StoreLevels, 2), 15 * Minute, run.Played),
        ];
        rules.AddRange(EarlyFeatures.Select(feature =>
            Within($"{feature} within 30 minutes", run.Used.TryGetValue(feature, out var used) ? used : null, 30 * Minute, run.Played)));

        // Without adverts it may take three times the longest that it takes with them.
        var (shortest, longest) = (8 * Hour, (run.WatchesAdverts ? 1 : 3) * 20 * Hour);
        rules.Add(Between($"last ordinary snack after 8 to {longest / Hour:0} hours", run.LastOrdinarySnack, shortest, longest, run.Played));
        rules.Add(Within("last store level reached", run.LastStoreLevel, longest, run.Played));
        rules.Add(Within("last rival reached", run.LastRival, longest, run.Played));
        rules.Add(NightAway(run.Night));
        rules.AddRange(run.Plights.Select(plight => plight.Value is null
            ? new PaceJudgement($"never stuck with {plight.Key}", Verdict.Pass, "play goes on")
            : new PaceJudgement($"never stuck with {plight.Key}", Verdict.Fail, plight.Value)));
        return rules;
    }

    /// <summary>Seconds as hours and minutes, such as "1:05:09".</summary>
    public static string Clock(double seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Round(seconds));
        var rest = time.ToString(@"ss", CultureInfo.InvariantCulture);
        return time.TotalHours >= 1 ? $"{(int)time.TotalHours}:{time.Minutes:00}:{rest}" : $"{time.Minutes}:{rest}";
    }

    private static double? FirstAt(List<(double At, int Level)> levels, int level) =>
        levels.FindIndex(reached => reached.Level == level) is var index and >= 0 ? levels[index].At : null;

    private static PaceJudgement Within(string rule, double? at, double limit, double played) => at switch
    {
        { } came when came <= limit => new(rule, Verdict.Pass, $"at {Clock(came)}, limit {Clock(limit)}"),
        { } came => new(rule, Verdict.Fail, $"at {Clock(came)}, limit {Clock(limit)}"),
        null when played >= limit => new(rule, Verdict.Fail, $"not by {Clock(played)}, limit {Clock(limit)}"),
        null => new(rule, Verdict.Unjudged, $"not in {Clock(played)} of play"),
    };

    private static PaceJudgement Between(string rule, double? at, double shortest, double longest, double played) => at switch
    {
        { } came when came < shortest => new(rule, Verdict.Fail, $"at {Clock(came)}, sooner than {Clock(shortest)}"),
        _ => Within(rule, at, longest, played),
    };

    /// <summary>Every gap between new highest snacks in the first hour, from the start to its end, is at most 8 minutes.</summary>
    private static PaceJudgement NewSnacksInTheFirstHour(PaceRecord run)
    {
        const string Rule = "a new highest snack every 8 minutes in the first hour";
        var end = Math.Min(run.Played, Hour);
        List<double> times = [0, .. run.HighestSnacks.Select(snack => snack.At).Where(at => at <= end), end];
        var (gap, after) = times.Zip(times.Skip(1), (from, to) => (to - from, from)).Max();
        var numbers = $"longest wait {Clock(gap)} after {Clock(after)}, limit 8:00";
        return gap > 8 * Minute ? new(Rule, Verdict.Fail, numbers)
            : run.Played < Hour ? new(Rule, Verdict.Unjudged, $"{numbers}, in {Clock(run.Played)} of play")
            : new(Rule, Verdict.Pass, numbers);
    }

    private static PaceJudgement NightAway(PaceNight? night)
    {
        const string Rule = "a night away is worth coming back to and skips no store level";
        if (night is null)
            return new(Rule, Verdict.Unjudged, "no night in this run");

        var worth = night.EarningPerSecond * NightWorthSeconds;
        var numbers = $"left at {Clock(night.At)}, paid {Extend.NumberToString(night.Coins)}, "
            + $"{NightWorthSeconds / Minute:0} min of play earn {Extend.NumberToString(worth)}, "
            + $"next store level {(night.NextStoreLevelCost is { } cost ? Extend.NumberToString(cost) : "none")}, "
            + $"store level {night.StoreLevelBefore} -> {night.StoreLevelAfter}";
        var skips = night.Coins >= night.NextStoreLevelCost || night.StoreLevelAfter > night.StoreLevelBefore + 1;
        return new(Rule, night.Coins >= worth && !skips ? Verdict.Pass : Verdict.Fail, numbers);
    }
}
