/*
 * Opens the skin shop on each of its tabs, and follows a photo from its entry on the main screen
 * or from the album. Pictures that tap a photo in the album need CollectPhotos as their arrange
 * step, because the album has to be filled before the launch. OpenSkinsOn and TakeTheNextPhoto are
 * the shared ways in, and further taps build on them.
 */
using NibbleNook.Screens.Skins;

namespace NibbleNook.Workbench;

// The pictures of the skin shop, the photos and the album.
public static partial class Shots
{
    private static IEnumerable<Shot> Skins =>
    [
        Played("DIY_Shop", Stage.Mid, game => game.Tap("Skins")),
        Played("DIY_Shop-Table", Stage.Mid, game => OpenSkinsOn(game, "TableTab")),
        Played("DIY_Shop-Floor", Stage.Mid, game => OpenSkinsOn(game, "FloorTab")),
        Played("DIY_Shop-Carpet", Stage.Mid, game => OpenSkinsOn(game, "CarpetTab"), () => PutUpForSale(309)),
        Played("DIY_Shop-Item", Stage.Mid, game => OpenSkinsOn(game, "ItemTab")),
        Played("DIY_Shop-Album", Stage.Mid, game => OpenSkinsOn(game, "AlbumTab"), () => CollectPhotos(3)),
        Played("DIY_Shop-Album-Empty", Stage.New, game => OpenSkinsOn(game, "AlbumTab")),
        Played("DIY_Shop-Highlight", Stage.Mid, ShowAPhotosSkins, () => CollectPhotos(3)),
        Played("SkinPhoto", Stage.Mid, TakeTheNextPhoto),
        Played("SkinPhoto-Back", Stage.Mid, game =>
        {
            TakeTheNextPhoto(game);
            game.Tap("Flip");
        }),
        Played("SkinPhoto-FromAlbum", Stage.Mid, game =>
        {
            OpenSkinsOn(game, "AlbumTab");
            game.Tap("Photo2");
        }, () => CollectPhotos(3)),
        Played("Main-Photo", Stage.Mid, WaitForAPhoto),
    ];

    private static void OpenSkinsOn(PointerPlayer game, string tab)
    {
        game.Tap("Skins");
        game.Tap(tab);
    }

    /// <summary>
    /// Unlocks the skin without gaining it, so the shop can offer it.
    /// </summary>
    private static void PutUpForSale(int skin) => ViewContext.Get<AvatarComponent>()!.UnLockAvatar(skin);

    private static void CollectPhotos(int count)
    {
        var album = ViewContext.Get<SkinPhotoComponent>()!;
        // Dates follow the ids, so the album shows different days: with a count of 3, id 1 is
        // dated two days ago and id 3 today.
        foreach (var photo in Tables.Photos.Take(count))
            album.AddPhoto(new SkinPhotoData { ID = photo.id, time = TimeManager.Now.AddDays(photo.id - count) });
    }

    /// <summary>
    /// Goes from a photo in the album back to the shop, which then highlights that photo's skins.
    /// </summary>
    private static void ShowAPhotosSkins(PointerPlayer game)
    {
        OpenSkinsOn(game, "AlbumTab");
        game.Tap("Photo1");
        game.Tap("ToShop");
    }

    /// <summary>Has the entry's time come at once: the day would end while it waits.</summary>
    private static void WaitForAPhoto(PointerPlayer game) => Scenes.FindComponent<SkinPhotoEntry>()!.OpenEntry();

    /// <summary>
    /// The entry must be open before the tap, or there would be no photo to take.
    /// </summary>
    private static void TakeTheNextPhoto(PointerPlayer game)
    {
        WaitForAPhoto(game);
        game.Tap("Gifts/Photo");
    }
}
