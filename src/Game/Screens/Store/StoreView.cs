using System.Globalization;

namespace NibbleNook.Screens.Store;

/// <summary>The store's tab of snacks: a list of them all, and the selected one with the button that buys it.</summary>
public sealed class StoreView : View
{
    /// <summary>Even the humblest snack has something to show.</summary>
    private const float ShortestBar = 0.1f;
    private static readonly Vector3 IconAlone = new(0, 207, 0), IconBesideOffer = new(-55, 207, 0);

    [Required] public ScrollLoop scrollLoop = null!;

    /// <summary>A row, with its <see cref="StoreItemView"/>.</summary>
    [Required] public SceneObject template = null!;

    /// <summary>Holds the rows.</summary>
    [Required] public Transform parent = null!;
    [Required] public Text nameLab = null!, levelLab = null!;
    [Required] public Image sprite = null!, shadow = null!;
    [Required] public SliderGroup charm = null!, earning = null!;
    [Required] public SceneObject coinBtn = null!, diamondBtn = null!, freeBtn = null!, guideBtn = null!;
    [Required] public Text coinLab = null!, diamondLab = null!;
    [Required] public StoreRewardItem rewardVideoItem = null!;

    /// <summary>The selected snack's picture, which makes room for the free one.</summary>
    [Required] public Transform icon_tran = null!;

    private (StoreOffer Offer, bool IsGuiding) shownTerms;

    /// <summary>That of the button that was shown last.</summary>
    public BuyType buyType { get; private set; }

    /// <summary>The selection, which is kept while the window is closed.</summary>
    public Goods? currentItem { get; private set; }

    // Refreshed while it is hidden, it would mark a new snack as seen.
    protected override bool ListenEventOnlyActive => true;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    private (StoreOffer Offer, bool IsGuiding) Terms => (StoreOffer.Of(StoreComponent), GuideView.IsGuiding);

    // A new level is heard last, when the store has marked its new snack.
    [ListenEventType(ShopEvent.OnLastFreeTimeChange)]
    [ListenEventType(GameEvent.OnElementMaxLevelUpdate, -1)]
    public void UpdateView()
    {
        shownTerms = Terms;
        scrollLoop.InitChilds(Tables.Snacks.Count, template, Bind);
        if (currentItem is null)
            SelectCurElement(StoreComponent.MaxGlodCanBuyLevel);
        else
            UpdateCurElement();

        var hasFreeSnack = StoreComponent.CanBuyElementByFree();
        icon_tran.LocalPosition = hasFreeSnack ? IconBesideOffer : IconAlone;
        rewardVideoItem.SceneObject.SetActive(hasFreeSnack);
        if (hasFreeSnack)
            rewardVideoItem.UpdateView();
    }

    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void OnCurLevelUpdate() => UpdateView();

    /// <summary>Selects a level, and scrolls to it.</summary>
    public void SelectCurElement(int level)
    {
        if (currentItem?.level == level || StoreComponent.GetGoodsByLevel(level) is not { } goods)
            return;

        scrollLoop.SetMiddleIndex(level - 1);
        SelectCurElement(goods);
    }

    public void SelectCurElement(Goods goods)
    {
        currentItem = goods;
        UpdateCurElement();
    }

    public void UpdateCurElement()
    {
        if (currentItem is not { } goods)
            return;

        if (StoreComponent.newElementFlag == goods.level)
            StoreComponent.newElementFlag = 0;
        foreach (var row in parent.GetChilds<StoreItemView>())
        {
            row.SetSelect(row.elemt == goods);
            row.UpdateNewTagState();
        }

        SpriteConfig.Instance?.SetSprite(goods, sprite, shadow);
        levelLab.Value = TextConfig.GetLevelCaption(goods.level);
        TextConfig.SetSnacksTerm(nameLab, goods.level);
        ShowBars(goods, charm, earning);
        ShowButton(goods);
    }

    /// <summary>Fills the bars of a snack's charm and earnings, here and in the handbook.</summary>
    public static void ShowBars(Goods goods, SliderGroup charm, SliderGroup earning) =>
        (charm.value, earning.value) = (Math.Max(ShortestBar, goods.Vo.CharmUp), Math.Max(ShortestBar, goods.Vo.EarningUp));

    public void OnClickBuy()
    {
        if (currentItem is not null)
            StoreComponent.BuyElement(currentItem.level, buyType);
        UpdateView();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
        if (StoreComponent.CanBuyElementByFree())
            SelectCurElement(StoreComponent.MaxGlodCanBuyLevel);
        if (buyType == BuyType.AdReward)
            ADReadyEvent.Report("Shop");
    }

    protected override void OnFrame()
    {
        if (Terms != shownTerms)
            UpdateView();
    }

    private void Bind(int index, SceneObject obj)
    {
        var row = obj.GetComponent<StoreItemView>()!;
        row.SetData(StoreComponent.GetGoodsByLevel(index + 1)!, this);
        row.SetSelect(row.elemt == currentItem);
    }

    private void ShowButton(Goods goods)
    {
        var way = GuideView.IsGuiding ? BuyType.Guide : StoreOffer.Of(StoreComponent).WayToBuy(goods.level);
        buyType = way ?? buyType;
        coinLab.Value = Extend.NumberToString(StoreComponent.GetGoodsPrice(goods));
        diamondLab.Value = goods.Vo.sanckDemond.ToString(CultureInfo.InvariantCulture);
        coinBtn.SetActive(way == BuyType.Glod);
        diamondBtn.SetActive(way == BuyType.Dimond);
        freeBtn.SetActive(way == BuyType.AdReward);
        guideBtn.SetActive(way == BuyType.Guide);
    }
}
