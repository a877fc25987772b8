/*
 * Plays games over one temporary folder, harms what they stored, and checks which save the next
 * launch picks and what it keeps of the bad ones. PlayDays fills the folder, a test then edits or
 * deletes files, and Launch with LoadedDay reads the result. An unreadable current save gives way
 * to the one in the previous settings, then to the text of the save that last loaded. Saves and
 * StoredSettings are shared static state, which the tests touch only while an app from Launch is
 * open.
 */
using System.Text.Json.Nodes;
using Quon.Util;

namespace NibbleNook.Tests.Game.Framework.Persistence;

public sealed class StoredSaveTests : IDisposable
{
    private const string Key = "GameData";
    private const string Current = "settings.json";
    private const string Previous = "settings.previous.json";

    private readonly TempFolder data = new();

    private static SerializeManager Saves => SerializeManager.Instance;

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_save_on_the_worker_holds_the_state_at_its_start_and_never_replaces_a_newer_one()
    {
        using var app = Launch();
        var game = GameOnDay(2);
        var first = Saves.SaveToStoredSettingsAsync(game, Key);
        // Changes the one live game that the worker was given. Day 2 below shows that the save had
        // taken its state before the call returned.
        GameOnDay(3);
        Assert.True(app.Finish(first));
        Assert.Equal(2, LoadedDay(app));

        var late = Saves.SaveToStoredSettingsAsync(game, Key);
        Assert.True(Saves.SaveToStoredSettings(GameOnDay(4), Key));
        // The save of day 4 began later and is already stored, so the worker's result is dropped
        // and gives false.
        Assert.False(app.Finish(late));
        Assert.Equal(4, LoadedDay(app));

        // A newer save that failed does not stand in the way.
        late = Saves.SaveToStoredSettingsAsync(GameOnDay(5), Key);
        Assert.False(Saves.SaveToStoredSettings(new object(), Key));
        Assert.True(app.Finish(late));
        Assert.Equal(5, LoadedDay(app));
        Assert.Single(app.TakeErrors());
    }

    [Fact]
    public void Without_a_save_or_with_loading_switched_off_the_game_is_new_and_nothing_is_reported()
    {
        PlayDays(1, 2);
        PlayDays(3);
        // Day 2 is the last loaded save here. Settings without the key, and no previous file
        // beside them, mean that there is no save, so that text is put aside as kept and not
        // loaded.
        File.WriteAllText(data[Current], """{ "Language": "en" }""");
        File.Delete(data[Previous]);
        using var app = Launch();

        Saves.Enable = false;
        Assert.Null(LoadedDay(app));
        Saves.Enable = true;
        Assert.Null(LoadedDay(app));
        Assert.Equal([File.ReadAllText(data["GameData.last-loaded.txt"])], KeptAside("kept"));
    }

    [Theory]
    [InlineData("""{ "Language": "en" }""", null)]
    [InlineData("""{ "GameData": "" }""", null)]
    [InlineData("""{ "GameData": 5 }""", "5")]
    public void A_stored_save_that_is_missing_empty_or_not_a_text_counts_as_unreadable(string settings, string? kept)
    {
        // The second launch leaves day 4 in the current file and day 3 in the previous one, so 3
        // is the day to fall back to.
        PlayDays(1, 2);
        PlayDays(3, 4);
        File.WriteAllText(data[Current], settings);

        using (var app = Launch())
        {
            Assert.Equal(3, LoadedDay(app));
            Assert.Equal(kept is null ? [] : [kept], KeptAside());
            Assert.Equal(2, app.TakeErrors().Count);
            StoredSettings.Flush();
        }

        using var again = Launch();
        Assert.Equal(3, LoadedDay(again));
    }

    [Fact]
    public void A_save_that_the_game_cannot_start_from_counts_as_unreadable()
    {
        PlayDays(1, 2);
        using var app = Launch();
        var unusable = StoredSettings.GetString(Key)!;

        // Init runs inside the callback, so an exception from it or from the check for day 2
        // belongs to the loading, which goes on to day 1 in the previous file.
        var game = app.Finish(Saves.LoadFromStoredSettings<ModuleManager>(Key, root =>
        {
            root.Init();
            ArgumentOutOfRangeException.ThrowIfEqual(root.GetModule<GameModel>().Day.Value, 2);
        }));

        Assert.Equal(1, game?.GetModule<GameModel>().Day.Value);
        Assert.Equal([unusable], KeptAside());
        Assert.Equal(StoredSettings.GetString(Key), File.ReadAllText(data["GameData.last-loaded.txt"]));
        Assert.Equal(3, app.TakeErrors().Count);
    }

    [Fact]
    public void A_save_with_an_unknown_key_loads_and_is_kept_since_the_key_may_be_a_damaged_one()
    {
        PlayDays(7);
        using var app = Launch();
        var bytes = Convert.FromBase64String(StoredSettings.GetString(Key)!);
        // Turns the key Day into May at the same length, so the bytes around it still read. The
        // stored 7 finds no owner and the day is 1.
        bytes[bytes.AsSpan().IndexOf("Day"u8)] = (byte)'M';
        StoredSettings.Set(Key, Convert.ToBase64String(bytes));

        Assert.Equal(1, LoadedDay(app));

        Assert.Equal([Convert.ToBase64String(bytes)], KeptAside("kept"));
    }

