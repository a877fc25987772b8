namespace NibbleNook.Screens.Skins;

/// <summary>A skin's cell in the skin shop: locked with its hint, for sale with its price, owned, or in use.</summary>
public sealed class DIY_ShopItemView : GameBehaviour, IClickReceiver
{
    /// <summary>The ways to buy a skin, as its row numbers them.</summary>
    internal const int ByCoins = 0, ByDiamonds = 1, ByAdvert = 2;

    [Required] public Image icon_image = null!;

    /// <summary>Marks the skin in use.</summary>
    [Required] public Image tag_image = null!;

    /// <summary>The locked face, which holds <see cref="unlock_text"/>.</summary>
    [Required] public Image lock_image = null!;

    /// <summary>The currency on <see cref="normalBtn"/>.</summary>
    [Required] public Image buyType_image = null!;

    /// <summary>Holds the buy buttons.</summary>
    [Required] public SceneObject buttons = null!;

    /// <summary>The face of a skin that is not locked.</summary>
    [Required] public SceneObject unLock_obj = null!;
    [Required] public SceneObject newTag_obj = null!;

    /// <summary>Picks the skin out, for a player who comes from a photo of it.</summary>
    [Required] public SceneObject effect_obj = null!;

    /// <summary>Says that an owned skin that is not in use can be put to use.</summary>
    [Required] public SceneObject owned_obj = null!;

    [Required] public Text name_text = null!;

    /// <summary>Its object has a <see cref="PriceTextCtr"/>.</summary>
    [Required] public Text price_Text = null!;
    [Required] public Text unlock_text = null!;

    /// <summary>The currency by the row's way to buy: coins, then diamonds.</summary>
    [Required] public Sprite[] buyTypeSprites = [];

    /// <summary>The face of <see cref="normalBtn"/> in the currency's colour, by the same index.</summary>
    [Required] public Sprite[] buyTypeFaces = [];
    [Required] public Image normalFace = null!;

    /// <summary>Buys the skin by advert.</summary>
    [Required] public ADBtnStateComponent aDBtnState = null!;

    /// <summary>Buys the skin for coins or diamonds.</summary>
    [Required] public SceneObject normalBtn = null!;

    /// <summary>Greys the picture of a skin that is not owned.</summary>
    [Required] public GreySpriteToggle spriteToggle = null!;

    public Action<AvatarData>? onClick, onClickBuy;

    public AvatarData? avatarData { get; private set; }

    private bool IsSelected => tag_image.SceneObject.Active;

    private PriceTextCtr Price => field ??= PriceTextCtr.Of(price_Text);

    public void SetData(AvatarData data, Action<AvatarData> onClickSelect, Action<AvatarData> onClickBuy)
    {
        (avatarData, onClick, this.onClickBuy) = (data, onClickSelect, onClickBuy);
        UpdateView();
    }

    public void UpdateView()
    {
        if (avatarData is not { } skin)
            return;

        // A skin that a new level has put up for sale is new at its first drawing only.
        newTag_obj.SetActive(skin.isNew);
        skin.isNew = false;

        var row = skin.Vo;
        name_text.SetTerm(row.name_Keys, row.Name);

        // A locked skin keeps the picture that its cell was made with: it is not shown before it can be had.
        var isLocked = skin.state == AvatarData.State.Lock;
        lock_image.SceneObject.SetActive(isLocked);
        unLock_obj.SetActive(!isLocked);
        if (isLocked)
        {
            unlock_text.SetTerm(row.unlock_Keys);
            return;
        }

        aDBtnState.SceneObject.SetActive(row.BuyType == ByAdvert);
        normalBtn.SetActive(row.BuyType is ByCoins or ByDiamonds);
        if (row.BuyType is ByCoins or ByDiamonds)
        {
            (buyType_image.Sprite, normalFace.Sprite) = (buyTypeSprites[row.BuyType], buyTypeFaces[row.BuyType]);
            if (row.BuyType == ByCoins)
                Price.SetValue(BuyType.Glod, row.Price, setColor: true);
            else
                Price.SetValue(BuyType.Dimond, DIY_ShopView.DiamondPrice(row), setColor: true);
        }

        buttons.SetActive(skin.state == AvatarData.State.UnLock);
        spriteToggle.Value = skin.state != AvatarData.State.Owned;
        SpriteConfig.Instance?.SetAvatarSprite(icon_image, skin.uid);
        ShowOwnedHint();
    }

    public void SetSelect(bool isSelected)
    {
        tag_image.SceneObject.SetActive(isSelected);
        ShowOwnedHint();
    }

    public void SetEffect(bool isShown) => effect_obj.SetActive(isShown);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (avatarData is not null)
            onClick?.Invoke(avatarData);
        newTag_obj.SetActive(false);
        UpdateView();
    }

    /// <summary>The button for coins or diamonds.</summary>
    public void OnClickBtn()
    {
        if (avatarData is not null)
            onClickBuy?.Invoke(avatarData);
    }

    /// <returns>The player level that unlocks this skin, or -1 when no level does.</returns>
    public int GetUnlockLevel() =>
        avatarData is { } skin && Tables.PlayerLevels.Find(level => level.SkinID == skin.uid) is { } row ? row.id : -1;

    protected override void Validate() => _ = Price;

    protected override void OnCreate()
    {
        base.OnCreate();
        newTag_obj.SetActive(false);
        aDBtnState.onClickBtn = _ => OnClickBtn();
    }

    private void ShowOwnedHint() =>
        owned_obj.SetActive(avatarData?.state.Value == AvatarData.State.Owned && !IsSelected);
}
