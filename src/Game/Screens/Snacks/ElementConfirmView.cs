namespace NibbleNook.Screens.Snacks;

/// <summary>Shows a snack that the player has been given. Its data is the snack's level.</summary>
public sealed class ElementConfirmView : UIWindow
{
    [Required] public Image icon = null!;
    [Required] public Text nameLab = null!;
    [Required] public Text lvLab = null!;

    public void UpdateView(int level)
    {
        SpriteConfig.Instance?.SetElementSprite(level, icon, null);
        TextConfig.SetSnacksTerm(nameLab, level);
        TextConfig.Instance?.SetLevelText(lvLab, level);
    }

    public void OnClick() => Close();

    public override void OnShow()
    {
        base.OnShow();
        AudioManager.PlayClip(AudioManager.Clip.获得物品);
    }

    // A second snack may come while the window is still open.
    public override void RefreshView() => UpdateView((int)ViewData!);
}
