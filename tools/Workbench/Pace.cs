using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using NibbleNook.MiniGame;

namespace NibbleNook.Workbench;

/// <summary>How a paced game is played.</summary>
/// <param name="Seed">The machine's seed.</param>
/// <param name="Hours">The most hours of play; the run ends sooner once the last snack, store level and rival are in.</param>
/// <param name="WatchesAdverts">Whether the player watches the adverts that are offered; without, none ever fills.</param>
public sealed record PaceOptions(int Seed = 1, double Hours = 24, bool WatchesAdverts = true)
{
    /// <summary>The latest that the player leaves for the night, if a run is long enough to have one.</summary>
    public double LatestNight => 0.9 * Hours * PaceRules.Hour;

    public TimeSpan NightLength => TimeSpan.FromHours(9);

    /// <summary>The machine that the game runs on; its seed is the run's.</summary>
    public HeadlessOptions Machine { get; init; } = new();

    /// <summary>Reads "[--seed N] [--hours H] [--no-adverts]".</summary>
    public static PaceOptions Take(CommandLine line) =>
        new(line.TakeSeed() ?? 1, line.TakeHours() ?? 24, !line.TakeFlag("--no-adverts"));
}

/// <summary>
/// Plays a new game from its first start to its end as an attentive player does, by pointer, and says when it
/// reached each milestone and whether the game's pace held.
/// </summary>
public static class Pace
{
    /// <summary>The tables that a player without coins or diamonds is left with.</summary>
    public static readonly string[] Plights = ["a full table", "an empty table", "a table full of snacks on sale"];

    /// <summary>How long a plight is played before play must have gone on.</summary>
    private const float PlightSeconds = 300;

    /// <returns>The rules that failed and the errors that were logged.</returns>
    public static IReadOnlyList<string> Run(PaceOptions options, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var record = Play(options, output);
        var wall = clock.Elapsed.TotalSeconds;
        foreach (var plight in Plights)
            record.Plights[plight] = WhyStuck(options, plight);

        var rules = PaceRules.Judge(record);
        foreach (var rule in rules)
            output.WriteLine($"{rule.Verdict.ToString().ToUpperInvariant(),-8} {rule.Rule}: {rule.Numbers}");
        var perHour = wall / Math.Max(record.Played / PaceRules.Hour, 1e-9);
        output.WriteLine($"{wall:0.0} s of wall time for {record.Played / PaceRules.Hour:0.00} hours of play: {perHour:0.0} s an hour");
        output.WriteLine(Json(options, record, rules, perHour));
        return [.. record.Errors, .. rules.Where(rule => rule.Verdict == Verdict.Fail).Select(rule => $"{rule.Rule}: {rule.Numbers}")];
    }

    /// <summary>Plays a new game, telling each milestone as it comes.</summary>
    public static PaceRecord Play(PaceOptions options, TextWriter output)
    {
        using var host = new HeadlessHost(options.Machine with { Seed = options.Seed }) { ChecksDrawingEvery = HeadlessHost.DrawingCheckFrames };
        if (!options.WatchesAdverts)
            host.Services.Adverts.LoadFailure = "No fill";

        var start = host.Uptime;
        double Played() => (host.Uptime - start).TotalSeconds;
        var record = new PaceRecord { WatchesAdverts = options.WatchesAdverts };
        var player = new PointerPlayer(host);
        player.Launch();
        var bot = new PaceBot(player, options.WatchesAdverts, Played);
        var watch = new Watch(record, player, bot, output, Played);
        OnEachMerge(watch.Merged);

        try
        {
            while (Played() < options.Hours * PaceRules.Hour && !watch.IsOver)
            {
                bot.Move();
                watch.Look();
                if (record.Night is null && IsBedtime(options, record, player, Played()) && !bot.Follower.Guide.IsGuiding && player.Window == WindowType.Main)
                    record.Night = SpendTheNight(options, player, bot, Played, output);
            }
        }
        catch (FailedStepException lost)
        {
            record.Errors.Add($"The player is lost at {PaceRules.Clock(Played())}: {lost.Message}");
            output.WriteLine(record.Errors[^1]);
        }

        record.Played = Played();
        record.Errors.AddRange(host.TakeErrors().Select(error => $"Logged: {error.Message}"));
        record.DrawingChecks = host.TakeDrawingChecks();
        output.WriteLine($"{record.DrawingChecks} frames drawn in part were compared with drawings in full.");
        foreach (var (refusal, times) in bot.Refusals)
            output.WriteLine($"The bot was refused {times} times: {refusal}");
        return record;
    }

