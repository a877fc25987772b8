namespace NibbleNook.Tests.Game.Screens;

public class MainViewTests
{
    [Fact]
    public void The_clock_runs_from_six_to_midnight_and_the_last_five_seconds_are_counted()
    {
        using var game = Player.Open(Stage.New);
        Assert.Equal(("Day1", "06:04 am"), (game.TextOf("Date/Day"), game.TextOf("Date/Time")));

        game.App.Run(game.Days.DayTimeRemaining - 59.95f);
        Assert.Equal("15:00 pm", game.TextOf("Date/Time"));
        Assert.Equal(270, game.Find("Hand").Transform.LocalEulerAngles.Z, 0.5f);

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
        Assert.Equal(("1.23M", "2000"), (game.TextOf("Hud/Coins"), game.TextOf("Hud/Diamonds")));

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
        using var game = Player.Open(Stage.New, () => Base.GetModule<StateModel>().clipState.Value = false);
        var audio = AudioManager.Instance!;
        game.State.bgmState.Value = false;
        Assert.Equal((0, 0), (audio.bgmVolume, audio.clipVolume));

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

        game.StayAway(TimeSpan.FromDays(1));
        game.App.Step();
        Assert.True(game.Sees("Gifts/SignIn"));
    }
}
