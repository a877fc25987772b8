/*
 * Checks the rules that TableCheck applies to the game's config tables. A test breaks tables with
 * TableEdit.Of, loads them by creating a TestApp, and compares the problems that are reported,
 * either by one rule found through Named or by TableCheck.Run as a whole. TableCheck.Ids, which
 * looks for missing rows, stands apart from TableCheck.Rules and is put in front of them wherever
 * the tests need the full set.
 */
namespace NibbleNook.Tests.Game.Simulation;

/// <summary>
/// Each case makes one edit that breaks the named rule. A row number alone removes that row, while
/// a number with fields overwrites those fields. The expected text goes on from the file name: row
/// 2 of LevelValue is reported as "(3)", and a problem of the table as a whole has no line number.
/// Limits are tried at their exact value, as 86400 seconds and 24 hours are already too long.
/// </summary>
public class TableCheckTests
{
    /// <summary>A row stands on the line after its place in the table.</summary>
    [Theory]
    [InlineData("every table has the rows that the game asks for", "ElemtValue", "7", ": Row 7 is missing")]
    [InlineData("every table has the rows that the game asks for", "Signin", "102", ": Row 102 is missing")]
    [InlineData("every timer is above 0 and under a day", "BasicDate", "1 'OfflineMax': 24", "(2): Every timer")]
    [InlineData("the ordinary snacks come before the super ones", "ElemtValue", "7 'QualityType': 1", "(8): The ordinary snacks")]
    [InlineData("a player level's skin exists", "LevelValue", "2 'SkinID': 77", "(3): SkinID names no skin")]
    [InlineData("the player levels open every cell of the table", "LevelValue", "40 'SyntheticField': 1", ": The table gets 16 cells")]
    [InlineData("a store level-up takes under a day", "StoreLevelInfo", "3 'LevelUpTime': 86400", "(4): LevelUpTime")]
    [InlineData("a store level's technology exists", "StoreLevelInfo", "3 'DiscountLv': 9", "(4): EarningLv or DiscountLv")]
    [InlineData("only the last store level allows the last ordinary snack", "StoreLevelInfo", "6 'MaxSnackLv': 35", "(7): The last store level")]
    [InlineData("a technology track has each level from 1 once", "TechnologyValue", "5 'BuffName1': 3", "(6): A track's levels")]
    [InlineData("the quick buy is a level that coins can buy", "BoxValue", "20 'QuickBuy': 17", "(21): QuickBuy")]
    [InlineData("every ordinary snack level has boxes", "BoxValue", "36", ": Every ordinary snack level")]
    [InlineData("a buff is of the kind that the game takes it for", "BuffVaule", "3 'BuffKind': 1", "(4): BuffKind")]
    [InlineData("every rival has its milestones", "EarningReward", "18", ": Every rival needs 3")]
    [InlineData("a rival's last milestone pays a super snack, the others a reached one", "EarningReward", "3 'SnackID': 2", "(4): A rival's last milestone")]
    [InlineData("every locked skin is unlocked or granted by something", "AvatarInfo", "9 'id': 10", "(10): Nothing unlocks")]
    [InlineData("a photo names a skin of each kind, in order", "SkinPhotoInfo", "1 'skins': [1, 101, 201, 301, 477]", "(2): skins must name")]
    [InlineData("a skin sold for coins or diamonds has a price", "AvatarInfo", "9 'Price': 0", "(10): A skin that is sold")]
    [InlineData("a rival's earnings lie between its first two milestones", "CompetitorDef", "2 'TotleEarning': 100", "(3): TotleEarning")]
    [InlineData("a sign-in reward is something of a known kind", "Signin", "7 'type2': 3, 'value2': 77", "(8): The reward")]
    [InlineData("a prize on the wheel is something of a known kind, with a chance", "Lottery", "2 'type': 1, 'value': 77", "(3): The prize")]
    [InlineData("a feature's condition can be met", "UnlockInfo", "1 'Condition': 2, 'Value': 30", "(2): The condition")]
    [InlineData("the leaderboard has the highest earnings first", "Rank", "100 'TotalEarnings': 1e99", "(101): The highest")]
    public void A_rule_reports_the_row_or_the_table_that_breaks_it(string rule, string table, string edit, string problem)
    {
        var file = TableEdit.Of(table, edit);
        // The rules take no argument and read the loaded tables, so the app has to exist before
        // Problems is called.
        using var app = new TestApp(file);

        // Assert.Single also fails if the edit causes a second problem under the same rule, so a
        // new case must break its rule in one place. The comparison by prefix leaves the rest of
        // the wording free.
        Assert.StartsWith(file.Name + problem, Assert.Single(Named(rule).Problems()), StringComparison.Ordinal);
    }

    /// <summary>
    /// The files are handed over with Rank first, yet its problem comes last: the order of the
    /// rules decides, not that of the files.
    /// </summary>
    [Fact]
    public void The_rules_report_in_their_order_and_only_once_every_table_has_its_rows()
    {
        (string Name, string Text)[] files =
        [
            TableEdit.Of("Rank", "100 'TotalEarnings': 1e99"),
            TableEdit.Of("BasicDate", "1 'OfflineMax': 24"),
            TableEdit.Of("AvatarInfo", "9 'Price': 0"),
        ];
        // The block disposes the first app before the second one loads its own tables.
        using (new TestApp(files))
        {
            Assert.Equal(
                [
                    "Configs/BasicDateCfg.json(2): Every timer must be above 0 and under 24 hours.",
                    "Configs/AvatarInfoCfg.json(10): A skin that is sold for coins or diamonds needs a Price.",
                    "Configs/RankCfg.json(101): The highest earnings must come first.",
                ],
                TableCheck.Run());
        }

        // The three faults from above are still present, but a missing row ends the check before
        // the other rules run, as they could look up rows that are not there.
        using (new TestApp([.. files, TableEdit.Of("ElemtValue", "7")]))
            Assert.Equal(["Configs/ElemtValueCfg.json: Row 7 is missing."], TableCheck.Run());
    }

    /// <summary>
    /// Named finds a rule with Single, which throws if two rules share a name.
    /// </summary>
    [Fact]
    public void Every_rule_has_a_name_of_its_own() =>
        Assert.Distinct(TableCheck.Rules.Prepend(TableCheck.Ids).Select(rule => rule.Name));

    private static TableRule Named(string name) => TableCheck.Rules.Prepend(TableCheck.Ids).Single(rule => rule.Name == name);
}
