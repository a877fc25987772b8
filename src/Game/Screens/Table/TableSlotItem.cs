namespace NibbleNook.Screens.Table;

/// <summary>Shows one cell of the table, and takes the snacks that are dropped on it.</summary>
public sealed class TableSlotItem : GameBehaviour, IDropable
{
    /// <summary>Where the snack sits.</summary>
    [Required] public Transform pos = null!;
    [Required] public SceneObject elementTemplate = null!;

    /// <summary>Lit while a snack is dragged that could merge with this one.</summary>
    [Required] public Image flag_Image = null!;

    private TableSlotItemController? _tableSlotItemController;

    /// <summary>The cell's own view, which shows whichever snack is there.</summary>
    public ElementItemView curElement { get; private set; } = null!;

    public TableSlot? tableSlot { get; private set; }

    public void SetData(TableSlot slot, TableSlotItemController tableSlotItemController)
    {
        _tableSlotItemController = tableSlotItemController;
        if (slot == tableSlot)
            return;

        tableSlot?.element.OnChange -= OnSnackChange;
        tableSlot = slot;
        slot.element.OnChange += OnSnackChange;
        UpdateView();
    }

    public void UpdateView()
    {
        if (tableSlot?.element.Value is { } snack)
        {
            curElement.SceneObject.SetActive(true);
            curElement.Transform.ResetPosAndScale(pos);
            curElement.SetData(snack, tableSlot);
        }
        else
        {
            curElement.Reset();
            curElement.SceneObject.SetActive(false);
        }
    }

    public bool OnDrop(SceneObject obj, PointerEvent eventData)
    {
        if (obj.GetComponent<ElementItemView>() is { } dropped && dropped != curElement)
            _tableSlotItemController?.MoveElemToSlot(dropped, this);
        return false;
    }

    /// <summary>Lets the snack fly in from the cell that it has been swapped with.</summary>
    public void OnExchangeElement(TableSlotItem origin) => curElement.ShowExchangeAnim(origin.pos.Position);

    [ListenEventType(InputEvent.OnBeginDrag)]
    public void OnBeginDrag(Element? element) => flag_Image.Enabled = curElement.Matches(element);

    [ListenEventType(InputEvent.OnEndDrag)]
    public void OnEndDrag(Element? element) => flag_Image.Enabled = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        curElement = Spawn(elementTemplate, pos)!.GetComponent<ElementItemView>()!;
        curElement.onClick = () => _tableSlotItemController?.shop.ClickTableElement(curElement.element);
        UpdateView();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        tableSlot?.element.OnChange -= OnSnackChange;
    }

    private void OnSnackChange(Element? snack) => UpdateView();
}
