/*
 * Works the developer panel by taps and typing in a game started at its middle stage, and checks
 * what each action does to the game's state, log and files. Most tests go the same way: open the
 * panel, pick a row with Choose, fill the argument with Type, tap the button and read the result.
 * The log viewer and the dispatcher's test component are checked here as well. Mid is static,
 * because the rows of Actions are built before a game exists and need its starting values later.
 */
using NibbleNook.Diagnostics;
using NibbleNook.Engine.LogViewer;
using NibbleNook.MiniGame;
using static NibbleNook.Diagnostics.DebugView;
using ValueType = NibbleNook.Diagnostics.DebugView.ValueType;

namespace NibbleNook.Tests.Game.Diagnostics;

public sealed class DebugViewTests
{
    /// <summary>
    /// Read anew at each use, so that it follows the panel of the game now running, also after a
    /// restart.
    /// </summary>
    private static DebugView Panel => Instance!;

    /// <summary>
    /// Money and snacks are read as the gain over Mid, the others as they stand. The expected
    /// values carry the exact type of what is read, because both are compared as objects and a
    /// boxed int 5 doesn't equal a boxed long 5.
    /// </summary>
    public static TheoryData<ValueType, string, Func<Player, object>, object> Actions => new()
    {
        // Coins are added, in whole coins, to the wallet and to the total.
        { ValueType.金币, "5.7", game => (game.State.CurrentMoney.Value - Mid.Coins, game.State.TotleMoney.Value - Mid.Total), (new BigInteger(5), new BigInteger(5)) },
        { ValueType.钻石, "5", game => game.State.Diamond.Value, 5L },
        { ValueType.时间倍数, "2", _ => Time.Scale, 2f },
        { ValueType.等级, "3", game => game.State.Level.Value, 3 },
        { ValueType.零食, "3", game => game.Shop.GetElementCountByLevel(3) - Mid.Snacks, 1 },
        { ValueType.小游戏, "", _ => LinkGameManager.Ins!.linkGameState, LinkGameManager.State.Opening },
    };

    /// <summary>
    /// Besides text that is no number, this holds a fraction where whole diamonds are needed, and
    /// values that parse but are refused: NaN and 1e30 as a time scale, 1000 as a level and 99 as a
    /// snack.
    /// </summary>
    public static TheoryData<ValueType, string> Refusals => new()
    {
        { ValueType.金币, "five" },
        { ValueType.钻石, "5.5" },
        { ValueType.时间倍数, "NaN" },
        { ValueType.时间倍数, "1e30" },
        { ValueType.等级, "1000" },
        { ValueType.零食, "99" },
    };

    /// <summary>What the middle stage's wallet holds, as read once the game has started.</summary>
    private static (BigInteger Coins, BigInteger Total, int Snacks) Mid { get; set; }

