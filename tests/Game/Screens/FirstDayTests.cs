/*
 * Plays the whole first day through the pointer, from the story and tutorial to the sale, the
 * paper and the gift, and then checks that a restarted game shows the same. Player.Reopen runs the
 * callback on a first game and hands back the one opened after it; the before array carries the
 * first screen across.
 */
namespace NibbleNook.Tests.Game.Screens;

public class FirstDayTests
{
    [Fact]
    public void A_newcomer_plays_from_the_story_to_the_second_day_by_pointer_and_finds_it_all_again_after_a_restart()
    {
        string[] before = [];
        using var again = Player.Reopen(game =>
        {
            game.Tap("Skip");
            new GuideFollower(game).FollowStep();

            // The first step has put a snack of its own making on sale; the window that it held back comes after it.
            game.App.Run(1);
            Assert.Equal(("Cupcake", WindowType.UnLockElement), (game.TextOf("Snack/Name"), game.Window));
            game.Tap("OK");
            game.Tap("Cards/item0");
            game.Tap(game.Cell(0));
            game.Drag(game.Cell(0), game.ShelfSlot(0, 1));

            var coins = game.State.CurrentMoney.Value;
            game.App.Run(20);
            Assert.True(game.State.CurrentMoney.Value > coins);

            // The paper opens by itself once the day is over, and the gift follows when it is
            // closed. A double tap on OK must not skip that gift.
            game.App.Run(game.Days.DayTimeRemaining + 3);
            Assert.Equal(WindowType.DailyPaper, game.Window);
            game.TapTwice("OK");
            game.App.Run(3);
            Assert.Equal(WindowType.RandomReward, game.Window);
            game.Tap("OK");
            Assert.Equal((WindowType.Main, GameModel.DayState.Runing), (game.Window, game.Days.dayState));

            before = Screenful(game);
            Assert.Equal(["Day2", "3"], before[..2]);
        });

        Assert.False(again.Sees("Story"));
        Assert.Equal(before, Screenful(again));
    }

    private static string[] Screenful(Player game) =>
        [game.TextOf("Date/Day"), game.TextOf("Shelf0/Left"), game.TextOf("Hud/Coins"), string.Join(',', game.Table)];
}
