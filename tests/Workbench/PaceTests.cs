/*
 * Tests the simulated play of Pace and the rules that judge its record. Two tests play real runs,
 * one short and clean, the other with a table edited so that a rule must fail. Another puts the
 * player into each plight and asks whether play gets stuck. The last plays nothing: it fills a
 * PaceRecord by hand and has PaceRules judge it, which makes the limits of the rules cheap to
 * test.
 */
namespace NibbleNook.Tests.Workbench;

public class PaceTests
{
    [Fact]
    public void A_new_game_played_by_pointer_for_a_few_minutes_merges_sells_and_logs_nothing()
    {
        // The divisor is a double because 4 / 60 in whole numbers would be 0 hours.
        var record = Pace.Play(new PaceOptions(Seed: 3, Hours: 4 / 60.0), TextWriter.Null);

        Assert.Empty(record.Errors);
        // A run without a merge leaves null here, and reading its Value then throws, which fails
        // the test as well.
        Assert.InRange(record.FirstMerge!.Value, 1, record.Played);
        Assert.InRange(record.FirstSale!.Value, 1, record.Played);
        Assert.True(record.HighestSnacks.Count >= 3, $"Only {record.HighestSnacks.Count} new snacks in {record.Played} s.");
    }

    [Fact]
    public void A_rule_that_fails_is_reported_with_its_numbers_and_sets_the_exit_code()
    {
        // The wheel opens only at the last player level, long after the first half hour.
        using var late = new TempFolder(TableEdit.Of("UnlockInfo", "2 'Value': 40"));
        // The run must outlast the rule's 30 minutes, since a run that ends before a limit leaves
        // the rule unjudged instead of failed.
        var options = new PaceOptions(Seed: 2, Hours: 32 / 60.0) { Machine = new HeadlessOptions { ExtraContent = [late.Path] } };
        var output = new StringWriter();

        var failures = Pace.Run(options, output);

        Assert.Contains(failures, failure => failure.StartsWith("wheel within 30 minutes: not by 32:", StringComparison.Ordinal));
        Assert.Contains("FAIL     wheel within 30 minutes", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("PASS     first merge within a minute", output.ToString(), StringComparison.Ordinal);
        // The last line of the output is the record as JSON. Without TrimEnd the piece after the
        // final line break would be empty.
        Assert.StartsWith("{\"seed\":2,", output.ToString().TrimEnd().Split('\n')[^1], StringComparison.Ordinal);
    }

    public static TheoryData<string> Plights => [.. Pace.Plights];

    /// <summary>A table full of snacks on sale and super snacks once left the bot with nothing to do for hours.</summary>
    [Theory]
    [MemberData(nameof(Plights))]
    public void With_no_coins_or_diamonds_and_a_full_or_empty_table_play_goes_on(string plight) =>
        Assert.Null(Pace.WhyStuck(new PaceOptions(Seed: 4), plight));

    /// <summary>
    /// The snack rule allows gaps of up to 8 minutes, and the end of the hour counts as well. From
    /// 14 to 22 is 8 and passes, from 14 to 23 is 9 and fails; stopping at 54 leaves 6 and passes,
    /// stopping at 46 leaves 14 and fails. A goal not reached fails once the run has passed its
    /// limit, but is unjudged before: no merge in 3600 s fails, none in 30 s does not. Coins from a
    /// night may exceed 1e5 only where there is no next cost.
    /// </summary>
    public static TheoryData<string, Action<PaceRecord>, Verdict> Cases => new()
    {
        { "first merge within a minute", run => run.FirstMerge = 59, Verdict.Pass },
        { "first merge within a minute", run => run.FirstMerge = 61, Verdict.Fail },
        { "first merge within a minute", run => run.Played = 3600, Verdict.Fail },
        { "first merge within a minute", run => run.Played = 30, Verdict.Unjudged },
        { "a new highest snack every 8 minutes in the first hour", run => Snacks(run, 7, 14, 22, 30, 38, 46, 54, 60), Verdict.Pass },
        { "a new highest snack every 8 minutes in the first hour", run => Snacks(run, 7, 14, 23, 31, 39, 47, 55), Verdict.Fail },
        { "a new highest snack every 8 minutes in the first hour", run => Snacks(run, 7, 14, 22, 30, 38, 46, 54), Verdict.Pass },
        { "a new highest snack every 8 minutes in the first hour", run => Snacks(run, 7, 14, 22, 30, 38, 46), Verdict.Fail },
        { "last ordinary snack after 8 to 20 hours", run => run.LastOrdinarySnack = 7.5 * PaceRules.Hour, Verdict.Fail },
        { "last ordinary snack after 8 to 20 hours", run => run.LastOrdinarySnack = 19 * PaceRules.Hour, Verdict.Pass },
        { "last ordinary snack after 8 to 20 hours", run => run.Played = 21 * PaceRules.Hour, Verdict.Fail },
        { "a night away is worth coming back to and skips no store level", run => run.Night = Night(coins: 4000, nextCost: 1e5), Verdict.Pass },
        { "a night away is worth coming back to and skips no store level", run => run.Night = Night(coins: 1000, nextCost: 1e5), Verdict.Fail },
        { "a night away is worth coming back to and skips no store level", run => run.Night = Night(coins: 2e5, nextCost: 1e5), Verdict.Fail },
        { "a night away is worth coming back to and skips no store level", run => run.Night = Night(coins: 2e5, nextCost: null), Verdict.Pass },
        { "never stuck with a full table", run => run.Plights["a full table"] = "nothing was sold", Verdict.Fail },
    };

    /// <summary>
    /// Delegates cannot be serialized, so the rows are read when the test runs and not at
    /// discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases), DisableDiscoveryEnumeration = true)]
    public void Each_rule_passes_fails_or_waits_for_a_longer_run_by_its_numbers(string rule, Action<PaceRecord> arrange, Verdict verdict)
    {
        // A record of one hour without events, which each case then changes; a case may also
        // shorten or lengthen Played.
        var run = new PaceRecord { WatchesAdverts = true, Played = 3600 };
        arrange(run);

        // Single throws unless exactly one verdict bears this name, so the names in Cases must
        // match those of PaceRules letter for letter.
        Assert.Equal(verdict, PaceRules.Judge(run).Single(judged => judged.Rule == rule).Verdict);
    }

    /// <summary>New highest snacks at these minutes, from the second level up.</summary>
    private static void Snacks(PaceRecord run, params int[] minutes) =>
        run.HighestSnacks.AddRange(minutes.Select((minute, index) => (minute * PaceRules.Minute, index + 2)));

    /// <summary>Left at an hour, with the shop earning 2 coins a second: half an hour of play is worth 3600 coins.</summary>
    private static PaceNight Night(double coins, double? nextCost) => new(3600, 2, coins, nextCost, 2, 2);
}
