/*
 * Covers the photos of the skins: the entry that brings a new one from time to time, the album in
 * the skin shop, and the card that turns to name its skins and leads back to the shop. A test
 * either waits for the entry or fills the album during setup with `Collect`, then moves between
 * the photo window and the shop. The two can lie on top of each other, so many checks ask which
 * photo is shown and whether it still counts as new. A photo enters the album once, however it is
 * opened or closed.
 */
using System.Globalization;
using NibbleNook.Screens.Skins;

namespace NibbleNook.Tests.Game.Screens.Skins;

public class PhotoTests
{
    /// <summary>The seconds between the photo entry's visits.</summary>
    private static float Interval => Scenes.FindComponent<SkinPhotoEntry>()!.delayAction.delay;

    [Fact]
    public void The_entry_comes_now_and_then_with_the_next_photo_which_flies_off_to_the_album()
    {
        using var game = Player.Open(Stage.Mid);
        var album = game.Get<SkinPhotoComponent>();
        game.Days.FreezeTime();
        // One second before the visit is due, and after the next run one second past it.
        game.Host.Run(Interval - 1);
        Assert.False(game.Sees("Gifts/Photo"));
        game.Host.Run(2);
        Assert.Contains("Album Type=1 State=Ready", game.TakeAnalytics());

        game.Tap("Gifts/Photo");
        // A new photo says "Keep it" and shows the hint, while one from the album says "Lovely!"
        // and shows none.
        Assert.Equal((WindowType.SkinPhoto, "Keep it", true), (game.Window, game.TextOf("Keep"), IsHintShown(game)));
        game.TapTwice("Close");
        // The window is still open but already shrinking, so the second tap fell into the flight.
        // It may neither add the photo again nor disturb the closing.
        Assert.Equal((WindowType.SkinPhoto, true), (game.Window, game.Find("SkinPhotoView").Transform.LocalScale.X < 1));
        game.Host.Run(0.2f);

        Assert.Equal((WindowType.Main, false), (game.Window, game.Sees("Gifts/Photo")));
        Assert.Equal([1], album.photos.Select(photo => photo.ID));
        game.Host.Run(Interval);
        game.Tap("Gifts/Photo");
        // The second photo is in the album as soon as it is opened, before it is closed.
        Assert.Equal([1, 2], album.photos.Select(photo => photo.ID));
        Assert.Equal("A day at the beach", game.TextOf("Front/Title"));
    }

    [Fact]
    public void Once_the_album_is_full_the_entry_stays_away()
    {
        using var game = Player.Open(Stage.Late);
        game.Days.FreezeTime();
        // Long enough for two visits, had there been a photo left to bring.
        game.Host.Run(Interval * 2);
        Assert.False(game.Sees("Gifts/Photo"));
    }

    [Fact]
    public void A_photo_from_the_album_adds_nothing_and_closes_at_once()
    {
        using var game = Player.Open(Stage.New, () => Collect(2));
        game.Tap("Skins");
        game.Tap("AlbumTab");
        Assert.False(IsEmptyNoteShown(game));

        game.Tap("Photo2");
        Assert.Equal(("A day at the beach", "Lovely!", false), (game.TextOf("Front/Title"), game.TextOf("Keep"), IsHintShown(game)));
        // Photo 2 was collected two days ago. The date is written in the short form of the current
        // culture, so the test formats it in the same way.
        Assert.Equal(CollectedOn(2).ToString("d", CultureInfo.CurrentCulture), game.TextOf("Date"));
        game.Tap("Close");

        // The shop is back straight after the tap, with no flight to wait for, and the album still
        // holds two photos.
        Assert.Equal((WindowType.DIY_Shop, 2), (game.Window, game.Get<SkinPhotoComponent>().photos.Count));
    }