    /// <summary>
    /// After the first hour, a player leaves for the night once a store level-up has been set running, to finish
    /// while they sleep, or has been finished; or near the end of the run at the latest.
    /// </summary>
    private static bool IsBedtime(PaceOptions options, PaceRecord record, PointerPlayer player, double played) =>
        played >= PaceRules.Hour
        && (player.Store.IsUpgrading || record.StoreLevels.Exists(level => level.At >= PaceRules.Hour) || played >= options.LatestNight);

    /// <summary>Leaves the game paused overnight, as a sleeping machine does, and takes what it earned.</summary>
    private static PaceNight SpendTheNight(PaceOptions options, PointerPlayer player, PaceBot bot, Func<double> played, TextWriter output)
    {
        var (host, store) = (player.Host, player.Store);
        var (at, earning, levelBefore) = (played(), player.Shop.GetCurrentEarningPreSecond(), store.StoreLevel);
        // Once a level-up is paid for, the next price is that of the level after it.
        var upcoming = store.StoreLevel + (store.IsUpgrading ? 1 : 0);
        double? nextCost = upcoming < Tables.StoreLevels.Count ? Tables.StoreLevels.Row(upcoming).Cost : null;
        host.Application.Pause();
        host.Now += options.NightLength;
        host.Application.Resume();
        host.Run(1);

        var paid = player.Rewards.OffLineReward.Value;
        var coins = (double)player.State.CurrentMoney.Value;
        for (var moves = 0; player.Window == WindowType.OffLineReward && moves < 10; moves++)
            bot.Move();
        player.Dismiss();
        var gained = Math.Max(paid, (double)player.State.CurrentMoney.Value - coins);
        output.WriteLine($"{PaceRules.Clock(at),9}  the night away ({options.NightLength.TotalHours:0} hours) pays {Extend.NumberToString(gained)}");
        return new PaceNight(at, earning, gained, nextCost, levelBefore, store.StoreLevel);
    }

    /// <summary>
    /// A game with no coins and no diamonds, and its table full of snacks that do not merge, or empty, or full of
    /// snacks on sale and super snacks. Play goes on if a snack is sold and two are merged.
    /// </summary>
    /// <returns>Why play does not go on, or null if it does.</returns>
    public static string? WhyStuck(PaceOptions options, string plight)
    {
        using var host = new HeadlessHost(options.Machine with { Seed = options.Seed });
        Stages.Store(Stage.Early, () =>
        {
            var (state, shop) = (Base.GetModule<StateModel>(), ViewContext.Get<ShopComponent>()!);
            (state.CurrentMoney.Value, state.Diamond.Value) = (0, 0);
            foreach (var cell in shop.tableSlots.Where(cell => cell.element.Value is not null))
                shop.DeleteElement(cell.element.Value!);
            var (cells, shelves) = (shop.tableSlots.Count, shop.shelfes.Where(shelf => shelf.quality == QualityType.Normal)
                .Sum(shelf => shelf.shelfSlots.Count(slot => !slot.isLock)));
            if (plight == Plights[0])
                Stages.Lay([.. Enumerable.Range(1, cells)]);
            if (plight == Plights[2])
            {
                Stages.Lay([.. Enumerable.Range(1, shelves)]).ForEach(shop.PutElementOnShelf);
                var superSnack = Tables.Snacks.LastLevelOf(QualityType.Normal) + 1;
                Stages.Lay([.. Enumerable.Range(0, cells - shelves).Select(index => superSnack + index)]);
            }
        });
        var player = new PointerPlayer(host);
        player.Launch();
        var start = host.Uptime;
        double Played() => (host.Uptime - start).TotalSeconds;
        var bot = new PaceBot(player, watchesAdverts: false, Played);
        var (earned, merged) = (player.Shop.TotleEarning.Value, false);
        OnEachMerge(() => merged = true);
        bool GoesOn() => merged && player.Shop.TotleEarning.Value > earned;
        try
        {
            while (Played() < PlightSeconds && !GoesOn())
                bot.Move();
            return host.TakeErrors() is [var error, ..] ? $"logged {error.Message}"
                : GoesOn() ? null
                : $"in {PlightSeconds} s of play {(merged ? "nothing was sold" : "nothing was merged")}";
        }
        catch (FailedStepException failure)
        {
            return failure.Message;
        }
    }

    private static void OnEachMerge(Action merged) =>
        EventManager.Instance.GetDispatcher<GameEvent>().AddListener(GameEvent.OnElementMerged, merged, nameof(merged.Invoke), 0);

