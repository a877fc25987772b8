namespace NibbleNook.Simulation.Shop;

// The shelves, the customers' arrival and the earnings.
public sealed partial class ShopComponent
{
    /// <summary>A basket with a super snack pays double on a draw of this or more.</summary>
    private const float DoublingDraw = 0.8f;

    private const float VipOfflineFactor = 1.2f;
    private const int SecondsPerHour = 3600;
    private const int LastLevelReportedOnShelf = 5;

    /// <summary>The progress towards the next customer.</summary>
    private float timer;

    /// <summary>How much the snacks on sale attract customers.</summary>
    private float speedFactor;

    /// <summary>How much the buffs do.</summary>
    private float buffFactor;

    public void UpdateCustomSpeed() => speedFactor = AttractionOf(GetSellingElements());

    [ListenEventType(GameStateEvent.OnVipChange)]
    [ListenEventType(ShopEvent.OnShopLevelUp)]
    [ListenAllEvent(typeof(BuffEvent))]
    public void UpdateCustomTimeSpeed() => buffFactor = Buffs.GetValueByType(BuffType.SpeedMultiplied);

    [ListenEventType(GameModel.Event.OnDayStart)]
    public void OnDayStart() => DaliyEarning.Value = 0;

    /// <summary>Puts a snack on sale. One that was on sale elsewhere leaves that slot even if this one refuses it.</summary>
    public void DropElementToShelf(Element element, ShelfSlot shelfSlot)
    {
        if (element.quality == QualityType.Advance && !Buffs.HasBuff(BuffType.AdvanceShelf))
        {
            Dispatch(GameEvent.NoSuperShelfBuff, element, shelfSlot);
            return;
        }

        if (FindShelfbyShelfSlot(shelfSlot)?.quality != element.quality)
            return;
        if (FindShelfSlotByElement(element) is not null)
            TakeOffElement(element);
        if (!shelfSlot.IsFree || element.state != Element.State.Idle)
            return;

        element.state = Element.State.Selling;
        shelfSlot.element.Value = element;
        UpdateCustomSpeed();
        Dispatch(GameEvent.OnShelfSlotUpdate, shelfSlot);
        if (element.Level <= LastLevelReportedOnShelf)
            AnalysisManager.Instance.Event("PutOnShelf", "Level", element.Level);
    }

    /// <summary>Puts a snack on sale in the first free slot of its quality, if there is one.</summary>
    public void PutElementOnShelf(Element element)
    {
        if (FindEmptyShelfSlot(element.quality) is { } slot)
            DropElementToShelf(element, slot);
    }

    public void TakeOffElement(Element element)
    {
        element.state = Element.State.Idle;
        VacateShelfSlot(element);
    }

    /// <summary>Opens a box, or takes a snack off sale.</summary>
    public void ClickTableElement(Element? element)
    {
        if (element?.state == Element.State.Selling)
            TakeOffElement(element);
        else
            element?.Unbox();
    }

    /// <summary>Takes a snack out of the shop. Its state stays as it is.</summary>
    public void RemoveEle(Element element)
    {
        FindTableSlotByElement(element)?.element.Value = null;
        VacateShelfSlot(element);
    }

    /// <summary>The bin, which refuses super snacks.</summary>
    public void DeleteElement(Element e)
    {
        if (e.quality == QualityType.Advance)
            Dispatch(GameEvent.GameMessage, MessageType.CantDeleteSuperElement);
        else
            RemoveEle(e);
    }

    /// <summary>Has a customer pay for the snacks in the basket, each at the level that it has now.</summary>
    public void CheckOut(Customer customer)
    {
        var price = PriceOf(customer.goods);
        var isDoubled = customer.goods.Any(snack => snack.quality == QualityType.Advance) && Chance.Value >= DoublingDraw;
        var amount = price * (isDoubled ? 2 : 1);
        if (amount <= 0)
            return;

        TotleEarning.Value += new BigInteger(amount);
        DaliyEarning.Value += amount;
        stateModel.AddMoney(amount);
        Dispatch(GameStateEvent.OnEarnMoney, amount, isDoubled);
    }

    /// <summary>The coins a second that these snacks would earn on sale.</summary>
    public double GetEarningSpeed(List<Element> es)
    {
        var pace = (Buffs.GetValueByType(BuffType.SpeedMultiplied) + 1 + AttractionOf(es)) * (1 + Store.CurrentInfo.CharmRate);
        var secondsPerCustomer = Tables.Basic.DefaultCustomerSpeed / pace;
        return PriceOf(es) / secondsPerCustomer;
    }

    public double GetCurrentEarningPreSecond() => GetEarningSpeed(GetSellingElements());

    /// <summary>The coins that so many hours earn at a pace of so many coins a second.</summary>
    public static double EarningsOver(double hours, double earningSpeed) => earningSpeed * hours * SecondsPerHour;

    /// <summary>The coins a second while the player is away, as if the best snacks filled every slot, locked or not.</summary>
    public double GetOffLineEarningSpeed()
    {
        var speed = GetEarningSpeed([.. GetTableElements().OrderByDescending(snack => snack.Level).Take(ShelfSlots.Count())]);
        return (stateModel.Vip ? speed * VipOfflineFactor : speed) * Tables.Basic.OfflineRevenue;
    }

    // Sum would add in double precision.
    private static float AttractionOf(List<Element> snacks) => snacks.Aggregate(0f, (sum, snack) => sum + snack.Vo.GuestReflash);

    private double PriceOf(IEnumerable<Element> snacks) =>
        (1 + Buffs.GetValueByType(BuffType.EarningsMultiplied)) * snacks.Sum(snack => snack.Vo.sanckEarning);

    private void VacateShelfSlot(Element element)
    {
        if (FindShelfSlotByElement(element) is not { } slot)
            return;

        slot.element.Value = null;
        Dispatch(GameEvent.OnShelfSlotUpdate, slot);
        UpdateCustomSpeed();
    }

    private void UpdateCustomerTimer(float deltaTime)
    {
        if (speedFactor <= 0)
            return;

        timer += (speedFactor + buffFactor + 1) * deltaTime * (1 + Store.CurrentInfo.CharmRate);
        if (timer >= Tables.Basic.DefaultCustomerSpeed)
        {
            timer = 0;
            Dispatch(GameEvent.OnAddCustomer);
        }
    }
}
