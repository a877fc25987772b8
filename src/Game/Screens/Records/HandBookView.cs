using NibbleNook.Screens.Store;

namespace NibbleNook.Screens.Records;

/// <summary>The handbook: every snack level that has ever been on the table, and the details of the selected one.</summary>
public sealed class HandBookView : UIWindow
{
    [Required] public Text nameLab = null!, levelLab = null!;
    [Required] public Image shadow = null!, sprite = null!;
    [Required] public SliderGroup charm = null!, earning = null!;

    /// <summary>A cell, with its <see cref="HandBookItemView"/>.</summary>
    [Required] public SceneObject template = null!;

    /// <summary>Holds the cells that are in use.</summary>
    [Required] public Transform grid = null!;

    [Required] public ScrollView scrollRect = null!;

    [Required] public ScrollLoop scrollLoop = null!;

    /// <summary>The details of the selection, and what stands in for them while there is nothing to select.</summary>
    [Required] public SceneObject details = null!, empty = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    /// <summary>The selection, which is kept while the window lives.</summary>
    public Goods? currentItem { get; private set; }

    [ListenEventType(GameEvent.OnElementMaxLevelUpdate)]
    [ListenEventType(ShopEvent.OnLastFreeTimeChange)]
    public void UpdateView()
    {
        var list = ShopComponent.GetUnlockElements();
        details.SetActive(list.Count > 0);
        empty.SetActive(list.Count == 0);
        scrollLoop.InitChilds(list.Count, template, (index, obj) =>
        {
            var cell = obj.GetComponent<HandBookItemView>()!;
            cell.SetData(StoreComponent.GetGoodsByLevel(list[index])!, this);
            cell.SetSelect(cell.elemt == currentItem);
        });

        if (currentItem is null && list.Count > 0)
        {
            SelectCurElement(list[^1]);
            scrollLoop.SetMiddleIndex(list.Count - 1);
        }
    }

    public void SelectCurElement(int level)
    {
        if (currentItem?.level == level || StoreComponent.GetGoodsByLevel(level) is not { } goods)
            return;

        currentItem = goods;
        UpdateCurElement();
    }

    /// <summary>A cell's tap.</summary>
    public void SelectCurElement(Goods goods)
    {
        currentItem = goods;
        scrollLoop.UpdateChilds();
        UpdateCurElement();
    }

    public void UpdateCurElement()
    {
        if (currentItem is not { } goods)
            return;

        SpriteConfig.Instance?.SetSprite(goods, sprite, shadow);
        levelLab.Value = TextConfig.GetLevelCaption(goods.level);
        TextConfig.SetSnacksTerm(nameLab, goods.level);
        StoreView.ShowBars(goods, charm, earning);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
    }
}
