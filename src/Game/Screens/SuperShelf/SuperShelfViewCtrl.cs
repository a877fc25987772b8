namespace NibbleNook.Screens.SuperShelf;

/// <summary>Keeps super snacks off sale while the super shelf is closed, and offers to open it when one is wanted there.</summary>
public sealed class SuperShelfViewCtrl : UIController
{
    /// <summary>The super snacks that were taken off sale last, for a renewal to put back.</summary>
    private readonly List<Element> elements = [];

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    private bool IsOpen => BuffComponent.HasBuff(BuffType.AdvanceShelf);

    public void TakeOffElement()
    {
        if (IsOpen)
            return;

        elements.Clear();
        foreach (var snack in ShopComponent.GetSellingElements().Where(snack => snack.quality == QualityType.Advance))
        {
            ShopComponent.TakeOffElement(snack);
            elements.Add(snack);
        }
    }

    /// <summary>The player has dropped a super snack on a shelf that is closed.</summary>
    [ListenEventType(GameEvent.NoSuperShelfBuff)]
    public void NoSuperShelfBuff(Element element, ShelfSlot shelfSlot)
    {
        ShowWindow(WindowType.SuperShelf);
        UIManager.Instance?.AddActionOnBackMainUI(() =>
        {
            if (IsOpen)
                ShopComponent.DropElementToShelf(element, shelfSlot);
            else
                TakeOffElement();
        });
    }

    [ListenEventType(BuffEvent.OnRemoveBuff)]
    public void OnRemoveBuff(BuffData buff)
    {
        if (buff.BuffType != BuffType.AdvanceShelf)
            return;

        TakeOffElement();
        ShowWindow(WindowType.SuperShelf, this);
        UIManager.Instance?.AddActionOnBackMainUI(() =>
        {
            if (IsOpen)
                elements.ForEach(ShopComponent.PutElementOnShelf);
        });
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        TakeOffElement();
    }
}
