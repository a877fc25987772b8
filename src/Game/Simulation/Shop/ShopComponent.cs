namespace NibbleNook.Simulation.Shop;

/// <summary>The merge table, the shelves, the snacks on both, and what they have earned.</summary>
public sealed partial class ShopComponent : RoomComponent
{
    public const int MostTableSlots = 15;

    /// <summary>The cells, and also the shelf slots, that every player gets on top of what the levels give.</summary>
    public const int VipGiftSlots = 2;

    /// <summary>The highest level of an ordinary snack that has been on the table.</summary>
    [Serialize("MaxElementLevel")] public readonly Property<int> MaxElementLevel = new(1);

    /// <summary>How many snacks have reached the last ordinary level.</summary>
    [Serialize("maxLvElementCount")] public readonly Property<int> maxLvElementCount = new();

    [Serialize("tableSlots")] public readonly CollectionProperty<TableSlot> tableSlots = [];

    /// <summary>In the order in which they were built.</summary>
    [Serialize("shelfes")] public readonly CollectionProperty<Shelf> shelfes = [];

    /// <summary>The snacks that wait for a free cell.</summary>
    [Serialize("queue")] public readonly Queue<Element> queue = [];

    /// <summary>The mini-game's energy towards the heart buff.</summary>
    [Serialize("EnergyCount")] public readonly Property<int> EnergyCount = new();

    [Serialize("TotleEarning")] public readonly Property<BigInteger> TotleEarning = new();
    [Serialize("DaliyEarning")] public readonly Property<double> DaliyEarning = new();

    /// <summary>Every snack level that has been on the table.</summary>
    [Serialize("unLockElements")] public readonly HashSet<int> unLockElements = [];

    public ShopComponent()
    {
    }

    private ShopComponent(SaveRecord record)
        : base(record)
    {
    }

    /// <summary>The seconds until the next gift box. It falls below 0 while the table is full.</summary>
    public float boxTimer { get; private set; }

    /// <summary>What boxes hold and what quick buy buys, which both follow the highest snack level.</summary>
    public BoxValue BoxVo => Tables.Boxes.Row(MaxElementLevel);

    /// <summary>The unlocked slots, not counting the super shelf's.</summary>
    public int OpenOrdinarySlots => SlotsOf(QualityType.Normal).Count(slot => !slot.isLock);

    private IEnumerable<ShelfSlot> ShelfSlots => shelfes.SelectMany(shelf => shelf.shelfSlots);

    /// <summary>Tells analytics where a snack has come from.</summary>
    public static void ReportSnack(string origin, int level, int diamondsUsed = 0) =>
        AnalysisManager.Instance.Event("SnackOutput", "Type", origin, "Level", level, "DiamondUsed", diamondsUsed);

    public override void Init(IEntity parent)
    {
        base.Init(parent);
        boxTimer = Tables.Basic.GetBoxSpacng;
        InitSlot();
        if (!stateModel.IsVipGiftGived)
        {
            stateModel.IsVipGiftGived = true;
            AddSlots(cells: VipGiftSlots, shelfSlots: VipGiftSlots);
        }

        UpdateCustomSpeed();
        GetTableElements().ForEach(AddUnlockElement);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        UpdateBoxReward(deltaTime);
        if (queue.Count > 0 && FindEmptyTableSlot() is { } cell)
            AddElementOnTable(queue.Dequeue(), cell);
        if (UIManager.CurrentWindowType == WindowType.Main)
            UpdateSnackTimers(deltaTime);
        UpdateCustomerTimer(deltaTime);
    }

    /// <summary>Adds the cells and shelf slots that the player's level grants and the shop lacks. It takes none away.</summary>
    public void InitSlot()
    {
        var superShelf = GetShelfByPos(Shelf.SuperPos) ?? new Shelf(Shelf.SuperPos);
        shelfes.Add(superShelf);
        foreach (var slot in superShelf.shelfSlots)
            slot.isLock.Value = false;

        var reached = Tables.PlayerLevels.Where(level => level.id <= stateModel.Level).ToList();
        AddSlots(
            cells: Tables.Basic.DefaultField + reached.Sum(level => Math.Max(0, level.SyntheticField)) - tableSlots.Count,
            shelfSlots: Tables.Basic.DefaultShelf + reached.Sum(level => Math.Max(0, level.ShelfField)) - OpenOrdinarySlots);
    }

