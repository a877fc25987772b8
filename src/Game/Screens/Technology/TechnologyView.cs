namespace NibbleNook.Screens.Technology;

/// <summary>The menu's tab of technology: the levels of both tracks, and the selected one with the button that buys it.</summary>
public sealed class TechnologyView : View
{
    [Required] public Text level = null!, cost = null!, name_lab = null!, des = null!;
    [Required] public Image iconImage = null!;
    [Required] public Button buyBtn = null!;

    /// <summary>Stands where the button would be, once the level is bought.</summary>
    [Required] public SceneObject ownedLab = null!;
    [Required] public ScrollLoop scrollLoop = null!;

    /// <summary>A cell, with its <see cref="TechnologyItemView"/>.</summary>
    [Required] public SceneObject template = null!;

    /// <summary>Holds the cells.</summary>
    [Required] public Transform parent = null!;

    private List<TechnologyValue> rows = [];

    /// <summary>Null until the list is first shown. It is kept while the window is closed.</summary>
    public TechnologyValue? currentItem { get; private set; }

    protected override bool ListenEventOnlyActive => true;

    [Inject] private TechnologyComponent TechnologyComponent { get; set; } = null!;

    [ListenEventType(TechnologyEvent.OnCurLevelUpdate)]
    public void UpdateView()
    {
        rows = TechnologyRows.Ordered(TechnologyComponent);
        scrollLoop.InitChilds(rows.Count, template, Bind);

        // The selected level may have been bought elsewhere while the tab was hidden. Levels never lock again.
        if ((currentItem ?? rows.FirstOrDefault()) is { } shown)
            OnClickItem(shown);
    }

    public void OnClickItem(TechnologyValue row)
    {
        if (TechnologyComponent.IsLock(row))
            return;

        currentItem = row;
        UpdateSelect();
        level.Value = TextConfig.GetLevelCaption(row.Level);
        SpriteConfig.Instance?.SetSprite(iconImage, row);

        // By their terms, so that the words follow a change of language.
        TextConfig.SetTextTerm(des, row.Buff_desc, row.Buffdesc);
        TextConfig.SetTextTerm(name_lab, row.Buff_name, row.Name);

        var isOwned = TechnologyComponent.IsOwned(row);
        if (!isOwned)
            cost.Value = Extend.NumberToString(row.BuffPrice);
        buyBtn.SceneObject.SetActive(!isOwned);
        ownedLab.SetActive(isOwned);
    }

    public void UpdateSelect()
    {
        foreach (var cell in parent.GetChilds<TechnologyItemView>())
            cell.SetSelect(cell.data == currentItem);
    }

    public void OnClickBuyBtn()
    {
        if (currentItem is null)
            return;

        TechnologyComponent.BuyTechnology(currentItem);
        OnClickItem(currentItem);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buyBtn.OnClick.Add(OnClickBuyBtn);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
    }

    private void Bind(int index, SceneObject obj)
    {
        var cell = obj.GetComponent<TechnologyItemView>()!;
        cell.SetData(rows[index], OnClickItem);
        cell.SetSelect(rows[index] == currentItem);
    }
}
