/*
 * Checks where the leaderboard places the player among the rivals of the table, and when the
 * player's own row is pinned. Open sets the total earned, enters the window and lets it settle.
 * Scroll and ScrollToTheEnd move the list by real drags, and Row and Name read a row as text. Row
 * paths count from zero while places and table ids count from one.
 */
using NibbleNook.Screens.Records;

namespace NibbleNook.Tests.Game.Screens.Records;

public class RankTests
{
    [Theory]
    [InlineData(3e16, 0, "First Medal1 You 30.0T")]
    [InlineData(9e7, 62, "Self 63 You 90.0M")]
    public void The_player_takes_the_place_that_the_money_earned_deserves(double earned, int place, string own)
    {
        using var game = Open(earned);

        Assert.Equal(own, Row(game, $"Rows/item{place}"));
        Assert.False(game.Sees("Pinned/Row"));
        if (place > 0)
            Assert.Equal("ID:" + Tables.Leaderboard.Row(place).PlayID, Name(game, $"Rows/item{place - 1}"));
        // Above the player a rival's row index is its id less one; below, the player's row pushes
        // it down by one. At place 62, item61 shows rival 62 and item63 shows rival 63.
        Assert.Equal("ID:" + Tables.Leaderboard.Row(place + 1).PlayID, Name(game, "Rows/item" + (place + 1)));

        // The list is dragged to the end farther from the player, down from the first place and up
        // from a later one, so that the own row leaves the sight and gets pinned.
        ScrollToTheEnd(game, place == 0 ? 1 : -1);
        Assert.Equal(own, Row(game, "Pinned/Row"));
    }

    [Fact]
    public void A_rival_with_just_as_much_ranks_below_the_player()
    {
        // The amount is passed as a function, so the table is read only when the stage is being
        // arranged.
        using var game = Open(() => Tables.Leaderboard.Row(50).TotalEarnings);
        var rival = Tables.Leaderboard.Row(50);

        // On equal money the player takes place 50 in item49, and the rival with id 50 moves to
        // place 51.
        Assert.Equal(("You", "ID:" + rival.PlayID), (Name(game, "Rows/item49"), Name(game, "Rows/item50")));
        Assert.Equal("Other 51", Row(game, "Rows/item50")[..8]);
    }

    [Fact]
    public void A_player_behind_every_rival_sees_the_whole_table_from_its_top_and_the_own_row_always_pinned()
    {
        // With nothing earned the player has no row among the hundred, so the rivals keep their
        // own places and the pinned row says 100+.
        using var game = Open(0);
        Assert.Equal($"First Medal1 {Rival(1)}", Row(game, "Rows/item0"));
        Assert.Equal($"Medalled Medal2 {Rival(2)}", Row(game, "Rows/item1"));
        Assert.Equal("Self 100+ You 0.00", Row(game, "Pinned/Row"));

        ScrollToTheEnd(game, 1);
        Assert.Equal("Other 100 ID:" + Tables.Leaderboard.Row(100).PlayID, Row(game, "Rows/item99")[..21]);
        Assert.Equal("Self 100+ You 0.00", Row(game, "Pinned/Row"));
    }

    [Fact]
    public void The_own_row_is_pinned_while_the_list_keeps_the_player_out_of_sight()
    {
        using var game = Open(9e7);
        Assert.False(game.Sees("Pinned/Row"));

        // One drag of about four rows is enough to move the player's row out of sight, and the
        // drag back unpins it.
        Scroll(game, 1);
        Assert.False(game.Sees("Rows/item62"));
        Assert.Equal("Self 63 You 90.0M", Row(game, "Pinned/Row"));

        Scroll(game, -1);
        Assert.False(game.Sees("Pinned/Row"));
    }

    /// <summary>The name and the money that a rival's row shows.</summary>
    private static string Rival(int id) =>
        $"ID:{Tables.Leaderboard.Row(id).PlayID} {Extend.NumberToString(Tables.Leaderboard.Row(id).TotalEarnings)}";

    private static Player Open(double earned) => Open(() => earned);

    private static Player Open(Func<double> earned)
    {
        var game = Player.Open(Stage.Mid, () => Base.GetModule<StateModel>().TotleMoney.Value = new BigInteger(earned()));
        game.Tap("Rank");
        game.App.Run(1);
        return game;
    }

    /// <summary>Drags the list by about four rows; upwards, towards its end, for a positive direction.</summary>
    private static void Scroll(Player game, int direction)
    {
        var list = HeadlessHost.PointOn(game.Find("List"));
        game.App.Drag(list, list + new Vector2(0, direction * 240), frames: 40);
        game.App.Run(1);
    }

    private static void ScrollToTheEnd(Player game, int direction)
    {
        var loop = game.Find("List").GetComponent<ScrollLoop>()!;
        // Stops at the end of the list, or at offset zero for its top. The limit of 40 drags keeps
        // a list that does not move from hanging the test.
        for (var drags = 0; drags < 40 && (direction > 0 ? !loop.IsAtEnd : loop.scrollRect.Offset > 0); drags++)
            Scroll(game, direction);
    }

    /// <summary>The look that a row shows, its place or medal, its name and its money.</summary>
    private static string Row(Player game, string path)
    {
        // A row contains several looks, such as First, Medalled, Self and Other, and Single throws
        // unless exactly one of them is active.
        var look = game.Find(path).GetComponentsInChildren<RankItemView>().Single(look => look.SceneObject.ActiveInScene);
        // With its number background enabled the look shows a place as text. Otherwise the medal's
        // sprite name stands for the place.
        var place = look.text_bg?.Enabled == true ? look.rank!.Value : look.rankImage!.Sprite!.Name;
        return $"{look.SceneObject.Name} {place} {look.nameText!.Value} {look.numText!.Value}";
    }

    private static string Name(Player game, string path) => game.Find(path).GetComponentsInChildren<RankItemView>()
        .Single(look => look.SceneObject.ActiveInScene).nameText!.Value;
}