    [Theory]
    [MemberData(nameof(Actions), DisableDiscoveryEnumeration = true)]
    public void Each_action_is_chosen_typed_and_run_by_pointer(ValueType action, string input, Func<Player, object> read, object expected)
    {
        using var game = RestartTests.Developer(Stage.Mid);
        // Must be set before the action runs, since the functions in Actions subtract these values
        // when they read the result.
        Mid = (game.State.CurrentMoney.Value, game.State.TotleMoney.Value, game.Shop.GetElementCountByLevel(3));
        game.Tap("ShowPanel");
        // The enum's number serves as the row's position here; the check of the caption below
        // would show if the two came apart.
        Choose(game, "Action", (int)action);
        Type(game, input);
        game.Tap("RunAction");

        Assert.Equal(action.ToString(), game.TextOf("Action/Caption"));
        Assert.Equal(expected, read(game));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void An_argument_that_is_not_the_number_an_action_needs_changes_nothing_and_is_logged(ValueType action, string input)
    {
        using var game = RestartTests.Developer(Stage.Mid);
        var before = Snapshot(game);
        game.Tap("ShowPanel");
        Choose(game, "Action", (int)action);
        Type(game, input);
        game.Tap("RunAction");

        // Equal snapshots show that no part of the action was carried out before the argument was
        // refused.
        Assert.Equal(before, Snapshot(game));
        Assert.Single(game.App.TakeErrors());
    }

    [Fact]
    public void The_window_list_follows_the_values_and_opens_the_chosen_one_also_after_the_gap_but_none_for_its_first()
    {
        using var game = RestartTests.Developer(Stage.Mid);
        Assert.Equal(Enum.GetNames<WindowType>(), Panel.ui_dropdown!.Options.Select(option => option.Text));
        Assert.Equal(Enum.GetNames<ValueType>(), Panel.action_dropdown!.Options.Select(option => option.Text));

        game.Tap("ShowPanel");
        // The list still stands at its first entry, for which the button opens nothing and logs no
        // error.
        game.Tap("OpenWindow");
        Assert.Equal(WindowType.Main, game.Window);
        Assert.Empty(game.App.TakeErrors());

        // The numbers of WindowType have a gap, so the position in the list comes from the index
        // of the value and not from its number.
        var afterTheGap = Array.IndexOf(Enum.GetValues<WindowType>(), WindowType.OffLineReward);
        Choose(game, "Window", afterTheGap);
        game.Tap("OpenWindow");
        Assert.Equal(WindowType.OffLineReward, game.Window);

        Choose(game, "Window", Enum.GetValues<WindowType>().Length - 1);
        game.Tap("OpenWindow");
        Assert.Equal(WindowType.SigninWin, game.Window);
    }

    /// <summary>
    /// Position 0 keeps the stored group 1 and logs nothing. Other positions stand one above their
    /// group, so 3 forces group 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null)]
    [InlineData(3, 2, "Set ABID---->2")]
    public void The_group_is_forced_at_the_next_start_unless_the_first_position_keeps_it(int position, int group, string? line)
    {
        using var game = Player.Open(new HeadlessOptions { IsDeveloper = true }, () => Stages.Store(Stage.Mid, () => Base.GetModule<StateModel>().ABID = 1));
        var log = TestApp.ListenToLog();
        // The choice is made in the running game and takes effect in the next; the panel's list
        // must still show it after the restart.
        RestartTests.Restart(game, _ => Choose(game, "Group", position));

        Assert.Equal(group, game.State.ABID);
        Assert.Equal(line is null ? [] : [line], log.Where(entry => entry.StartsWith("Set ABID", StringComparison.Ordinal)));
        Assert.Equal(position, Panel.abid_dropdown!.Value);
    }

    [Fact]
    public void A_screenshot_is_written_under_its_name_into_the_data_folder_and_an_empty_name_writes_none()
    {
        using var game = RestartTests.Developer(Stage.Mid);
        var folder = Path.Combine(game.App.DataFolder, ScreenshotFolder);
        game.Tap("ShowPanel");
        Choose(game, "Action", (int)ValueType.截图);
        game.Tap("RunAction");
        // With an empty name not even the folder is created.
        Assert.False(Directory.Exists(folder));

        Type(game, "截图 1");
        game.Tap("RunAction");
        var picture = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal("截图 1.png", Path.GetFileName(picture));
        // The first four bytes of the PNG signature, which show that a real picture was written
        // and not just a file with that ending.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(picture)[..4]);
    }

    /// <summary>
    /// The rows cover steps to a parent folder, both kinds of separator, a rooted path, a drive, a
    /// null character and a blank name. Two dots are refused even inside a name, as in "a..b".
    /// </summary>
    [Theory]
    [InlineData("../shop")]
    [InlineData("..")]
    [InlineData("a..b")]
    [InlineData("shots/shop")]
    [InlineData("shots\\shop")]
    [InlineData("/shop")]
    [InlineData("C:shop")]
    [InlineData("shop\0")]
    [InlineData("  ")]
    public void A_screenshot_name_that_is_not_a_plain_file_name_is_refused_with_a_line_and_writes_nothing(string name)
    {
        using var game = RestartTests.Developer(Stage.Mid);
        Panel.inputField!.Value = name;
        Panel.CaptureScreenshot();

        var refusal = Assert.Single(game.App.TakeErrors());
        Assert.Contains("plain file name", refusal.Message, StringComparison.Ordinal);
        // Searches the whole data folder, so a picture that strayed into another subfolder would
        // be found too.
        Assert.Empty(Directory.GetFiles(game.App.DataFolder, "*.png", SearchOption.AllDirectories));
        Assert.True(IsPlainFileName("shop-2") && IsPlainFileName("截图 1"));
    }

    [Fact]
    public void The_log_viewer_lists_entries_of_any_thread_and_stops_game_time_and_shows_the_mask_while_open()
    {
        using var game = RestartTests.Developer(Stage.Mid);
        var viewer = Scenes.FindComponent<LogViewer>()!;
        // A scale other than 1 tells whether closing the viewer restores the former value or
        // merely resets it.
        Time.Scale = 2;
        game.App.Finish(Worker.Run(() =>
        {
            EngineLog.Warning("From a worker");
            return true;
        }));

        game.Tap("ShowLog");
        Assert.Equal((true, 0f, true), (viewer.IsOpen, Time.Scale, game.Sees("LogViewer/Mask")));
        Assert.Contains(viewer.Entries, entry => entry is { Level: LogLevel.Warning, Message: "From a worker" });
        // Find returns just one row, so the search goes up to its parent and through the texts of
        // all rows beside it.
        Assert.Contains(
            Find(game, "LogViewer/Row").Transform.Parent!.SceneObject.GetComponentsInChildren<Text>(),
            row => row.Value == "[Warning] From a worker");

        game.Tap("ShowLog");
        Assert.Equal((false, 2f, false), (viewer.IsOpen, Time.Scale, game.Sees("LogViewer/Mask")));

        // Its key, unless the key is being typed.
        Keyboard.ReportPress('l');
        game.App.Step();
        Assert.True(viewer.IsOpen);
        // The small letter opened the viewer and the capital closes it, so the key works in either
        // case.
        Keyboard.ReportPress('L');
        game.App.Step();
        game.Tap("ShowPanel");
        game.Tap("Argument");
        // With the argument field holding the keys, the same press must leave the viewer closed
        // while the letter goes into the field.
        Keyboard.ReportPress('L');
        game.App.Type("l");
        Assert.Equal((false, "l"), (viewer.IsOpen, Panel.inputField!.Value));
    }

    [Fact]
    public void The_dispatcher_test_prints_every_frame_and_once_after_three_seconds_of_game_time()
    {
        using var app = TestApp.InScene("<Object><Test /></Object>");
        var log = TestApp.ListenToLog();
        app.Run(2.9f);
        Assert.DoesNotContain("321", log);
        app.Run(0.2f);
        Assert.Single(log, line => line == "321");
        // 3.1 seconds at 60 frames a second are 186 frames; the range leaves room for a few more
        // or less.
        Assert.InRange(log.Count(line => line == "123"), 180, 190);
    }

    /// <summary>Opens a dropdown and taps the row of a position, scrolled into sight.</summary>
    internal static void Choose(Player game, string dropdown, int position)
    {
        game.Tap(dropdown);
        var list = Find(game, dropdown).GetComponentInChildren<ScrollView>()!;
        // Rows are 88 high, and the chosen one is brought to the third place from the top:
        // position 5 gives (5 - 2) * 88 = 264. The clamp keeps the first rows at 0 and the last
        // ones at the end of the list. The step lets the list move before the tap.
        list.Offset = Math.Clamp((position - 2) * 88, 0, list.MaxOffset);
        game.App.Step();
        game.Tap($"{dropdown}/Item {position}");
    }

    /// <summary>
    /// The tap gives the field the keys, without which the typed letters would be lost.
    /// </summary>
    private static void Type(Player game, string text)
    {
        game.Tap("Argument");
        game.App.Type(text);
    }

    /// <summary>
    /// Falls back to comparing the end of the path with every object found under the scene roots.
    /// It throws if none matches, so a wrong path fails the test at once.
    /// </summary>
    private static SceneObject Find(Player game, string path) =>
        game.Seek(path) ?? Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<Transform>(true))
            .Select(found => found.SceneObject).First(found => found.ToString().EndsWith(path, StringComparison.Ordinal));

    /// <summary>
    /// Joins the values the refused actions could have touched into one string, so a single
    /// comparison covers them all.
    /// </summary>
    private static string Snapshot(Player game) =>
        $"{game.State.CurrentMoney.Value} {game.State.Diamond.Value} {game.State.Level.Value} {Time.Scale} {game.Shop.queue.Count}";
}
