/*
 * Checks what a new level brings: the rewards, the level window, the progress bar and the chest
 * that hands out saved diamonds. Levels are gained by adding experience, by merging snacks or by
 * setting the level value directly, depending on how much of the path a test needs. Expected
 * rewards are summed from the level table, so most changes to its amounts need no change here.
 */
using NibbleNook.Screens.Levels;

namespace NibbleNook.Tests.Game.Screens;

public class LevelUpTests
{
    /// <summary>
    /// Finds the window anywhere in the stack, which the covered case relies on.
    /// </summary>
    private static LevelUpView View => (LevelUpView)UIManager.Instance!.FindWindowInStack(WindowType.LevelUp)!;

    [Theory]
    [InlineData("closed")]
    [InlineData("on top")]
    [InlineData("covered")]
    public void Every_level_is_rewarded_once_and_the_newest_is_shown(string window)
    {
        using var game = Player.Open(Stage.New);
        var (coins, diamonds) = (game.State.CurrentMoney.Value, game.State.Diamond.Value);
        var (cells, slots) = (game.Shop.tableSlots.Count, game.Shop.OpenOrdinarySlots);

        for (var level = 2; level <= 5; level++)
        {
            // The experience needed for a level stands in the row of the level before it, so level
            // 2 takes the amount from row 1.
            game.Shop.AddExp(Tables.PlayerLevels.Row(level - 1).exp);
            game.Host.Run(0.5f);
            Assert.Equal($"Lv.{level}", View.levelLab.Value);
            if (window == "covered")
                UIController.ShowWindow(WindowType.UnLockElement);
            else
                game.Dismiss(until: window == "closed" ? WindowType.Main : WindowType.LevelUp);
        }

        // Rewards are compared only after the windows are closed, as totals over levels 2 to 5. A
        // level paid twice or missed would upset the sums.
        game.Dismiss();
        var reached = Tables.PlayerLevels.Where(row => row.id is >= 2 and <= 5).ToList();
        Assert.Equal(reached.Sum(row => row.GoldRewards), (double)(game.State.CurrentMoney.Value - coins));
        Assert.Equal(reached.Sum(row => row.DiamondsReward), game.State.Diamond.Value - diamonds);
        Assert.Equal(
            (cells + reached.Sum(row => row.SyntheticField), slots + reached.Sum(row => row.ShelfField)),
            (game.Shop.tableSlots.Count, game.Shop.OpenOrdinarySlots));
        Assert.True(game.Get<AvatarComponent>().avatarDatas[Tables.PlayerLevels.Row(5).SkinID].isNew);
    }

    [Fact]
    public void One_merge_can_bring_a_snack_and_a_level()
    {
        using var game = Player.Open(Stage.New, () =>
        {
            Stages.Lay(1, 1);
            Base.GetModule<StateModel>().Exp.Value = 9;
        });
        var (coins, level) = (game.State.CurrentMoney.Value, Tables.PlayerLevels.Row(2));

        game.Drag(game.Cell(1), game.Cell(0));
        // The new snack is announced first and the level window waits behind it.
        Assert.Equal(WindowType.UnLockElement, game.Window);
        game.Dismiss(until: WindowType.LevelUp);
        Assert.Equal(
            ($"Coins +{Extend.NumberToString(level.GoldRewards)}", $"Table space +{level.SyntheticField}"),
            (game.TextOf("CoinsReward"), game.TextOf("TableReward")));
        Assert.False(game.Sees("ShelfReward") || game.Sees("SkinReward"));
        game.Tap("OK");

        Assert.Equal(Tables.Snacks.Row(2).SanckReward + level.GoldRewards, (double)(game.State.CurrentMoney.Value - coins));
    }

    /// <summary>
    /// The first two labels are the ends of the block and the other three its marks. Level 7 fills
    /// 7/8 of the block from Start to 8, and level 8 opens the next one at 0. The last block runs
    /// from 32 to 38, so level 33 fills (33 - 32) / (38 - 32) = 1/6.
    /// </summary>
    [Theory]
    [InlineData(7, 7 / 8f, "Start Lv.8 Lv.3 Lv.5 Lv.8")]
    [InlineData(8, 0, "Lv.8 Lv.16 Lv.10 Lv.13 Lv.15")]
    [InlineData(33, 1 / 6f, "Lv.32 Lv.38 Lv.33 Lv.35 Lv.38")]
    public void The_bar_shows_a_block_of_levels_and_marks_its_diamonds(int level, float filled, string labels)
    {
        using var game = Player.Open(Stage.New, null, TableEdit.Of(nameof(LevelValue), "39", "40"));
        // Level 20 lies in none of the three tested blocks, so the bar has to move to a different
        // block for each case.
        game.State.Level.Value = 20;

        game.State.Level.Value = level;
        game.Host.Step();

        Assert.Equal(filled, View.slider.Value);
        Assert.Equal(labels.Split(' '), View.slider.SceneObject.GetComponentsInChildren<Text>().Select(label => label.Value));

        // At the highest level there is nothing left to fill, and the bar is hidden.
        game.State.Level.Value = Tables.PlayerLevels.Count;
        Assert.False(View.slider.SceneObject.Active);
    }

    [Fact]
    public void The_chest_rattles_until_its_gifts_have_gone_one_to_a_level_and_the_oldest_first()
    {
        using var game = Player.Open(Stage.Early, () => ViewContext.Get<RewardComponent>()!.levelDiamonds.AddRange([40, 3]));
        var chest = game.Find("LevelChest").GetComponent<LevelRewardBoxView>()!;
        Base.Dispatch(GameStateEvent.OnGetLevelReward);
        game.Host.Run(0.3f);
        Assert.True(game.Sees("FlyingChest"));
        game.Host.Run(1.3f);
        Assert.False(game.Sees("FlyingChest"));
        Assert.Equal(0, Vector3.Distance(chest.end.Position, chest.box.Position), 0.01);

        // One gift is released per level. The 3 that was queued last comes out last, and the
        // rattling goes on until then.
        foreach (var (level, gift, rattles) in ((int, long, bool)[])[(6, 50, true), (7, 3, false)])
        {
            var diamonds = game.State.Diamond.Value;
            game.State.Level.Value = level;
            game.Dismiss();
            Assert.Equal((gift, rattles), (game.State.Diamond.Value - diamonds, chest.anim.Current is not null));
        }

        // The chest must come to rest upright, not stop halfway through a swing.
        Assert.Equal(Vector3.Zero, chest.anim.Transform.LocalEulerAngles);
    }
}
