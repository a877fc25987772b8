/*
 * Checks the handbook, which lists the snacks seen so far beside the details of the chosen one.
 * Each test opens it from the main screen with Enter and reads the list and the details by path.
 * Selection joins the details with the levels of the marked cells, so a second marked cell or a
 * mismatch between the two fails the comparison.
 */
using NibbleNook.Screens.Records;

namespace NibbleNook.Tests.Game.Screens.Records;

public class HandbookTests
{
    [Fact]
    public void It_lists_every_snack_yet_seen_opens_on_the_highest_and_keeps_the_one_tapped()
    {
        using var game = Player.Open(Stage.Mid);
        Enter(game);
        Assert.Equal((WindowType.Handbook, 16), (game.Window, game.Find("List").GetComponent<ScrollLoop>()!.ItemCount));
        Assert.Equal("Hot dog LV.16 16", Selection(game));

        // Cells count from zero, so item13 holds level 14.
        game.Tap("Cells/item13");
        Assert.Equal("Dango LV.14 14", Selection(game));
        Assert.Equal(Tables.Snacks.Row(14).CharmUp, game.Find("Charm/Meter").GetComponent<SliderGroup>()!.value);

        game.Dismiss();
        // The tapped snack stays chosen after closing, although the highest was the choice at the
        // first opening.
        Enter(game);
        Assert.Equal("Dango LV.14 14", Selection(game));
    }

    [Fact]
    public void A_super_snack_wears_a_star_and_a_snack_without_charm_still_shows_a_little()
    {
        // Row 42 of the table loses its charm, and the meter is then expected at its least value
        // of 0.1 instead of empty.
        using var game = Player.Open(Stage.Late, files: TableEdit.Of("ElemtValue", "42 'CharmUp': 0"));
        Enter(game);

        Assert.Equal("Sugar castle LV.42 42", Selection(game));
        Assert.Equal(0.1f, game.Find("Charm/Meter").GetComponent<SliderGroup>()!.value);
        // Levels 36 and 37 lie on either side of the border: only the second, in item36, wears the
        // star.
        Assert.Equal((true, false), (game.Sees("Cells/item36/Super"), game.Sees("Cells/item35/Super")));
    }

    [Fact]
    public void Before_any_snack_it_says_what_will_fill_it_and_the_first_snack_on_the_table_does()
    {
        // The seen snacks are cleared during the arrangement, before the player opens the
        // handbook.
        using var game = Player.Open(Stage.New, () => ViewContext.Get<ShopComponent>()!.unLockElements.Clear());
        Enter(game);
        Assert.Equal((true, false, false), (game.Sees("Empty"), game.Sees("Details"), game.Sees("Cells/item0")));

        game.Dismiss();
        game.Tap("QuickBuy");
        Enter(game);
        Assert.Equal((false, "Cookie"), (game.Sees("Empty"), game.TextOf("SnackName")));
    }

    private static void Enter(Player game)
    {
        game.Tap("Handbook");
        game.App.Run(0.6f);
    }

    /// <summary>The name and level in the details, and the levels of the cells that are marked as chosen.</summary>
    private static string Selection(Player game) => $"{game.TextOf("SnackName")} {game.TextOf("Disc")} " + string.Join(' ',
        Scenes.FindComponents<HandBookItemView>().Where(cell => cell.SceneObject.ActiveInScene && cell.selectImage.Enabled)
            .Select(cell => cell.elemt!.level));
}
