namespace NibbleNook.Screens.Store;

/// <summary>The strip of snacks for sale on the main screen.</summary>
public sealed class ShopBarView : GameBehaviour
{
    private const string EffectQueue = "ShopBarEffect";

    [Required] public ScrollLoop scrollLoop = null!;

    /// <summary>A card, with its <see cref="ShopBarItem"/>.</summary>
    [Required] public SceneObject template = null!;

    /// <summary>Celebrates a new store level, and then hides itself.</summary>
    [Required] public SceneObject effectObj = null!;

    private StoreOffer shownOffer;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    /// <summary>Fills the bar, and scrolls to the best snack that coins buy.</summary>
    [ListenEventType(GameEvent.OnMaxLevelCountUpdate)]
    [ListenEventType(GameEvent.OnElementMaxLevelUpdate)]
    [ListenEventType(ShopEvent.OnLastFreeTimeChange)]
    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void UpdateView()
    {
        shownOffer = StoreOffer.Of(StoreComponent);
        var rows = StoreComponent.GetSellingGoods();
        scrollLoop.InitChilds(rows.Count, template, (index, row) => row.GetComponent<ShopBarItem>()!.SetData(rows[index]));
        scrollLoop.SetMiddleIndex(rows.FindIndex(goods => goods.level == shownOffer.CoinLimit));
    }

    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void OnShopLevelUp() => TaskQueueManager.Instance.Enqueue(EffectQueue, () => effectObj.SetActive(true), length: 0);

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
    }

    protected override void OnFrame()
    {
        var offer = StoreOffer.Of(StoreComponent);
        if (offer == shownOffer)
            return;

        // The player has not caused this, so the cards must not slide away from under the pointer.
        shownOffer = offer;
        scrollLoop.UpdateChilds();
    }
}
