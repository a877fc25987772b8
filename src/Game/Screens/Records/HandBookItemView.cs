namespace NibbleNook.Screens.Records;

/// <summary>A cell of the handbook: one snack level. A tap selects it.</summary>
public sealed class HandBookItemView : View, IClickReceiver
{
    /// <summary>The face that a cell never shows, if it has one, and the one that it does.</summary>
    public SceneObject? bg0;
    [Required] public SceneObject bg1 = null!;
    [Required] public Text level = null!;
    [Required] public Image elementSprite = null!, eleShadow = null!, selectImage = null!;

    /// <summary>Marks a super snack.</summary>
    [Required] public SceneObject img_star = null!;
    public Image? newTag;

    [Inject] public ShopComponent ShopComponent { get; private set; } = null!;

    [Inject] public StateModel stateModel { get; private set; } = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    /// <summary>Null until the list has bound the cell.</summary>
    public Goods? elemt { get; private set; }

    public HandBookView? view { get; private set; }

    private static SpriteAtlas? spriteAtlas => SpriteConfig.Instance?.ElementAtlas;

    public void SetData(Goods goods, HandBookView view)
    {
        (elemt, this.view) = (goods, view);
        UpdateView();
    }

    public void UpdateView()
    {
        if (elemt is null)
            return;

        bg0?.SetActive(false);
        bg1.SetActive(true);
        elementSprite.ShowOrHide(spriteAtlas?.Find(elemt.Vo.IconName));
        eleShadow.ShowOrHide(spriteAtlas?.Find(elemt.Vo.ShadowName));
        img_star.SetActive(elemt.quality == QualityType.Advance);
        level.Value = TextConfig.GetLevelCaption(elemt.Vo.id);
    }

    public void SetSelect(bool value) => CellSelection.Show(selectImage, bg1.Transform, value);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (elemt is not null)
            view?.SelectCurElement(elemt);
    }

    public void UpdateNewTagState() => newTag?.SceneObject.SetActive(StoreComponent.newElementFlag == elemt?.level);
}
