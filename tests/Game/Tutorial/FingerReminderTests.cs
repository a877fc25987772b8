/*
 * Checks the finger that shows an idle player a drag: when it appears, which places it joins and
 * what sends it away. Arrange sets up the table and shelves while the game is opened, game time is
 * then run forward, and positions are compared with cells or shelf places. Place turns a row's
 * words into a position, and WaitForTheFinger bridges the few frames around the twenty-second
 * mark.
 */
using System.Globalization;
using NibbleNook.MiniGame;
using NibbleNook.Tutorial;

namespace NibbleNook.Tests.Game.Tutorial;

public class FingerReminderTests
{
    /// <summary>The seconds without a press before the first hint.</summary>
    private const float IdleSeconds = 20;

    /// <summary>From the finger's appearance to the end of its move: the pause and the move.</summary>
    private const float MoveSeconds = 1.2f;

    private static SceneObject Finger => Scenes.FindComponent<FingerReminder>()!.fingerImage.SceneObject;

    /// <summary>
    /// Two nulls mean that no finger may come; the places otherwise follow from the table that
    /// Arrange lays for the same words.
    /// </summary>
    [Theory]
    [InlineData("a pair merges", "cell 5", "cell 2")]
    [InlineData("the highest idle snack goes on sale", "cell 1", "shelf 0 place 1")]
    [InlineData("a super snack goes to its shelf", "cell 3", "shelf 5 place 0")]
    [InlineData("every snack is on sale", null, null)]
    [InlineData("the helper merges", null, null)]
    [InlineData("the hints are switched off", null, null)]
    public void An_idle_player_is_shown_a_drag_from_one_place_to_another_after_twenty_seconds(string when, string? from, string? to)
    {
        using var game = Player.Open(Stage.New, () => Arrange(when));

        game.App.Run(IdleSeconds - 1);
        Assert.False(Finger.ActiveInScene);
        game.App.Run(2);
        if (from is null || to is null)
        {
            Assert.False(Finger.ActiveInScene);
            return;
        }

        WaitForTheFinger(game);
        Near.Equal(Place(game, from), Finger.Transform.Position);
        game.App.Run(MoveSeconds);
        Near.Equal(Place(game, to), Finger.Transform.Position);
    }

    [Fact]
    public void Nothing_to_put_on_sale_is_looked_for_again_each_second()
    {
        using var game = Player.Open(Stage.New, () => Arrange("every snack is on sale"));
        game.App.Run(IdleSeconds + 3);
        Assert.False(Finger.ActiveInScene);

        // The freed snack gives the reminder something to show. The 1.1 seconds cover one more
        // look but no fresh wait of twenty seconds.
        game.Shop.TakeOffElement(game[0]);
        game.App.Run(1.1f);

        Assert.True(Finger.ActiveInScene);
    }

    [Theory]
    [InlineData("a press")]
    [InlineData("a merge by the helper")]
    [InlineData("a window that opens by itself")]
    [InlineData("a step of the tutorial")]
    public void The_finger_goes_at_once_and_comes_back_twenty_seconds_after(string what)
    {
        // Two pairs are laid, so that after the helper has merged one there is still a drag to
        // show.
        using var game = Player.Open(Stage.New, () => Stages.Lay(2, 2, 1, 1));
        game.App.Run(IdleSeconds + 1);
        Assert.True(Finger.ActiveInScene);

        // Stays null for an event that is over at once; a window or a guide step sets it, and the
        // finger must then stay away until it is called.
        Action? end = null;
        switch (what)
        {
            case "a press":
                game.App.Click(HeadlessHost.PointOn(game.Cell(6)));
                break;
            case "a merge by the helper":
                game.Shop.AutoMerge();
                break;
            case "a window that opens by itself":
                var window = UIController.ShowWindow(WindowType.DailyPaper)!;
                end = window.Close;
                break;
            default:
                end = Player.ShowGuideItem().DestroyNow;
                break;
        }

        game.App.Step();
        Assert.False(Finger.ActiveInScene);
        if (end is not null)
        {
            game.App.Run(IdleSeconds * 2);
            Assert.False(Finger.ActiveInScene);
            end();
        }

        // The count begins again from the end of the interruption: nothing at 19 seconds, then the
        // finger within 120 frames.
        game.App.Run(IdleSeconds - 1);
        Assert.False(Finger.ActiveInScene);
        WaitForTheFinger(game);

        // After the helper's merge the next pair is the one left.
        var (from, to) = what == "a merge by the helper" ? (1, 0) : (3, 2);
        Near.Equal(game.Cell(from).Transform.Position, Finger.Transform.Position);
        game.App.Run(MoveSeconds);
        Near.Equal(game.Cell(to).Transform.Position, Finger.Transform.Position);
    }

