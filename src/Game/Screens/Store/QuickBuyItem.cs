namespace NibbleNook.Screens.Store;

/// <summary>The button that buys, for coins, the snack that suits the player's highest.</summary>
public sealed class QuickBuyItem : View
{
    /// <summary>The event with which a template can send the player to that snack in the store.</summary>
    public const string QuickBuyGuideEvent = "QuickBuyGuideEvent";

    [Required] public Text price = null!, level = null!;
    [Required] public Image sncakImage = null!;
    [Required] public SpriteAtlas spriteAtlas = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    [Inject] private StateModel StateModel { get; set; } = null!;

    /// <summary>Answers a tap that finds too few coins, in place of the purchase.</summary>
    public CallList onShortOfCoins { get; } = new();

    private Goods Goods => StoreComponent.GetGoodsByLevel(ShopComponent.BoxVo.QuickBuy)!;

    [ListenEventType(GameEvent.OnElementMaxLevelUpdate)]
    [ListenEventType(ShopEvent.OnBuySnack)]
    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void UpdateView()
    {
        var goods = Goods;
        price.Value = "$" + Extend.NumberToString(StoreComponent.GetGoodsPrice(goods));
        TextConfig.Instance?.SetLevelText(level, goods.level);
        sncakImage.SetSprite(spriteAtlas.Find(goods.Vo.IconName));
    }

    public void OnClickBuy()
    {
        if (StateModel.HasMoney(StoreComponent.GetGoodsPrice(Goods)))
            StoreComponent.QuickBuy();
        else
            onShortOfCoins.Invoke();
    }

    // The tutorial hears it first, and may keep it for itself.
    [ListenEventType(QuickBuyGuideEvent, -10)]
    public void QuickBuyFail()
    {
        if (GuideView.IsGuiding || UIManager.Instance?.ShowView(WindowType.Store) is not UIPanel store)
            return;

        store.SetChildPanel(nameof(StoreView));
        store.GetPanel(nameof(StoreView))?.Send(nameof(StoreView.SelectCurElement), ShopComponent.BoxVo.QuickBuy);
    }

    protected override void OnBegin() => UpdateView();
}
