/*
 * Checks the window that celebrates a new highest snack. The first test merges snacks by dragging
 * and reads the window after levels 2 and 3, and the second sets the highest level directly to
 * reach the end of the table.
 */
using NibbleNook.Screens.Snacks;

namespace NibbleNook.Tests.Game.Screens;

public class NewSnackTests
{
    private static UnlockElementView View => (UnlockElementView)UIManager.CurrentWindow!;

    [Fact]
    public void Each_new_highest_snack_is_shown_between_its_neighbours()
    {
        using var game = Player.Open(Stage.New, () => Stages.Lay(1, 1, 1, 1));
        game.Drag(game.Cell(1), game.Cell(0));
        var reward = Extend.NumberToString(Tables.Snacks.Row(2).SanckReward);
        Assert.Equal(("Donut", "Lv.2", reward), (View.eleName.Value, View.eleLv.Value, View.rewardLab.Value));

        game.Host.Run(2);
        // Merging the last two snacks gives a second one of level 2, and merging that with the
        // first gives level 3.
        game.Drop(3, 2);
        game.Drop(2, 0);
        game.Host.Step();
        Assert.True(game.Sees("Pair/Left"));
        // Expected are the two merged halves, the new snack, and the one after it.
        Assert.Equal(
            ((int[])[2, 2, 3, 4]).Select(SpriteConfig.Instance!.GetElementSprite),
            [View.iconLeft.Sprite, View.iconRight.Sprite, View.curIcon.Sprite, View.nextIcon.Sprite]);
        Assert.Equal((Tables.Snacks.Row(3).EarningUp, Tables.Snacks.Row(3).CharmUp), (View.earningSlider.value, View.charmSlider.value));

        game.Host.Run(0.3f);
        game.Tap("OK");
        Assert.Equal(WindowType.Main, game.Window);
    }

    [Fact]
    public void The_last_snack_has_none_after_it_and_no_bonus_is_shown_for_nothing()
    {
        using var game = Player.Open(Stage.New);
        game.Shop.MaxElementLevel.Value = Tables.Snacks.Count;

        UIController.ShowWindow(WindowType.UnLockElement);

        Assert.Equal((true, false, false), (game.Sees("OK"), game.Sees("Next"), game.Sees("Bonus")));
    }
}
