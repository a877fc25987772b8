namespace NibbleNook.Screens.Table;

/// <summary>A small cell that shows one level of technology, or nothing.</summary>
public sealed class EquipItemView : GameBehaviour
{
    /// <summary>The backgrounds, in the order of the <see cref="TechnologyType"/>s.</summary>
    [Required] public Sprite[] bgs = [];
    [Required] public Image icon = null!;

    /// <summary>The icon lies on it, and is hidden with it.</summary>
    [Required] public Image bg = null!;

    public void SetData(TechnologyValue? value)
    {
        bg.SceneObject.SetActive(value is not null);
        if (value is null)
            return;

        bg.Sprite = bgs[value.BuffName1 - 1];
        SpriteConfig.Instance?.SetSprite(icon, value);
    }
}
