using NibbleNook.MiniGame.LinkGame;

namespace NibbleNook.MiniGame;

/// <summary>A tile of the link-up board, which hands its taps to the board's controller.</summary>
public sealed class LinkItem : Behaviour, IClickReceiver
{
    [Required] public Image snack_img = null!;

    /// <summary>The frame of the chosen tile.</summary>
    [Required] public Image select_img = null!;

    public int Level { get; private set; }

    public Point point { get; private set; }

    public void SetLevel(int level)
    {
        Level = level;
        SpriteConfig.Instance?.SetElementSprite(level, snack_img, null);
    }

    public void SetPoint(Point cell) => point = cell;

    public void SetSelect(bool isSelected) => select_img.SceneObject.SetActive(isSelected);

    public void LevelUp() => SetLevel(Level + 1);

    public void OnPointerClick(PointerEvent pointer) => LinkGameController.Instance?.SelectItem(this);
}