    [Fact]
    public void The_finger_keeps_off_the_link_up_board_from_the_moment_it_shows()
    {
        using var game = Player.Open(Stage.New, () => Stages.Lay(2, 2, 1, 1));
        game.App.Run(IdleSeconds + 1);
        Assert.True(Finger.ActiveInScene);

        LinkGameManager.Ins!.OpenLinkGame();
        LinkGameManager.Ins.StartLinkGame();
        game.App.Step();
        Assert.False(Finger.ActiveInScene);

        // The board takes taps before its customer comes in, so it counts as played from the start.
        game.App.Run(IdleSeconds + 1);
        Assert.False(Finger.ActiveInScene);
    }

    private static void Arrange(string when)
    {
        var shop = ViewContext.Get<ShopComponent>()!;
        switch (when)
        {
            case "a pair merges":
                Stages.Lay(1, 2, 3, 4, 5, 3);
                break;
            case "the highest idle snack goes on sale":
            case "the helper merges":
            case "the hints are switched off":
                // Level 7 goes on sale and takes the first place of shelf 0. Of the idle snacks
                // the finger picks level 6 in cell 1, passing over the one in cell 4, whose level
                // is Tables.Snacks.Count.
                Stages.Lay(2, 6, 4, 7, Tables.Snacks.Count).Where(snack => snack.Level == 7).ToList().ForEach(shop.PutElementOnShelf);
                break;
            case "a super snack goes to its shelf":
                // One snack of each level fills the open ordinary places, and with no two alike
                // there is no merge to suggest. The next level past the Normal ones then has the
                // shelf of the buff to go to.
                foreach (var snack in Stages.Lay([.. Enumerable.Range(1, shop.OpenOrdinarySlots)]))
                    shop.PutElementOnShelf(snack);
                Stages.Lay(Tables.Snacks.LastLevelOf(QualityType.Normal) + 1);
                ViewContext.Get<BuffComponent>()!.AddBuff(BuffId.SuperShelf);
                break;
            case "every snack is on sale":
                Stages.Lay(3).ForEach(shop.PutElementOnShelf);
                break;
        }

        // The table is the one that otherwise leads to a sale hint, so the missing finger is due
        // to the buff.
        if (when == "the helper merges")
            ViewContext.Get<BuffComponent>()!.AddBuff(BuffId.AutoMerge);
        // Written for true as well as false, since the field is static and could carry a false
        // into later cases.
        GameSetting.showFinger = when != "the hints are switched off";
    }

    /// <summary>Where a place such as "cell 5" or "shelf 0 place 1" shows its snack.</summary>
    private static Vector3 Place(Player game, string place) => place.Split(' ') switch
    {
        ["cell", var cell] => game.Cell(int.Parse(cell, CultureInfo.InvariantCulture)).Transform.Position,
        ["shelf", var shelf, "place", var slot] => game
            .ShelfSlot(int.Parse(shelf, CultureInfo.InvariantCulture), int.Parse(slot, CultureInfo.InvariantCulture))
            .GetComponent<ShelfSlotItem>()!.effectPos.Position,
        _ => throw new ArgumentException(place),
    };

    /// <summary>
    /// Single steps catch the finger on the first frame it shows, before its move has begun, and
    /// the limit of 120 frames turns a finger that never comes into a failure instead of an endless
    /// loop.
    /// </summary>
    private static void WaitForTheFinger(Player game)
    {
        for (var frames = 0; !Finger.ActiveInScene; frames++)
        {
            Assert.True(frames < 120, "No finger came.");
            game.App.Step();
        }
    }
}
