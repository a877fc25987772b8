/*
 * Follows the daily sign-in: when its window opens by itself, how today's gift is taken and what a
 * new day changes. `Sign` sets the number of days signed, leaves today open and sets the level,
 * because from level three the window prompts and below that it has to be opened from its entry.
 * Tests then tap cells or the button, close the reward windows and compare the counters and marks.
 * A long track of seven days and a short welcome track keep separate counts.
 */
namespace NibbleNook.Tests.Game.Screens.SignIn;

public class SigninTests
{
    [Fact]
    public void The_window_opens_from_level_three_once_the_main_screen_is_free()
    {
        // Level two is one below the first that prompts, so the window stays away although today
        // is unsigned.
        using var game = Player.Open(Stage.New, () => Sign(days: 0, level: 2));
        AssertWindowAfterAWhile(WindowType.Main);

        // The level now suffices, but another window is open. The prompt has to wait for it and
        // not open on top.
        UIController.ShowWindow(WindowType.SigninWin);
        game.State.Level.Value = 3;
        game.Dismiss(until: WindowType.SigninWin);
        AssertWindowAfterAWhile(WindowType.SigninWin);

        // A tutorial step keeps the prompt back as well, even with the main screen in front, until
        // it is destroyed.
        var tutorial = Player.ShowGuideItem();
        game.Tap("Close");
        AssertWindowAfterAWhile(WindowType.Main);

        tutorial.DestroyNow();
        AssertWindowAfterAWhile(WindowType.Signin);

        game.Dismiss();
        AssertWindowAfterAWhile(WindowType.Main);

        void AssertWindowAfterAWhile(WindowType window)
        {
            game.Host.Run(1.1f);
            Assert.Equal(window, game.Window);
        }
    }

    /// <summary>
    /// Today's gift can be taken with the button or with today's own cell. Three days are signed,
    /// so that cell is day 4.
    /// </summary>
    [Theory]
    [InlineData("Sign")]
    [InlineData("Day4")]
    public void The_window_stays_until_todays_gift_is_taken_once(string target)
    {
        using var game = Player.Open(Stage.New, () => Sign(days: 3));
        var diamonds = game.State.Diamond.Value;
        Assert.Equal(("1 2 3", "4", false), (DaysWith(game, "Signed"), DaysWith(game, "Finger"), game.Sees("Close")));
        Assert.Equal(("Day 3", "x2h", "x30", "x1"), (
            game.TextOf("Day3"), game.TextOf("Day3/Amount"), game.TextOf("Day7/First"), game.TextOf("Day7/Second")));

        // Neither this click nor a tap on tomorrow's cell may close the window, and there is no
        // Close button while the gift is waiting.
        game.Host.Click(TestApp.At(0, -850));
        game.Tap("Day5");
        Assert.Equal(WindowType.Signin, game.Window);
        game.TapTwice(target);
        game.Tap("OK");

        Assert.Equal(("1 2 3 4", "", false), (DaysWith(game, "Signed"), DaysWith(game, "Finger"), game.Sees("Sign")));
        game.Tap("OK");
        // Row 4 is paid once, although the target was tapped twice.
        Assert.Equal((WindowType.Main, diamonds + Tables.SignIns.Row(4).value), (game.Window, game.State.Diamond.Value));
    }

    /// <summary>
    /// Today's gift comes on top of the days given. Five become six, so midnight offers day 7; six
    /// become seven, which completes the track and leaves nothing to offer.
    /// </summary>
    [Theory]
    [InlineData(5, "7")]
    [InlineData(6, "")]
    public void Midnight_under_the_open_window_offers_the_next_day_and_traps_nobody(int daysSigned, string offered)
    {
        using var game = Player.Open(Stage.New, () => Sign(daysSigned));
        game.Tap("Sign");
        // The number of rewards differs with the day, so they are confirmed until the window is
        // gone.
        while (game.Window == WindowType.RewardConfirm)
            game.Tap("OK");

        game.StayAway(TimeSpan.FromDays(1));
        game.Host.Run(0.5f);
        Assert.Equal(offered, DaysWith(game, "Finger"));
        // In the first case day 7 is signed on the way out, in the second it already was. Both
        // therefore end with seven days and the skin of the last one.
        game.Dismiss();
        game.Host.Run(2);

        Assert.Equal((WindowType.Main, 7), (game.Window, game.Get<SigninComponent>().SignidedCount.Value));
        Assert.Equal(AvatarData.State.Owned, game.Get<AvatarComponent>().GetAvatardata(Tables.SignIns.Row(7).value2).state);
    }

    [Fact]
    public void Each_of_the_two_tracks_is_signed_by_its_own_cell_for_today()
    {
        // Level 1 keeps the prompt away, so the test opens the window from its entry and starts on
        // a free screen.
        using var game = Player.Open(Stage.New, () => Sign(days: 1, level: 1));
        var signIn = game.Get<SigninComponent>();
        game.Tap("SignIn");

        // The counts are those of the long and the welcome track. Signing welcome day 1 gives 1
        // and 1, and then day 2 of the week gives 2 and 1, so neither track moves the other.
        foreach (var (track, today, counts) in new[] { ("Welcome", 1, (1, 1)), ("Week", 2, (2, 1)) })
        {
            game.Tap($"{track}/Day3");
            game.Tap($"{track}/Day{today}");
            game.Tap("OK");
            // Tomorrow's cell does nothing once today is signed, just as day 3 did nothing before.
            game.Tap($"{track}/Day{today + 1}");

            Assert.Equal(counts, (signIn.SignidedCount.Value, signIn.threeDaySigninded.Value));
            Assert.Equal((true, false), (game.Sees($"{track}/Day{today}/Signed"), game.Sees($"{track}/Finger")));
        }

        game.Dismiss();
        // With both tracks signed, the entry leaves the main screen.
        Assert.False(game.Sees("SignIn"));
    }

    /// <summary>Signs so many earlier days, and leaves today open.</summary>
    private static void Sign(int days, int level = SigninComponent.FirstPromptedLevel)
    {
        // Sets the stored state directly and pays no gifts. `IsSignined` is false so that today
        // still counts as open.
        var signIn = ViewContext.Get<SigninComponent>()!;
        (signIn.SignidedCount.Value, signIn.IsSignined, Base.GetModule<StateModel>().Level.Value) = (days, false, level);
    }

    /// <summary>
    /// Lists the days of the long track that show the mark, such as "1 2 3", or an empty string
    /// when none does.
    /// </summary>
    private static string DaysWith(Player game, string mark) =>
        string.Join(' ', Enumerable.Range(1, SigninComponent.LongTrackDays).Where(day => game.Sees($"Week/Day{day}/{mark}")));
}
