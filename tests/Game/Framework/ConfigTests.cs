/*
 * Checks how JSON files under Configs become typed tables. Each test gives the app its own files,
 * asks Base.GetConfig or ConfigManager for a table, and compares rows, log entries or the error.
 * Reading is strict: an unknown, doubled or missing column, or a value that does not fit, stops
 * the load with a message that names file and line.
 */
using System.Text.Json;

namespace NibbleNook.Tests.Game.Framework;

public class ConfigTests
{
    [Fact]
    public void A_table_is_loaded_once_keeps_its_order_and_translates_what_has_a_term()
    {
        using var app = new TestApp(("Configs/BoostsCfg.json", """
            [
              { "id": 2, "hour": 1.5, "diamond": 9, "name": "Nap", "des": "Short", "name_key": "UI/OK", "des_key": "" },
              { "id": 1, "hour": 8, "diamond": 9, "name": "Sleep", "des": "Long", "name_key": "Unknown", "des_key": "" }
            ]
            """));
        var log = TestApp.ListenToLog();

        var table = Base.GetConfig<BoostsCfg>()!;

        Assert.Same(table, Base.GetConfig<BoostsCfg>());
        // Two requests but one pair of entries: the second request was answered with the table
        // already loaded.
        Assert.Equal(["Init config --->Boosts", "overrid config --->BoostsEx"], log);
        // The rows stay in file order, 2 before 1. A text is replaced only if its key has a term:
        // UI/OK has one, while Unknown and the empty key leave the written text.
        Assert.Equal(
            [(2, 1.5f, "OK", "Short"), (1, 8, "Sleep", "Long")],
            table.Select(row => (row.id, row.hour, row.name, row.des)));
        // Both rows have 9 diamonds, so Find returns the first in file order. The indexer goes by
        // id, not by position.
        Assert.Same(table[2], table.Find(row => row.diamond == 9));
        Assert.Null(table[3]);
        Translations.Language = "zh";
        // The table was loaded before the language changed, so the term must be looked up when the
        // name is read.
        Assert.Equal(Translations.Find("UI/OK"), table[2]!.name);
    }

    [Fact]
    public void A_table_may_be_empty_or_hold_arrays_and_a_missing_one_is_null()
    {
        using var app = new TestApp(
            ("Configs/BasicDateCfg.json", "[]"),
            ("Configs/SkinPhotoInfoCfg.json", """[{ "id": 1, "skins": [1, 7], "textID": "", "name": "", "spritePath": "" }]"""));
        var log = TestApp.ListenToLog();

        Assert.Empty(Base.GetConfig<BasicDateCfg>()!);
        // The constants need a row with id 1, which an empty table cannot give.
        Assert.Throws<ContentException>(() => ConfigManager.Instance.BasicConfic);
        Assert.Equal([1, 7], Base.GetConfig<SkinPhotoInfoCfg>()![1]!.skins);
        Assert.Null(Base.GetConfig<FilelessCfg>());
        Assert.Equal(["Init config --->SkinPhotoInfo"], log);
    }

    [Fact]
    public void The_constants_are_the_row_with_id_1()
    {
        var columns = typeof(BasicDate).GetProperties().Select(column => column.Name);
        // Every column of a row holds the row's own number, and row 2 comes first, so taking the
        // first row instead of id 1 would give 2.
        var rows = new[] { 2, 1 }.Select(number => columns.ToDictionary(name => name, _ => number));
        using var app = new TestApp(("Configs/BasicDateCfg.json", JsonSerializer.Serialize(rows)));

        Assert.Equal(1, ConfigManager.Instance.BasicConfic.InitialGold);
    }

    /// <summary>
    /// Column names are case-sensitive, a whole number may not have a fraction, and 1e999 is
    /// refused because it is beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 1, "PlayID": 1, "TotalEarnings": 1 }""", "An earlier row has the id 1")]
    [InlineData("""{ "id": 2, "PlayID": 1, "Totalearnings": 1 }""", "'Totalearnings' is unknown")]
    [InlineData("""{ "id": 2, "PlayID": 1, "PlayID": 1 }""", "'PlayID' comes twice")]
    [InlineData("""{ "id": 2, "PlayID": 1 }""", "lacks 'TotalEarnings'")]
    [InlineData("""{ "id": 2, "PlayID": 1.5, "TotalEarnings": 1 }""", "'PlayID' needs a value")]
    [InlineData("""{ "id": 2, "PlayID": null, "TotalEarnings": 1 }""", "'PlayID' needs a value")]
    [InlineData("""{ "id": 2, "PlayID": 1, "TotalEarnings": 1e999 }""", "'TotalEarnings' needs a value")]
    [InlineData("""{ "id": 2 "PlayID": 1 }""", "invalid")]
    [InlineData("7", "A row is an object")]
    public void A_broken_row_is_reported_with_its_file_and_line(string row, string complaint)
    {
        using var app = new TestApp(("Configs/RankCfg.json", $$"""
            [
              { "id": 1, "PlayID": 12345678901, "TotalEarnings": 1e30 },
              {{row}},
              { "id": 3, "PlayID": 1, "TotalEarnings": 1 }
            ]
            """));

        var problem = Assert.Throws<ContentException>(Base.GetConfig<RankCfg>).Message;

        Assert.StartsWith("Configs/RankCfg.json(3): ", problem, StringComparison.Ordinal);
        Assert.Contains(complaint, problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// A table type for which the app has no file.
    /// </summary>
    private sealed class FilelessCfg : Config<Rank>;
}
