namespace NibbleNook.Screens.Store;

/// <summary>A row of the store's list. A tap selects its snack.</summary>
public sealed class StoreItemView : GoodsItem
{
    /// <summary>The locked face and the open one.</summary>
    [Required] public SceneObject bg0 = null!, bg1 = null!;
    [Required] public Text _name = null!;

    /// <summary>The level on the locked face.</summary>
    [Required] public Text level2 = null!;

    /// <summary>The currency.</summary>
    [Required] public Image icon = null!;
    [Required] public Image selectImage = null!, freeTag = null!, newTag = null!;

    /// <summary>
    /// The badges of the discount keepsakes, by level from the first. Owning one cuts no price, so the row wears it as
    /// a badge: a price tag there would promise a discount that is not in the price.
    /// </summary>
    [Required] public Sprite[] keepsakeSprites = [];

    private StoreView? storeView;

    public void SetData(Goods data, StoreView storeView)
    {
        (elemt, this.storeView) = (data, storeView);
        UpdateView();
    }

    public void UpdateView()
    {
        if (elemt is null)
            return;

        var way = StoreOffer.Of(StoreComponent).WayToBuy(elemt.level);
        if (way is null)
            level2.Value = TextConfig.GetLevelCaption(elemt.level);
        else
            ShowOffer(elemt, way.Value);

        bg0.SetActive(way is null);
        bg1.SetActive(way is not null);
    }

    public void SetSelect(bool value) => CellSelection.Show(selectImage, bg1.Transform, value);

    public void UpdateNewTagState() => newTag.SceneObject.SetActive(StoreComponent.newElementFlag == elemt?.level);

    protected override void Choose(Goods goods) => storeView?.SelectCurElement(goods);

    /// <summary>A level beyond the badges wears the last one.</summary>
    private Sprite? KeepsakeBadge() => TechnologyComponent.GetCurTechnologyVo(TechnologyType.Discount) is { } owned
        ? keepsakeSprites.ElementAtOrDefault(Math.Min(owned.Level, keepsakeSprites.Length) - 1)
        : null;

    private void ShowOffer(Goods goods, BuyType way)
    {
        TextConfig.SetSnacksTerm(_name, goods.level);
        ShowSnack(goods);
        ShowPrice(goods, way, KeepsakeBadge());
        SetBuyTypeIcon(icon, way == BuyType.Dimond ? BuyType.Dimond : BuyType.Glod);
        redLine.Enabled = way == BuyType.AdReward;
        freeTag.SceneObject.SetActive(way == BuyType.AdReward);
        UpdateNewTagState();
    }
}
