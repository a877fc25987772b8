using System.Globalization;

namespace NibbleNook.Screens.Store;

/// <summary>A card of the shop bar. A tap buys its snack in the way that it shows.</summary>
public sealed class ShopBarItem : GoodsItem
{
    /// <summary>The snack level that the first tutorial step gives away.</summary>
    private const int GuideLevel = 2;

    /// <summary>After that step a finger points at this level, for so many purchases.</summary>
    private const int HintedLevel = 1, HintedPurchases = 2;

    /// <summary>The card's two faces, of which one shows.</summary>
    [Required] public SceneObject contentObj = null!, lockObj = null!;
    [Required] public Text freeTag_lab = null!, freeCost_lab = null!;

    /// <summary>Names the store level that a locked snack waits for.</summary>
    [Required] public Text unLockDes = null!;
    [Required] public Image buyType_image = null!;
    [Required] public Image bg_img = null!;

    /// <summary>For a snack that is paid for, and for one that is free.</summary>
    [Required] public Sprite[] bgSprites = [];
    [Required] public SceneObject finger_obj = null!;

    private Vector3 cost_pos;

    public BuyType buyType { get; private set; }

    [Inject] public StateModel stateModel { get; private set; } = null!;

    [Inject] private GuideModel GuideModel { get; set; } = null!;

    /// <summary>The identity of the card that shows a level.</summary>
    public static string KeyOf(int level) => "SnackbarItem" + level.ToString(CultureInfo.InvariantCulture);

    public void SetData(Goods data)
    {
        GiveUpKey();
        elemt = data;
        UpdateView();
        IdentityManager.Instance.ReigsterIdentity(KeyOf(data.level), SceneObject);
    }

    // The end of a step is heard last, when the store has begun to count purchases.
    [ListenEventType(GuideEvent.OnGuideStart, -1)]
    [ListenEventType(GuideEvent.OnGuideEnd, -1)]
    public void UpdateView()
    {
        if (elemt is null)
            return;

        var way = StoreOffer.Of(StoreComponent).WayToBuy(elemt.level);
        if (way is null)
            ShowLock(elemt);
        else if (GuideModel.CurrentGuide == GuideStep.StartGuide && elemt.level == GuideLevel)
            ShowOffer(elemt, BuyType.Guide);
        else
            ShowOffer(elemt, way.Value);

        contentObj.SetActive(way is not null);
        lockObj.SetActive(way is null);
        finger_obj.SetActive(way is not null && elemt.level == HintedLevel && StoreComponent.BuyCount < HintedPurchases);
    }

    [ListenEventType(ShopEvent.OnBuySnack)]
    public void OnBuyGoods() => UpdateView();

    protected override void OnCreate()
    {
        base.OnCreate();
        cost_pos = cost.Transform.LocalPosition;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GiveUpKey();
    }

    protected override void Choose(Goods goods) => StoreComponent.BuyElement(goods.level, buyType);

    private void ShowLock(Goods goods)
    {
        var needed = StoreComponent.GetShopLevelInfoBySnackLv(goods.level)?.Level ?? 0;
        unLockDes.SceneObject.SetActive(needed > StoreComponent.CurShopLevel);
        unLockDes.SetTerm("UI/NeedStoreLv", ["level", needed.ToString(CultureInfo.InvariantCulture)]);
    }

    private void ShowOffer(Goods goods, BuyType way)
    {
        buyType = way;
        ShowSnack(goods);
        ShowPrice(goods, way, TagOf(StoreComponent.CurrentInfo.DiscountVo));
        SetBuyTypeIcon(buyType_image, way);
        (buyType_image.Enabled, redLine.Enabled) = (way != BuyType.Guide, false);
        cost.Transform.LocalPosition = way == BuyType.Guide ? new Vector3(0, cost_pos.Y, 0) : cost_pos;

        var isFree = way is BuyType.AdReward or BuyType.Guide;
        bg_img.Sprite = bgSprites[isFree ? 1 : 0];
        cost.SceneObject.SetActive(!isFree);
        freeCost_lab.SceneObject.SetActive(isFree);
        freeTag_lab.SceneObject.SetActive(isFree);
    }

    private void GiveUpKey()
    {
        // The list binds its cards one by one, so another may have taken this level over already.
        if (elemt is not null && IdentityManager.Instance.GetHandler(KeyOf(elemt.level)).obj == SceneObject)
            IdentityManager.Instance.DereigsterIdentity(KeyOf(elemt.level));
    }
}
