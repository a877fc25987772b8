/*
 * Checks two other views of the store's level: the list of cards, one for each level, and the
 * summary shown after a level-up. The middle stage stands at level 3, so level 4 is the one on
 * offer and level 5 the first that is covered. The cards are read through their own fields and
 * have to follow a level-up while they stay on screen.
 */
using NibbleNook.Screens.ShopLevel;

namespace NibbleNook.Tests.Game.Screens.ShopLevel;

public class StoreLevelListTests
{
    [Fact]
    public void The_list_offers_only_the_next_level_covers_those_beyond_and_follows_each_level_up()
    {
        using var game = Player.Open(Stage.Mid, () => Stages.MakeTheStoreReady(1));
        Shots.ShowTheLevelCards();
        game.Host.Run(0.5f);
        // Sorted by level, so that an index is the level less one: `cards[3]` is level 4.
        var cards = Scenes.FindComponents<ShopLevelUpItem>().OrderBy(card => card.info!.Level).ToList();
        Assert.Equal([1, 2, 3, 4, 5, 6], cards.Select(card => card.info!.Level));
        Assert.All(cards[..3], card => Assert.False(card.lvup_btn.SceneObject.Active || card.new_dis_lab.SceneObject.Active));
        // The card of level 4 shows the price from row 3, as the level being left holds the cost.
        Assert.Equal(("+20%", "+30%", Extend.NumberToString(Tables.StoreLevels.Row(3).Cost), false), (cards[3].old_cha_lab.Value,
            cards[3].new_cha_lab.Value, cards[3].cost_lab.Value, cards[3].mask.SceneObject.Active));
        Assert.Equal(("Make a Lv.24 snack first", true), (cards[4].unlock_lab.Value, cards[4].mask.SceneObject.Active));

        // A covered card cannot be pressed.
        var front = Hits.At(HeadlessHost.PointOn(cards[4].lock_btn.SceneObject)).First();
        Assert.True(front.Transform.IsWithin(cards[4].mask.Transform));

        game.Tap(cards[3].lvup_btn.SceneObject);
        Assert.True(game.Store.IsUpgrading);
        // An hour is more than the level-up takes. Finishing it directly spares the test the
        // window whose countdown would do so.
        game.Store.SpeedUpUpgrad(3600);
        game.Store.FinishLevelUp();
        // The same card objects are read again, so they were updated in place: level 4 has lost
        // its button and level 5 its cover.
        Assert.Equal((false, false, false), (cards[3].lvup_btn.SceneObject.Active, cards[3].new_cha_lab.SceneObject.Active,
            cards[4].mask.SceneObject.Active));
    }

    [Fact]
    public void The_summary_compares_the_store_with_the_level_below_and_closing_it_puts_the_news_on_the_ticker()
    {
        using var game = Player.Open(Stage.Mid);
        UIController.ShowWindow(WindowType.ShopLevelUpConfirm);
        game.Host.Run(0.5f);
        // Level 3 is already reached here, so the summary compares it with level 2 and not with
        // the next.
        Assert.Equal(("Lv.2", "Lv.3", "Lv.12", "Lv.18"),
            (game.TextOf("Before/Level"), game.TextOf("After/Level"), game.TextOf("Snack/Old"), game.TextOf("Snack/New")));

        game.Tap("OK");
        Assert.Equal(WindowType.Main, game.Window);
        Assert.Contains(LanterData.instance.LanterMessage,
            news => news.lanterEvent == LanterEvent.ShopLevelUpReady && news.info is ["3"]);
    }
}
