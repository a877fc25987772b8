namespace NibbleNook.Tests.Game.Simulation;

public class TableCheckTests
{
    /// <summary>A row stands on the line after its place in the table.</summary>
    [Theory]
    [InlineData("ElemtValue", "7", ": Row 7 is missing")]
    [InlineData("Signin", "102", ": Row 102 is missing")]
    [InlineData("ElemtValue", "7 'QualityType': 1", "(8): The ordinary snacks")]
    [InlineData("BasicDate", "1 'OfflineMax': 24", "(2): Every timer")]
    [InlineData("LevelValue", "2 'SkinID': 77", "(3): SkinID names no skin")]
    [InlineData("LevelValue", "40 'SyntheticField': 1", ": The table gets 16 cells")]
    [InlineData("StoreLevelInfo", "3 'LevelUpTime': 86400", "(4): LevelUpTime")]
    [InlineData("StoreLevelInfo", "3 'DiscountLv': 9", "(4): EarningLv or DiscountLv")]
    [InlineData("StoreLevelInfo", "6 'MaxSnackLv': 35", "(7): The last store level")]
    [InlineData("TechnologyValue", "5 'BuffName1': 3", "(6): A track's levels")]
    [InlineData("BoxValue", "20 'QuickBuy': 17", "(21): QuickBuy")]
    [InlineData("BoxValue", "36", ": Every ordinary snack level")]
    [InlineData("BuffVaule", "3 'BuffKind': 1", "(4): BuffKind")]
    [InlineData("EarningReward", "18", ": Every rival needs 3")]
    [InlineData("EarningReward", "3 'SnackID': 2", "(4): A rival's last milestone")]
    [InlineData("AvatarInfo", "9 'id': 10", "(10): Nothing unlocks")]
    [InlineData("SkinPhotoInfo", "1 'skins': [1, 101, 201, 301, 477]", "(2): skins must name")]
    [InlineData("AvatarInfo", "9 'Price': 0", "(10): A skin that is sold")]
    [InlineData("CompetitorDef", "2 'TotleEarning': 100", "(3): TotleEarning")]
    [InlineData("Signin", "7 'type2': 3, 'value2': 77", "(8): The reward")]
    [InlineData("Lottery", "2 'type': 1, 'value': 77", "(3): The prize")]
    [InlineData("UnlockInfo", "1 'Condition': 2, 'Value': 30", "(2): The condition")]
    [InlineData("Rank", "100 'TotalEarnings': 1e99", "(101): The highest")]
    public void A_table_that_breaks_what_the_game_relies_on_is_reported_with_its_line(string table, string edit, string problem)
    {
        var file = TableEdit.Of(table, edit);
        using var app = new TestApp(file);

        Assert.Contains(TableCheck.Run(), found => found.StartsWith(file.Name + problem, StringComparison.Ordinal));
    }
}
