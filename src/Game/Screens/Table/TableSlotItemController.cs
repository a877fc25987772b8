/*
 * Pairs the shop's slots with the cells by number: a slot's pos is the index of its cell in
 * slotItems. OnBegin binds the slots that exist by then, and OnAddItem brings later ones, both
 * through UpdateItem. A drop goes the other way, from the cell through MoveElemToSlot to the shop,
 * and the cells redraw themselves when their slot's element changes.
 */
using System.Globalization;
using Quon.Util;

namespace NibbleNook.Screens.Table;

/// <summary>The merge table. The cells below it show the shop's in their order, and wait hidden until those exist.</summary>
public sealed class TableSlotItemController : GameBehaviour
{
    /// <summary>Each cell gets this identity, with its number as the local id.</summary>
    [Required] public Identity identity;

    public IReadOnlyList<TableSlotItem> slotItems { get; private set; } = [];

    [Inject] public ShopComponent shop { get; private set; } = null!;

    [Inject] public StateModel StateModel { get; private set; } = null!;

    public void UpdateView()
    {
        foreach (var (pos, item) in slotItems.Index())
        {
            if (shop.GetTableSolt(pos) is { } slot)
                UpdateItem(slot);
            else
                item.SceneObject.SetActive(false);
        }
    }

    public void UpdateItem(TableSlot slot)
    {
        // A slot numbered past the last cell yields null here and is ignored.
        var item = slotItems.ElementAtOrDefault(slot.pos);
        item?.SetData(slot, this);
        item?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Each snack starts at the other's cell and flies home, so both cells must already show their
    /// new snacks.
    /// </summary>
    [ListenEventType(GameEvent.OnExchangeElement)]
    public void OnElementMoved(TableSlot source, TableSlot target)
    {
        var (from, to) = (slotItems[source.pos], slotItems[target.pos]);
        from.OnExchangeElement(to);
        to.OnExchangeElement(from);
    }

    /// <summary>
    /// Does nothing when the dragged view is empty or the cell has no slot yet.
    /// </summary>
    public void MoveElemToSlot(ElementItemView ele, TableSlotItem solt)
    {
        if (ele.element is { } snack && solt.tableSlot is { } cell)
            shop.DropElementToTableSlot(snack, cell);
    }

    public TableSlotItem? FindTableSlotByElement(Element element) =>
        slotItems.FirstOrDefault(item => item.curElement.element == element);

    protected override void OnCreate()
    {
        base.OnCreate();
        slotItems = SceneObject.GetComponentsInChildren<TableSlotItem>();
        foreach (var (pos, item) in slotItems.Index())
        {
            // Numbers start at zero, so the third cell gets the local id "2".
            item.SceneObject.GetOrAddComponent<ViewIdentity>().Identity =
                identity with { localID = pos.ToString(CultureInfo.InvariantCulture) };
        }

        shop.tableSlots.OnAddItem += UpdateItem;
    }

    protected override void OnBegin() => UpdateView();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        shop.tableSlots.OnAddItem -= UpdateItem;
    }
}
