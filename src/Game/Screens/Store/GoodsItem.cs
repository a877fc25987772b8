namespace NibbleNook.Screens.Store;

/// <summary>A row that shows one snack level and its price, in the shop bar or in the store.</summary>
public abstract class GoodsItem : View, IClickReceiver
{
    [Required] public Text level = null!;

    /// <summary>Its object has a <see cref="PriceTextCtr"/>.</summary>
    [Required] public Text cost = null!;
    [Required] public Image elementSprite = null!, eleShadow = null!;

    /// <summary>A tag by the price: what the row says of it is the subclass's.</summary>
    [Required] public Image tagSprite = null!;

    /// <summary>Strikes the price out.</summary>
    [Required] public Image redLine = null!;

    /// <summary>By <see cref="BuyType"/>.</summary>
    [Required] public Sprite[] buyTypeSprites = [];

    /// <summary>Null until a list has bound the row.</summary>
    public Goods? elemt { get; protected set; }

    [Inject] protected StoreComponent StoreComponent { get; private set; } = null!;

    [Inject] protected TechnologyComponent TechnologyComponent { get; private set; } = null!;

    private static SpriteAtlas? spriteAtlas => SpriteConfig.Instance?.ElementAtlas;

    private PriceTextCtr Price => field ??= PriceTextCtr.Of(cost);

    public void SetBuyTypeIcon(Image icon, BuyType buyType) => icon.Sprite = buyTypeSprites[(int)buyType];

    public void OnPointerClick(PointerEvent pointer)
    {
        if (elemt is not null && elemt.level <= StoreComponent.MaxDimondCanBuyLevel)
            Choose(elemt);
    }

    protected override void Validate() => _ = Price;

    /// <summary>The row has been tapped, and is not locked.</summary>
    protected abstract void Choose(Goods goods);

    protected void ShowSnack(Goods goods)
    {
        elementSprite.ShowOrHide(spriteAtlas?.Find(goods.Vo.IconName));
        eleShadow.ShowOrHide(spriteAtlas?.Find(goods.Vo.ShadowName));
        level.Value = TextConfig.GetLevelCaption(goods.level);
    }

    /// <summary>The discount's tag of a technology level, if it has one.</summary>
    protected static Sprite? TagOf(TechnologyValue? discount) =>
        discount is null ? null : SpriteConfig.Instance?.ShopAtlas.Find(discount.TagName);

    /// <summary>A snack that is free has its price in coins, which is never red and has no tag.</summary>
    protected void ShowPrice(Goods goods, BuyType way, Sprite? tag)
    {
        if (way == BuyType.Dimond)
            Price.SetValue(BuyType.Dimond, goods.Vo.sanckDemond, setColor: true);
        else
            Price.SetValue(BuyType.Glod, StoreComponent.GetGoodsPrice(goods), setColor: way == BuyType.Glod);

        tagSprite.ShowOrHide(way == BuyType.Glod ? tag : null);
    }
}