    [Theory]
    [InlineData("not Base64!", null, 4)]
    [InlineData("AAEAAAD/////", null, 4)]
    [InlineData("AAAA", "AAAA", 2)]
    [InlineData("AAAA", "BBBB", 2)]
    public void An_unreadable_save_is_kept_and_the_last_good_one_is_loaded(string current, string? previous, int day)
    {
        // The second launch loads day 2, then saves 3, 4 and 5. The current file holds 5, the
        // previous one 4 and the last loaded text 2, hence day 4 with one file spoilt and 2 with
        // both.
        PlayDays(1, 2);
        PlayDays(3, 4, 5);
        Spoil(Current, current);
        if (previous is not null)
            Spoil(Previous, previous);

        using (var app = Launch())
        {
            var log = TestApp.ListenToLog();
            Assert.Equal(day, LoadedDay(app));
            Assert.Equal(new[] { current, previous ?? current }.Distinct(), KeptAside());
            Assert.Contains(app.TakeErrors(), error => error.Message.Contains("GameData.damaged-", StringComparison.Ordinal));
            Assert.StartsWith("数据反序列化异常！错误：", log[0], StringComparison.Ordinal);
            Assert.Contains("Exception", File.ReadAllText(data["crashes.log"]), StringComparison.Ordinal);
        }

        using var again = Launch();
        Assert.Equal(day, LoadedDay(again));
    }

    [Fact]
    public void When_both_settings_files_are_ruined_the_save_that_last_loaded_is_left()
    {
        // The second launch loads day 1 before it saves day 2, so day 1 also lies outside the two
        // settings files.
        PlayDays(1);
        PlayDays(2);
        File.WriteAllText(data[Current], "{");
        File.WriteAllText(data[Previous], "");

        using var app = Launch();

        Assert.Equal(1, LoadedDay(app));
        Assert.Equal(3, app.TakeErrors().Count);
    }

    [Fact]
    public void With_no_good_save_the_game_is_new_and_the_bad_one_outlives_its_saves_even_if_no_file_can_be_made()
    {
        // This launch found nothing to load, so there is no last loaded save to fall back to.
        PlayDays(1);
        Spoil(Current, "AAAA");
        using var app = Launch();

        Assert.Null(LoadedDay(app));
        Assert.Null(LoadedDay(app));
        Assert.Equal(["AAAA"], KeptAside());

        var kept = Directory.GetFiles(data.Path, "*.damaged-*").Single();
        File.Delete(kept);
        // A folder of the same name blocks the file, so the bad text has to go into the settings,
        // under that name without its extension.
        Directory.CreateDirectory(kept);
        Assert.Null(LoadedDay(app));
        Saves.SaveToStoredSettings(GameOnDay(1), Key);
        Assert.Equal("AAAA", StoredSettings.GetString(Path.GetFileNameWithoutExtension(kept)));
        Assert.NotEmpty(app.TakeErrors());
    }

    [Fact]
    public void Save_files_tell_a_missing_one_from_a_damaged_one_and_age_through_three_generations()
    {
        using var app = Launch();
        var path = data["save"];
        Assert.Null(Saves.LoadData(path));
        for (var number = 1; number <= 4; number++)
        {
            // Moves the older files up one number, so until the next save the newest lies at path
            // + 1. In the first round there is nothing to move and no path is found.
            Saves.InvokeMethod("MoveIndex", path);
            Assert.Equal(number > 1 ? path + 1 : null, Saves.InvokeMethod("GetSavePath", path));
            Assert.True(Saves.SaveToFile(new Property<int>(number), path));
        }

        Assert.Equal(["4", "3", "2", null], new[] { "", "1", "2", "3" }.Select(age => Saves.LoadData(path + age)?.ToString()));
        File.WriteAllText(path, "damaged");
        // Null stands for no file, false for a file that cannot be read.
        Assert.Equal(false, app.Finish(Saves.LoadDataAsync(path)));
        Assert.False(Saves.SaveToFile(new Property<int>(), Path.Combine(path, "below a file")));
        Assert.Equal(2, app.TakeErrors().Count);
    }

    /// <summary>
    /// Sets the day on the live game and returns that game, so a later call also changes what an
    /// earlier one returned.
    /// </summary>
    private static ModuleManager GameOnDay(int day)
    {
        Base.GetModule<GameModel>().Day.Value = day;
        return ModuleManager.Instance;
    }

    private static int? LoadedDay(TestApp app)
    {
        var game = app.Finish(Saves.LoadFromStoredSettings<ModuleManager>(Key));
        game?.Init();
        return game?.GetModule<GameModel>().Day.Value;
    }

    private TestApp Launch() => new(new HeadlessOptions { DataFolder = data.Path });

    /// <summary>One launch, which saves once on each of these days.</summary>
    private void PlayDays(params int[] days)
    {
        using var app = Launch();
        LoadedDay(app);
        foreach (var day in days)
        {
            Saves.SaveToStoredSettings(GameOnDay(day), Key);
            // A flush after each save gives it a settings file of its own, so the last two days
            // end up in the current and the previous file.
            StoredSettings.Flush();
        }
    }

    private void Spoil(string file, string text) => File.WriteAllText(data[file], new JsonObject { [Key] = text }.ToJsonString());

    private IEnumerable<string> KeptAside(string label = "damaged") =>
        Directory.GetFiles(data.Path, $"{Key}.{label}-*").Select(File.ReadAllText).Order(StringComparer.Ordinal);
}