    [Fact]
    public void A_photo_tapped_in_the_album_is_the_one_shown_even_with_another_photo_open_below_the_shop()
    {
        using var game = Player.Open(Stage.New, () => Collect(2));
        // The shop is opened from photo 2, which stays open below it. The tap on photo 1 has to
        // replace what that window shows.
        OpenPhoto(game, 2);
        game.Tap("ToShop");
        game.Tap("AlbumTab");

        game.Tap("Photo1");
        Assert.Equal((WindowType.SkinPhoto, "Garden party"), (game.Window, game.TextOf("Front/Title")));
        game.Tap("Close");
        Assert.Equal((WindowType.DIY_Shop, 2), (game.Window, game.Get<SkinPhotoComponent>().photos.Count));
    }

    [Fact]
    public void A_new_photo_taken_to_the_shop_and_then_tapped_in_the_album_is_no_longer_new()
    {
        using var game = Player.Open(Stage.Mid);
        game.Days.FreezeTime();
        game.Host.Run(Interval + 1);
        game.Tap("Gifts/Photo");
        // Leaves the new photo by way of the shop, without closing it. Opened again from the album
        // it has lost its hint, and it is not added a second time.
        game.Tap("ToShop");
        game.Tap("AlbumTab");

        game.Tap("Photo1");
        Assert.Equal(("Lovely!", false), (game.TextOf("Keep"), IsHintShown(game)));
        game.Tap("Close");
        Assert.Equal((WindowType.DIY_Shop, 1), (game.Window, game.Get<SkinPhotoComponent>().photos.Count));
    }

    [Fact]
    public void A_new_albums_tab_says_that_it_is_empty()
    {
        using var game = Player.Open(Stage.New);
        game.Tap("Skins");
        game.Tap("AlbumTab");
        // The grid may hold cells for an empty album, but none of them is active.
        Assert.Equal((true, false), (IsEmptyNoteShown(game), game.Find("Photos").Transform.Children.Any(cell => cell.SceneObject.Active)));
    }

    [Fact]
    public void A_second_press_while_the_card_turns_is_ignored()
    {
        using var game = Player.Open(Stage.New, () => Collect(1));
        OpenPhoto(game, 1);

        // Had the second press counted, the card would have turned back to its front. The next
        // tap, made after the turn, is accepted.
        game.TapTwice("Flip");
        Assert.Equal((0f, 1f), (ScaleOf(game, "Front"), ScaleOf(game, "Back")));
        game.Tap("Flip");
        Assert.Equal((1f, 0f), (ScaleOf(game, "Front"), ScaleOf(game, "Back")));
    }

    [Fact]
    public void A_skins_name_leads_to_its_page_and_turns_green_once_it_is_bought()
    {
        // Unlocks skin 402 without giving it away and sets its price to 20, so that it can be
        // bought from its page.
        using var game = Player.Open(Stage.New, () =>
        {
            Collect(1);
            ViewContext.Get<AvatarComponent>()!.UnLockAvatar(402);
        }, TableEdit.Of("AvatarInfo", "402 'BuyType': 0, 'Price': 20"));
        OpenPhoto(game, 1);
        game.Tap("Flip");
        // Red marks a skin that is not owned. The number is the line on the photo, whereas the
        // shop's cells count their own places, so this skin is cell 2 there.
        Assert.Equal(("Birdhouse", new Color(1, 0, 0)), (game.TextOf("Skin5"), ColourOf(game, "Skin5")));

        game.Tap("Skin5");
        // Following a name opens the page of that skin but picks out nothing. That is left to the
        // photo's own shop button.
        Assert.Equal((WindowType.DIY_Shop, true, false), (game.Window, game.Sees("Item"), game.Sees("Skin2/Picked")));
        game.Tap("Skin2/Buy");
        game.Tap("OK");
        game.Tap("Close");

        // The photo stayed open under the shop and has to refresh its colours on return. The
        // neighbouring skin, which was not bought, is still red.
        Assert.Equal((WindowType.SkinPhoto, new Color(0, 1, 0)), (game.Window, ColourOf(game, "Skin5")));
        Assert.Equal(new Color(1, 0, 0), ColourOf(game, "Skin4"));
    }

