/*
 * Plays whole games and checks what the main screen shows of the shop's state: the clock, the
 * wallet, the charm, the daily box, the sign-in entry and the amounts that rise from the till.
 * Most tests change the game through its modules or by taps, let time run, and then read texts and
 * visibility by path. The till test instead follows one label frame by frame, and Spawned finds
 * that label for it.
 */
using NibbleNook.Screens.Main;

namespace NibbleNook.Tests.Game.Screens;

public class MainViewTests
{
    [Fact]
    public void The_clock_runs_from_six_to_midnight_and_the_last_five_seconds_are_counted()
    {
        using var game = Player.Open(Stage.New);
        Assert.Equal(("Day1", "06:04 am"), (game.TextOf("Date/Day"), game.TextOf("Date/Time")));

        // The day's 18 hours pass in 120 s, so 60 s before the end it is 15:00. The extra 0.05 s
        // puts the clock just past the hour, not just before it.
        game.App.Run(game.Days.DayTimeRemaining - 59.95f);
        Assert.Equal("15:00 pm", game.TextOf("Date/Time"));
        // Three o'clock is 90 degrees clockwise, which is 270 as a counterclockwise angle.
        Assert.Equal(270, game.Find("Hand").Transform.LocalEulerAngles.Z, 0.5f);

        // At 5.1 s the countdown is still hidden. At 4.9 s it shows 05, so the seconds are rounded
        // up, and five more seconds lead into the next day.
        game.App.Run(game.Days.DayTimeRemaining - 5.1f);
        Assert.False(game.Sees("Closing"));
        game.App.Run(0.2f);
        Assert.Equal("05", game.TextOf("Seconds"));
        game.App.Run(5);
        Assert.Equal(("Day2", false), (game.TextOf("Date/Day"), game.Sees("Closing")));
    }

    [Fact]
    public void Rewards_fly_into_the_wallet_one_after_another()
    {
        using var game = Player.Open(Stage.New);

        game.Rewards.ConfirmReward(new RewardData(RewardSource.Lottery, RewardType.Glod, 1_234_417));
        game.Rewards.ConfirmReward(new RewardData(RewardSource.Lottery, RewardType.Dimond, 1990));
        // The totals are right before a single frame has run, so the flights only illustrate a
        // payment that has already been made.
        Assert.Equal(("1.23M", "2000"), (game.TextOf("Hud/Coins"), game.TextOf("Hud/Diamonds")));

        // Each round takes 1.25 s and looks at 0.6 s into it: first the coins fly alone, then the
        // diamonds alone, then nothing.
        foreach (var flying in new[] { (true, false), (false, true), (false, false) })
        {
            game.App.Run(0.6f);
            Assert.Equal(flying, (game.Sees("FlyingCoins"), game.Sees("FlyingDiamonds")));
            game.App.Run(0.65f);
        }
    }

    [Fact]
    public void The_charm_changes_the_tune_and_runs_down_on_its_button_and_the_switches_set_the_volumes()
    {
        // The clip switch is already off when the game opens and the music switch goes off while
        // it runs, so both the starting state and a later change must reach the volumes.
        using var game = Player.Open(Stage.New, () => Base.GetModule<StateModel>().clipState.Value = false);
        var audio = AudioManager.Instance!;
        game.State.bgmState.Value = false;
        Assert.Equal((0, 0), (audio.bgmVolume, audio.clipVolume));

        // After 1.2 s, 149.8 s are left, which the timer rounds up to 02:30. The half-filled image
        // means that a full one stands for 300 s.
        game.Buffs.AddBuff(new BuffData(BuffId.Charm) { timer = 151 });
        game.App.Run(1.2f);
        Assert.Equal(AudioManager.GetBGM(AudioManager.BGM.Charm), audio.bgm_audio.Sound);
        Assert.Equal("02:30", game.TextOf("Charm/Timer"));
        Assert.Equal(0.5f, game.Find("Charm/Left").GetComponent<Image>()!.FillAmount, 0.01f);

        game.Buffs.RemoveBuff(BuffId.Charm);
        game.App.Run(1);
        Assert.Equal((AudioManager.GetBGM(AudioManager.BGM.Normal), false), (audio.bgm_audio.Sound, game.Sees("Charm/Timer")));
    }

