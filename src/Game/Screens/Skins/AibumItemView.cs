/*
 * Binds an album cell to one photo in SetData and keeps it, so that a tap can hand the same photo
 * to the photo window.
 */
using System.Globalization;

namespace NibbleNook.Screens.Skins;

/// <summary>A photo in the album. A tap shows it large.</summary>
public sealed class AibumItemView : View, IClickReceiver
{
    [Required] public Image image = null!;
    [Required] public Text name_lab = null!;

    public SkinPhotoData? skinPhoto { get; private set; }

    public void SetData(SkinPhotoData photo)
    {
        skinPhoto = photo;
        SceneObject.Name = "Photo" + photo.ID.ToString(CultureInfo.InvariantCulture);
        image.Sprite = LoadAsset<Sprite>(photo.Vo.spritePath);
        name_lab.SetTerm(photo.Vo.name, photo.Vo.name);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Before SetData has run there is no photo, and a tap does nothing.
        if (skinPhoto is not null)
            UIManager.Instance?.ShowView(WindowType.SkinPhoto, skinPhoto);
    }
}
