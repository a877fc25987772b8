using System.Globalization;
using Quon.Util;

namespace NibbleNook.Screens.Skins;

/// <summary>
/// A photo of the album as a card that flips: the picture on the front, and on the back the skins in it, each a way
/// to the skin shop. Opened without data it adds the next photo to the album, and flies off towards it on closing.
/// </summary>
public sealed class SkinPhotoView : UIWindow
{
    private const float FlipSeconds = 0.2f, FlySeconds = 0.5f;

    private static readonly Color Owned = new(0, 1, 0), NotOwned = new(1, 0, 0);

    /// <summary>Where a new photo flies to on closing.</summary>
    private static readonly Vector3 AlbumPlace = new(-300, 600, 0);

    /// <summary>The card's front and back.</summary>
    [Required] public SceneObject state0 = null!, state1 = null!;
    [Required] public Image image = null!;
    [Required] public Text text_lab = null!, name_lab = null!, time_lab = null!;

    /// <summary>The label of the button that closes the window.</summary>
    [Required] public Text btn_lab = null!;

    /// <summary>A hint for a photo that is new.</summary>
    [Required] public Text buttom_lab = null!;

    /// <summary>Each child holds the label of one skin's name, in the order of the photo's skins.</summary>
    [Required] public Transform name_root = null!;

    /// <summary>Each child holds the label of one skin's kind.</summary>
    [Required] public Transform title_root = null!;

    [Inject] private SkinPhotoComponent photoComponent { get; set; } = null!;

    [Inject] private AvatarComponent avatarComponent { get; set; } = null!;

    /// <summary>0 while the front shows, 1 while the back does.</summary>
    public int state;
    public bool isFliping;

    public SkinPhotoData? photoData { get; private set; }

    /// <summary>Whether the photo has just been added to the album.</summary>
    private bool flag;

    public override void OnShow()
    {
        base.OnShow();
        if (ViewData is SkinPhotoData chosen)
        {
            ShowChosen(chosen);
        }
        else
        {
            var photos = photoComponent.GetPhotos();
            if (photos.Length >= Tables.Photos.Count)
            {
                photoData = photos.LastOrDefault();
            }
            else
            {
                photoData = new SkinPhotoData { ID = photos.Length + 1, time = TimeManager.Now };
                photoComponent.AddPhoto(photoData);
            }

            btn_lab.SetTerm("UI/ShopPhoto_Store");
            buttom_lab.Enabled = true;
            flag = true;
            AnalysisManager.Instance.Event("Album", "Type", photoData?.ID, "State", "Show");
        }

        UpdateView();
    }

    /// <summary>
    /// Coming back from the shop, a skin may have been bought. This window may also be brought up from below the shop
    /// by a tap on a photo of the album, which it then shows as one chosen there.
    /// </summary>
    public override void RefreshView()
    {
        base.RefreshView();
        if (ViewData is SkinPhotoData chosen && (flag || chosen != photoData))
            ShowChosen(chosen);
        UpdateView();
    }

    public void UpdateView()
    {
        if (photoData is not { Vo: var row })
            return;

        image.Sprite = LoadAsset<Sprite>(row.spritePath);
        var (names, titles) = (name_root.GetChilds<Text>(), title_root.GetChilds<Text>());
        foreach (var (index, name) in names.Index().Take(row.skins.Length))
        {
            var skin = avatarComponent.GetAvatardata(row.skins[index]);
            titles.ElementAtOrDefault(index)?.SetTerm("UI/SkinPhoto_" + skin.Type);
            name.SetTerm(skin.Vo.name_Keys, skin.Vo.Name);
            name.Color = skin.state == AvatarData.State.Owned ? Owned : NotOwned;
            var button = name.SceneObject.GetOrAddComponent<Button>();
            button.OnClick.RemoveListeners();
            button.OnClick.Add(() => OnClickSkinName(skin.uid));
        }

        text_lab.SetTerm(row.textID, row.textID);
        name_lab.SetTerm(row.name, row.name);
        time_lab.Value = photoData.time.ToString("d", CultureInfo.CurrentCulture);
    }

    /// <summary>Opens the skin shop on the page of the skin's kind.</summary>
    public void OnClickSkinName(int uid)
    {
        if (UIManager.Instance?.ShowView(WindowType.DIY_Shop) is UIPanel shop)
            shop.SetChildPanel(AvatarData.KindOf(uid).ToString());
    }

    /// <summary>Opens the skin shop with the photo's skins picked out.</summary>
    public void LinkToAvatarView()
    {
        if (photoData is not { Vo.skins: var skins } || UIManager.Instance?.ShowView(WindowType.DIY_Shop, skins) is not UIPanel shop)
            return;

        // From the album's tab, the skins would not be in sight.
        var kindPages = Enum.GetNames<AvatarType>().Select(shop.GetIndexByName);
        if (skins.Length > 0 && !kindPages.Contains(shop.CurrentChildIndex))
            shop.SetChildPanel(AvatarData.KindOf(skins[0]).ToString());
    }

    /// <summary>Turns the card over. A press while it turns is ignored.</summary>
    public void Flip()
    {
        if (isFliping)
            return;

        isFliping = true;
        var (shown, hidden) = state == 0 ? (state0.Transform, state1.Transform) : (state1.Transform, state0.Transform);
        state = 1 - state;
        ScaleX(shown, 0).Then(() => ScaleX(hidden, 1).Then(() => isFliping = false));
    }

    public override void Close()
    {
        if (!flag)
        {
            base.Close();
            return;
        }

        // A second press while it flies away changes nothing.
        if (Tweens.IsTweening(Transform))
            return;

        Transform.TweenScale(0, FlySeconds);
        Transform.TweenLocalMove(AlbumPlace, FlySeconds).Then(() => base.Close());
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        isFliping = false;
        Tweens.Kill(state0.Transform);
        Tweens.Kill(state1.Transform);
        state0.Transform.LocalScale = Vector3.One;
        state1.Transform.LocalScale = new Vector3(0, 1, 1);
        state = 0;
    }

    /// <summary>A photo chosen in the album: it is kept already, so it closes at once.</summary>
    private void ShowChosen(SkinPhotoData chosen)
    {
        photoData = chosen;
        flag = false;
        btn_lab.SetTerm("UI/Confirm");
        buttom_lab.Enabled = false;
    }

    private static Tween ScaleX(Transform face, float x) => Tweens.To(
        face, () => face.LocalScale.X, value => face.LocalScale = face.LocalScale with { X = value }, x, FlipSeconds);
}