    [Fact]
    public void The_daily_box_comes_once_for_a_milestone_and_goes_when_the_paper_has_been_seen()
    {
        using var game = Player.Open(Stage.New, () => Stages.Lay(7));
        Assert.False(game.Sees("DailyBox"));

        // Earning exactly the first milestone's amount is enough to bring the box.
        game.Shop.TotleEarning.Value = new BigInteger(Tables.Milestones.Row(1).TotleEarning);
        game.App.Run(0.6f);
        game.Tap("DailyBox");
        Assert.Equal(WindowType.DailyPaper, game.Window);
        game.Dismiss();
        game.App.Run(1);

        Assert.False(game.Sees("DailyBox"));
    }

    [Fact]
    public void The_sign_in_entry_goes_when_both_tracks_are_signed_and_is_back_the_next_day()
    {
        using var game = Player.Open(Stage.New);

        game.Get<SigninComponent>().ThreeDaySignin();
        game.Dismiss();
        Assert.False(game.Sees("Gifts/SignIn"));

        // The entry's return depends on the calendar, so a day passes while the player is away.
        game.StayAway(TimeSpan.FromDays(1));
        game.App.Step();
        Assert.True(game.Sees("Gifts/SignIn"));
    }

    /// <summary>
    /// The till stands near the screen's left edge, where a long amount, doubled above all, would run off it; a till
    /// moved near another edge must keep its amounts in sight as well.
    /// </summary>
    [Theory]
    [InlineData(22.1e12, true, -400, 10)]
    [InlineData(7.85e12, true, -400, 10)]
    [InlineData(-7.85e12, false, 470, 10)]
    [InlineData(22.1e12, true, 0, 900)]
    [InlineData(22.1e12, true, 0, -980)]
    [InlineData(5, false, -400, 10)]
    public void An_amount_from_the_till_stays_whole_on_the_screen_all_the_way_up(double amount, bool doubled, float x, float y)
    {
        // The long amounts are tried near the left, right, top and bottom edges. The 5 near the
        // left edge is short enough to need no shift, and has to start exactly at startPos.
        using var game = Player.Open(Stage.Late);
        var till = Scenes.FindComponent<EarningTextView>()!;
        till.Transform.LocalPosition = new Vector3(x, y, 0);
        var label = Spawned(till, () => till.ShowText(amount, doubled));
        var (screen, start) = (Camera.Main!.Bounds, label.Transform.Position);

        // The label is checked in each frame until it vanishes. The limit of 200 frames ends the
        // loop if it does not, and the assertion after the loop then fails.
        for (var frame = 0; frame < 200 && label.SceneObject.ActiveInScene; frame++)
        {
            var letters = label.LetterBounds;
            Assert.True(
                Vector2.GreaterThanOrEqualAll(letters.Min, screen.Min) && Vector2.LessThanOrEqualAll(letters.Max, screen.Max),
                $"At frame {frame} '{label.Value}' takes {letters}, which is not all on the screen {screen}.");
            game.App.Step();
        }

        Assert.False(label.SceneObject.ActiveInScene);

        // What fits anyway keeps to its own way.
        if (Math.Abs(amount) < 100)
            Near.Equal(till.startPos.Position, start);
    }

    /// <summary>The label that an action makes the till float up.</summary>
    private static Text Spawned(EarningTextView till, Action action)
    {
        // The labels already there are noted before the action, so that one still floating from
        // earlier is not taken for the new one.
        var before = till.SceneObject.GetComponentsInChildren<Text>().ToHashSet();
        action();
        return Assert.Single(
            till.SceneObject.GetComponentsInChildren<Text>(), label => !before.Contains(label) && label.SceneObject.ActiveInScene);
    }
}