    private static string Json(PaceOptions options, PaceRecord record, List<PaceJudgement> rules, double perHour)
    {
        static JsonNode? Seconds(double? at) => at is { } seconds ? JsonValue.Create(Math.Round(seconds)) : null;
        var json = new JsonObject
        {
            ["seed"] = options.Seed,
            ["adverts"] = options.WatchesAdverts,
            ["hoursPlayed"] = Math.Round(record.Played / PaceRules.Hour, 3),
            ["wallSecondsPerHour"] = Math.Round(perHour, 2),
            ["framesCompared"] = record.DrawingChecks,
            ["firstMerge"] = Seconds(record.FirstMerge),
            ["firstSale"] = Seconds(record.FirstSale),
            ["highestSnacks"] = new JsonArray([.. record.HighestSnacks.Select(snack => (JsonNode)new JsonArray(Math.Round(snack.At), snack.Level))]),
            ["storeLevels"] = new JsonArray([.. record.StoreLevels.Select(level => (JsonNode)new JsonArray(Math.Round(level.At), level.Level))]),
            ["rivals"] = new JsonArray([.. record.Rivals.Select(rival => (JsonNode)new JsonArray(Math.Round(rival.At), rival.Rival))]),
            ["unlocked"] = new JsonObject(record.Unlocked.Select(feature => KeyValuePair.Create(feature.Key, Seconds(feature.Value)))),
            ["used"] = new JsonObject(record.Used.Select(feature => KeyValuePair.Create(feature.Key, Seconds(feature.Value)))),
            ["lastOrdinarySnack"] = Seconds(record.LastOrdinarySnack),
            ["lastStoreLevel"] = Seconds(record.LastStoreLevel),
            ["lastRival"] = Seconds(record.LastRival),
            ["night"] = record.Night is { } night ? JsonSerializer.SerializeToNode(night) : null,
            ["rules"] = new JsonObject(rules.Select(rule => KeyValuePair.Create(rule.Rule, (JsonNode?)rule.Verdict.ToString().ToLowerInvariant()))),
        };
        return json.ToJsonString();
    }

    /// <summary>Looks at the game after each move, and tells each milestone as it is met.</summary>
    private sealed class Watch(PaceRecord record, PointerPlayer player, PaceBot bot, TextWriter output, Func<double> played)
    {
        private int highest = 1;
        private int storeLevel = 1;
        private int rival = 1;

        /// <summary>Whether the last ordinary snack, the last store level and the last rival are all in.</summary>
        public bool IsOver => record.LastOrdinarySnack is not null && record.LastStoreLevel is not null && record.LastRival is not null;

        public void Merged()
        {
            if (record.FirstMerge is null)
                Tell((record.FirstMerge = played()).Value, "first merge");
        }

        public void Look()
        {
            var (shop, now) = (player.Shop, played());
            if (shop.TotleEarning.Value > 0 && record.FirstSale is null)
                Tell((record.FirstSale = now).Value, "first sale");
            for (; highest < shop.MaxElementLevel; highest++)
            {
                record.HighestSnacks.Add((now, highest + 1));
                Tell(now, $"highest snack {highest + 1} ({Translations.Find(Tables.Snacks.Row(highest + 1).name_keys)})");
            }

            if (highest >= Tables.Snacks.LastLevelOf(QualityType.Normal) && record.LastOrdinarySnack is null)
                Tell((record.LastOrdinarySnack = now).Value, "the last ordinary snack");
            for (; storeLevel < player.Store.StoreLevel; storeLevel++)
            {
                record.StoreLevels.Add((now, storeLevel + 1));
                Tell(now, $"store level {storeLevel + 1}");
            }

            if (storeLevel == Tables.StoreLevels.Count && record.LastStoreLevel is null)
                Tell((record.LastStoreLevel = now).Value, "the last store level");
            for (var race = player.Get<CompetitorComponent>(); rival < race.CurCompetitorID; rival++)
            {
                record.Rivals.Add((now, rival + 1));
                Tell(now, $"rival {rival} ({Tables.Rivals.Row(rival).Name}) beaten");
            }

            if (rival == Tables.Rivals.Count && record.LastRival is null)
                Tell((record.LastRival = now).Value, $"the last rival ({Tables.Rivals.Row(rival).Name}) reached");

            var unlocks = player.Get<UnLockComponent>();
            Open("wheel", unlocks.IsUnlock(UnlockType.Lottery));
            Open("time machine", unlocks.IsUnlock(UnlockType.TimeMachine));
            Open("mini-game", LinkGameManager.Ins?.linkGameState is LinkGameManager.State.Opening or LinkGameManager.State.Playing);
            foreach (var (feature, at) in bot.FirstUsed)
            {
                if (record.Used.TryAdd(feature, at))
                    Tell(at, $"{feature} first used");
            }
        }

        private void Open(string feature, bool isOpen)
        {
            if (isOpen && record.Unlocked.TryAdd(feature, played()))
                Tell(played(), $"{feature} open");
        }

        private void Tell(double at, string what) => output.WriteLine($"{PaceRules.Clock(at),9}  {what}");
    }
}
