using NibbleNook.Platform.Adverts;

namespace NibbleNook.Simulation.Store;

/// <summary>Where snacks are bought, and the level of the store.</summary>
public sealed partial class StoreComponent : RoomComponent
{
    /// <summary>The levels that a snack gains in <see cref="UpgradeElement"/>.</summary>
    public const int UpgradeLevels = 2;

    [Serialize("datas")] public readonly List<Goods> datas = [];

    /// <summary>When a snack was last given for an advert.</summary>
    [Serialize("lastVideoTime")] public DateTime lastVideoTime;

    /// <summary>The snack level that is marked as new; 0 for none.</summary>
    [Serialize("newElementFlag")] public int newElementFlag;

    [Serialize("StoreLevel")] public int StoreLevel = 1;
    [Serialize("remainLevelUpTime")] private DateTime levelUpTime;
    [Serialize("isUpgrading")] private bool isUpgrading;

    public StoreComponent()
    {
    }

    private StoreComponent(SaveRecord record)
        : base(record)
    {
    }

    /// <summary>The purchases since the first tutorial step ended. In any later run it starts too high for a hint.</summary>
    public int BuyCount { get; private set; } = 100;

    public int MaxDimondCanBuyLevel => CurrentInfo.DiamondLimit(Shop.MaxElementLevel, Shop.maxLvElementCount);

    public int MaxGlodCanBuyLevel => CurrentInfo.CoinLimit(Shop.MaxElementLevel, Shop.maxLvElementCount);

    /// <summary>The snack level that an advert buys.</summary>
    public int VideoRewardLevel => MaxGlodCanBuyLevel;

    public override void Init(IEntity parent)
    {
        base.Init(parent);
        shopLevelDatas = [.. Enumerable.Range(1, MaxShopLevel).Select(level => new ShopLevelData(level))];
        StoreLevel = Math.Clamp(StoreLevel, 1, MaxShopLevel);
    }

    /// <returns>Null above the last snack level.</returns>
    public Goods? GetGoodsByLevel(int level)
    {
        var goods = datas.Find(entry => entry.level == level);
        if (goods is null && level <= Tables.Snacks.Count)
            datas.Add(goods = new Goods(level));
        return goods;
    }

    /// <summary>The ordinary snacks from the store's lowest on, also those that cannot be bought yet.</summary>
    public List<Goods> GetSellingGoods() =>
    [
        .. Enumerable.Range(1, Tables.Snacks.Count)
            .Where(level => level >= CurrentInfo.MinSnackLv)
            .Select(level => GetGoodsByLevel(level)!)
            .Where(goods => goods.quality == QualityType.Normal),
    ];

    public double GetGoodsPrice(Goods goods) => (1 - CurrentInfo.DiscountRate) * goods.originalPrice;

    public bool CanBuyElementByFree() =>
        MaxGlodCanBuyLevel > 4
        && (TimeManager.Now - lastVideoTime).TotalSeconds > Tables.Basic.StoreVideoSpacing
        && Shop.MaxElementLevel - CurrentInfo.MinSnackLv > 2
        && ADInterface.Instance?.IsInterstitialReady() == true;

    /// <summary>Buys a snack, which arrives boxed. A purchase that is refused changes nothing.</summary>
    public void BuyElement(int level, BuyType buyType)
    {
        if (level <= 0)
            return;

        if (level > CurrentInfo.MaxSnackLv)
            Dispatch(GameEvent.GameMessage, MessageType.ShopLevelLimt);
        else if (buyType == BuyType.AdReward)
            BuyForAdvert(level);
        else if (Shop.FindEmptyTableSlot() is not { } cell)
            Dispatch(GameEvent.GameMessage, MessageType.NoTableSlot);
        else if (GetGoodsByLevel(level) is { } goods && Pay(goods, buyType))
            Deliver(goods, buyType, cell);
    }

    public void QuickBuy() => BuyElement(Shop.BoxVo.QuickBuy, BuyType.Glod);

    /// <summary>Trades a snack for a reward of one that is two levels higher.</summary>
    public void UpgradeElement(Element element, bool isFree)
    {
        var price = isFree ? 0 : Tables.Basic.CritDiamondPrice;
        if (!isFree && !stateModel.MinusDiamond(price))
            return;

        Shop.RemoveEle(element);
        Rewards.AddReward(new RewardData(RewardSource.UpgradeElement, RewardType.Element, element.Level + UpgradeLevels));
        ShopComponent.ReportSnack("UpgradeElement", element.Level, price);
    }

    /// <summary>Buys one of the time machine's offers.</summary>
    public void BuyBoosts(Boosts boosts)
    {
        if (!stateModel.MinusDiamond(boosts.diamond))
            return;

        StateModel.ReportDiamondsUsed("TimeMachine", boosts.diamond);
        Rewards.AddBoostsReward(boosts.hour);
    }

    [ListenEventType(GameEvent.OnElementMaxLevelUpdate)]
    private void OnElementMaxLevelUpdate(int level) => newElementFlag = MaxDimondCanBuyLevel;

    [ListenEventType(GuideEvent.OnGuideEnd)]
    private void OnGuideEnd(GuideStep step)
    {
        if (step == GuideStep.StartGuide)
            BuyCount = 0;
    }

    private void BuyForAdvert(int level)
    {
        if (!CanBuyElementByFree() || level != VideoRewardLevel)
            return;

        ADInterface.Instance?.ShowInterstitial("Shop", () =>
        {
            lastVideoTime = TimeManager.Now;
            Rewards.AddReward(new RewardData(RewardSource.Shop, RewardType.Element, level));
            Dispatch(ShopEvent.OnLastFreeTimeChange);
            ShopComponent.ReportSnack("RewardVedio", level);
        });
    }

    private bool Pay(Goods goods, BuyType buyType) => buyType switch
    {
        BuyType.Glod => PayCoins(goods),
        BuyType.Dimond => PayDiamonds(goods),
        _ => buyType == BuyType.Guide,
    };

    private bool PayCoins(Goods goods)
    {
        if (goods.level > MaxGlodCanBuyLevel || !stateModel.MinusMoney(GetGoodsPrice(goods)))
        {
            AnalysisManager.Instance.Event("CoinLacking", "Level", goods.level);
            return false;
        }

        goods.buyTimes++;
        return true;
    }

    private bool PayDiamonds(Goods goods)
    {
        if (goods.level > MaxDimondCanBuyLevel || !stateModel.MinusDiamond(goods.Vo.sanckDemond))
            return false;

        StateModel.ReportDiamondsUsed("SnackLevel", goods.Vo.sanckDemond);
        return true;
    }

    private void Deliver(Goods goods, BuyType buyType, TableSlot cell)
    {
        BuyCount++;
        var snack = Element.Boxed(goods.level, Element.SourceType.Buy);
        Shop.AddElementOnTable(snack, cell);
        Dispatch(ShopEvent.OnBuySnack, snack, buyType);
        ShopComponent.ReportSnack("SnackShop", goods.level, buyType == BuyType.Dimond ? goods.Vo.sanckDemond : 0);
    }
}
