namespace NibbleNook.Tests.Game.Simulation;

public class TableCheckTests
{
    /// <summary>A row stands on the line after its place in the table.</summary>
    [Theory]
    [InlineData("every table has rows, and each that the game asks for by id", "ElemtValue", "7", ": Row 7 is missing")]
    [InlineData("every table has rows, and each that the game asks for by id", "Signin", "102", ": Row 102 is missing")]
    [InlineData("every timer is above 0 and under a day", "BasicDate", "1 'OfflineMax': 24", "(2): Every timer")]
    [InlineData("the ordinary snacks come first, and then the super ones", "ElemtValue", "7 'QualityType': 1", "(8): The ordinary")]
    [InlineData("a player level's skin is a skin", "LevelValue", "2 'SkinID': 77", "(3): SkinID names no skin")]
    [InlineData("the player levels open every cell of the table", "LevelValue", "40 'SyntheticField': 1", ": The table gets 16")]
    [InlineData("the last store level, and only that, allows the last ordinary snack", "StoreLevelInfo", "6 'MaxSnackLv': 35", "(7)")]
    [InlineData("a store level-up takes under a day", "StoreLevelInfo", "3 'LevelUpTime': 86400", "(4): LevelUpTime")]
    [InlineData("a store level's technology is a technology", "StoreLevelInfo", "3 'DiscountLv': 9", "(4): EarningLv or DiscountLv")]
    [InlineData("each technology track has its levels from 1, each once", "TechnologyValue", "5 'BuffName1': 3", "(6): A track's")]
    [InlineData("every ordinary snack level has boxes", "BoxValue", "36", ": Every ordinary snack level")]
    [InlineData("the quick buy is of a level that coins can buy", "BoxValue", "20 'QuickBuy': 17", "(21): QuickBuy")]
    [InlineData("each buff is of the kind that the game takes it for", "BuffVaule", "3 'BuffKind': 1", "(4): BuffKind")]
    [InlineData("every rival has its milestones", "EarningReward", "18", ": Every rival needs 3")]
    [InlineData("a rival's earnings lie between its first two milestones", "CompetitorDef", "2 'TotleEarning': 100", "(3)")]
    [InlineData("a rival's last milestone pays a super snack, and the others one that has been reached", "EarningReward", "3 'SnackID': 2", "(4)")]
    [InlineData("a skin that is sold for coins or diamonds has a price", "AvatarInfo", "9 'Price': 0", "(10): A skin that is sold")]
    [InlineData("every locked skin is unlocked or granted by something", "AvatarInfo", "9 'id': 10", "(10): Nothing unlocks")]
    [InlineData("a photo names a skin of each kind, in order", "SkinPhotoInfo", "1 'skins': [1, 101, 201, 301, 477]", "(2): skins")]
    [InlineData("every sign-in reward is of a known kind, and is something", "Signin", "7 'type2': 3, 'value2': 77", "(8): The reward")]
    [InlineData("every prize on the wheel is of a known kind, is something, and has a chance", "Lottery", "2 'type': 1, 'value': 77", "(3)")]
    [InlineData("a feature's condition can be met", "UnlockInfo", "1 'Condition': 2, 'Value': 30", "(2): The condition")]
    [InlineData("the leaderboard has the highest earnings first", "Rank", "100 'TotalEarnings': 1e99", "(101): The highest")]
    public void A_rule_reports_a_table_that_breaks_it_with_its_line(string rule, string table, string edit, string problem)
    {
        var file = TableEdit.Of(table, edit);
        using var app = new TestApp(file);

        Assert.StartsWith(file.Name + problem, Assert.Single(Named(rule).Problems()), StringComparison.Ordinal);
    }

    private static TableRule Named(string name) => TableCheck.Rules.Prepend(TableCheck.Ids).Single(rule => rule.Name == name);
}