    [Fact]
    public void The_photos_skins_are_picked_out_on_every_page_of_the_shop_that_the_photo_opens()
    {
        using var game = Player.Open(Stage.New, () => Collect(2));
        OpenPhoto(game, 2);

        game.Tap("ToShop");
        // Opened from the photo, the shop marks the photo's skins, here cell 3 of the shelf page.
        Assert.Equal((WindowType.DIY_Shop, true, "3"), (game.Window, game.Sees("Shelf"), PickedCells(game)));
        game.Tap("Close");
        game.Tap("Flip");
        game.Tap("Skin2");
        // Opened by a skin's name, the shop shows that skin's page and no marks, so those of the
        // visit before must be cleared.
        Assert.Equal((true, ""), (game.Sees("Table"), PickedCells(game)));

        game.Tap("Close");
        game.Tap("ToShop");
        // The shop returns to the table page it was last on, now with the photo's skin for that
        // page marked.
        Assert.Equal((true, "3"), (game.Sees("Table"), PickedCells(game)));

        game.Dismiss();
        game.Tap("Skins");
        // Opened from the main screen there is no photo to mark for, so the marks are gone again.
        Assert.Equal("", PickedCells(game));
    }

    [Fact]
    public void The_words_on_a_photo_follow_the_language()
    {
        using var game = Player.Open(Stage.New, () => Collect(1));
        OpenPhoto(game, 1);
        game.Tap("Flip");

        // Changed while the photo is open, so the words have to follow without the window being
        // shown again.
        Translations.Language = "zh";
        Assert.Equal(
            ("花园派对", "货架", "鲜花推车", "今天没有人过生日，但蛋糕照吃不误。", "真不错！"),
            (game.TextOf("Front/Title"), game.TextOf("Kinds").Trim(), game.TextOf("Skin1"), game.TextOf("Caption"), game.TextOf("Keep")));
    }

    /// <summary>
    /// Gives each photo a date of its own, as many days ago as its number, so that a mixed-up date
    /// would show.
    /// </summary>
    private static DateTime CollectedOn(int id) => TimeManager.Now.Date.AddDays(-id);

    private static void Collect(int count)
    {
        // Runs during setup, so the album comes from the view context. Numbers start at 1 and
        // leave no gaps.
        var album = ViewContext.Get<SkinPhotoComponent>()!;
        for (var id = 1; id <= count; id++)
            album.AddPhoto(new SkinPhotoData { ID = id, time = CollectedOn(id) });
    }

    /// <summary>
    /// Goes through the shop's album tab, so the photo opens as one already owned and the shop lies
    /// beneath it.
    /// </summary>
    private static void OpenPhoto(Player game, int id)
    {
        game.Tap("Skins");
        game.Tap("AlbumTab");
        game.Tap($"Photo{id}");
    }

    /// <summary>
    /// Reads the text component, because the note is hidden by switching that off. Asking whether
    /// the object is there would not tell.
    /// </summary>
    private static bool IsEmptyNoteShown(Player game) => game.Find("Album/None").GetComponent<Text>()!.Enabled;

    private static bool IsHintShown(Player game) => game.Find("Kept").GetComponent<Text>()!.Enabled;

    /// <summary>
    /// The card turns by its width: 1 is the face in view and 0 the one turned away.
    /// </summary>
    private static float ScaleOf(Player game, string face) => game.Find(face).Transform.LocalScale.X;

    private static Color ColourOf(Player game, string name) => game.Find(name).GetComponent<Text>()!.Color;

    /// <summary>
    /// Lists the marked cells among the first nine of the page on show, such as "3", or an empty
    /// string when there are none.
    /// </summary>
    private static string PickedCells(Player game) =>
        string.Join(' ', Enumerable.Range(1, 9).Where(number => game.Sees($"Skin{number}/Picked")));
}
