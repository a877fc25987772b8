namespace NibbleNook.Screens.Technology;

/// <summary>A cell of the technology list. A tap selects its level, unless that is still locked.</summary>
public sealed class TechnologyItemView : View, IClickReceiver
{
    [Required] public Text level = null!, des = null!, ownedLab = null!;

    /// <summary>Its object has a <see cref="PriceTextCtr"/>.</summary>
    [Required] public Text cost = null!;
    [Required] public Image iconImage = null!, selectImage = null!;

    /// <summary>The locked face and the open one.</summary>
    [Required] public SceneObject obj0 = null!, obj1 = null!;

    /// <summary>Tells a locked level's track, by <see cref="TechnologyType"/> from the first.</summary>
    [Required] public Image trackImage = null!;
    [Required] public Sprite[] trackSprites = [];

    /// <summary>Null until a list has bound the cell.</summary>
    public TechnologyValue? data;
    public Action<TechnologyValue>? onClick;

    [Inject] private TechnologyComponent TechnologyComponent { get; set; } = null!;

    public void SetData(TechnologyValue row, Action<TechnologyValue> onClick)
    {
        (data, this.onClick) = (row, onClick);
        UpdateView();
    }

    public void UpdateView()
    {
        if (data is null)
            return;

        level.Value = TextConfig.GetLevelCaption(data.Level);
        var isLocked = TechnologyComponent.IsLock(data);
        obj0.SetActive(isLocked);
        obj1.SetActive(!isLocked);
        if (isLocked)
        {
            trackImage.Sprite = trackSprites.ElementAtOrDefault(data.BuffName1 - 1);
            return;
        }

        SpriteConfig.Instance?.SetSprite(iconImage, data);
        TextConfig.SetTextTerm(des, data.Buff_desc, data.Buffdesc);
        TechnologyRows.ShowPriceOrOwned(data, TechnologyComponent.IsOwned(data), cost, ownedLab);
    }

    public void SetSelect(bool selected) => CellSelection.Show(selectImage, obj1.Transform, selected);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (data is not null)
            onClick?.Invoke(data);
    }

    protected override void Validate() => _ = PriceTextCtr.Of(cost);
}
