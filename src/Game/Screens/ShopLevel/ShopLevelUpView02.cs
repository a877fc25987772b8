namespace NibbleNook.Screens.ShopLevel;

/// <summary>Every store level as a card in one list, scrolled to the next level. It cannot finish a level-up.</summary>
public sealed class ShopLevelUpView02 : UIWindow
{
    /// <summary>The list of cards; its first child is the card that the others copy.</summary>
    [Required] public Transform grid = null!;

    /// <summary>What scrolls the list.</summary>
    [Required] public ScrollView scroll = null!;

    public float target_y, max_y;
    public int maxLevel;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    public override void OnShow()
    {
        base.OnShow();
        maxLevel = Tables.StoreLevels.Count;
        var spacing = grid.GetComponent<StackLayout>()?.Spacing ?? 0;
        var card = (UIRect)grid.Children[0];
        var h = card.Size.Y + spacing;
        (target_y, max_y) = (StoreComponent.StoreLevel * h, maxLevel * h);

        // The card of the next level goes to the top, unless that would scroll past the end of the list.
        var end = Math.Max(0, max_y - spacing - ((UIRect)scroll.Transform).Size.Y);
        scroll.Offset = StoreComponent.StoreLevel < maxLevel - 1 ? Math.Min(target_y, end) : end;
    }

    public override void RefreshView()
    {
        base.RefreshView();
        var levels = StoreComponent.GetAllShopLevelInfo().OrderBy(level => level.Level).ToList();
        UpdateGird(grid, levels.Count, (i, card) => card.GetComponent<ShopLevelUpItem>()!.SetLevel(levels[i].Level));
    }
}