    public void AddTableSlot()
    {
        if (tableSlots.Count >= MostTableSlots)
            return;

        tableSlots.Add(new TableSlot(tableSlots.Count));
        AnalysisManager.Instance.Event("RegionUnlock", "Type", "Synthetic", "Count", tableSlots.Count);
    }

    /// <summary>Unlocks a slot, on a new shelf if the others have no locked one and there is room.</summary>
    public void AddShelfSlot()
    {
        if (ShelfSlots.FirstOrDefault(slot => slot.isLock) is { } locked)
        {
            locked.isLock.Value = false;
        }
        else if (GetAvailableShelfPos() is >= 0 and var pos)
        {
            var shelf = new Shelf(pos);
            shelf.shelfSlots[0].isLock.Value = false;
            shelfes.Add(shelf);
            AnalysisManager.Instance.Event("RegionUnlock", "Type", "Shelf", "Count", shelfes.Count);
        }
    }

    /// <returns>-1 when every place has its shelf.</returns>
    public int GetAvailableShelfPos() =>
        Enumerable.Range(0, Shelf.SuperPos + 1).FirstOrDefault(pos => GetShelfByPos(pos) is null, -1);

    public Element AddElementToQueue(Element element)
    {
        queue.Enqueue(element);
        return element;
    }

    /// <summary>Does nothing if the cell is taken or there is no snack of that level.</summary>
    public void AddElementOnTable(Element element, TableSlot slot)
    {
        if (element.Level < 1 || element.Level > Tables.Snacks.Count || slot.element.Value is not null)
            return;

        slot.element.Value = element;
        UpdateMaxLevelElement(element);
        UpdateCustomSpeed();
    }

    public List<Element> GetTableElements() => [.. tableSlots.Select(cell => cell.element.Value).OfType<Element>()];

    public List<Element> GetSellingElements() => GetTableElements().FindAll(snack => snack.state == Element.State.Selling);

    public int GetElementCountByLevel(int level) => GetTableElements().Count(snack => snack.Level == level);

    public TableSlot? FindEmptyTableSlot() => tableSlots.Find(static cell => cell.element.Value is null);

    public TableSlot? GetTableSolt(int pos) => GetTableSlotByPos(pos);

    public TableSlot? GetTableSlotByPos(int pos) => tableSlots.Find(cell => cell.pos == pos);

    public TableSlot? FindTableSlotByElement(Element element) => tableSlots.Find(cell => cell.element.Value == element);

    public Shelf? GetShelfByPos(int pos) => shelfes.Find(shelf => shelf.pos == pos);

    public Shelf? FindShelfbyShelfSlot(ShelfSlot slot) => shelfes.Find(shelf => shelf.shelfSlots.Contains(slot));

    public ShelfSlot? FindShelfSlotByElement(Element element) => ShelfSlots.FirstOrDefault(slot => slot.element.Value == element);

    public ShelfSlot? FindEmptyShelfSlot(QualityType quality) => SlotsOf(quality).FirstOrDefault(slot => slot.IsFree);

    private IEnumerable<ShelfSlot> SlotsOf(QualityType quality) =>
        shelfes.Where(shelf => shelf.quality == quality).SelectMany(shelf => shelf.shelfSlots);

    private void AddSlots(int cells, int shelfSlots)
    {
        for (var i = 0; i < cells; i++)
            AddTableSlot();
        for (var i = 0; i < shelfSlots; i++)
            AddShelfSlot();
    }

    private void UpdateBoxReward(float deltaTime)
    {
        boxTimer -= deltaTime;
        if (boxTimer > 0 || FindEmptyTableSlot() is null)
            return;

        boxTimer = Tables.Basic.GetBoxSpacng;
        var gift = AddElementToQueue(Element.Boxed(Math.Max(1, BoxVo.PaperBoxReward), Element.SourceType.Normal));
        ReportSnack("CustomerGift", gift.Level);
    }

    private void UpdateSnackTimers(float deltaTime)
    {
        foreach (var cell in tableSlots)
        {
            switch (cell.element.Value)
            {
                case { state: Element.State.Idle } idle:
                    idle.Timer += deltaTime;
                    break;
                case { state: Element.State.Boxing } box:
                    box.Timer -= deltaTime;
                    if (box.Timer <= 0)
                        box.Unbox();
                    break;
            }
        }
    }
}
