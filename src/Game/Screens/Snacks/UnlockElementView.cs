/*
 * Takes its content from the shop component, not from window data: OnShow plays a sound and calls
 * UpdateView, which looks up the row of the highest level and derives the neighbouring levels from
 * it.
 */
namespace NibbleNook.Screens.Snacks;

/// <summary>Celebrates the highest snack, and hints at the one after it.</summary>
public sealed class UnlockElementView : UIWindow
{
    [Required] public Image curIcon = null!;

    /// <summary>One of the two snacks that have merged.</summary>
    [Required] public Image iconLeft = null!;

    /// <inheritdoc cref="iconLeft"/>
    [Required] public Image iconRight = null!;
    [Required] public Image nextIcon = null!;
    [Required] public Text eleName = null!;
    [Required] public Text eleLv = null!;

    /// <summary>The coins for the discovery, which the shop has paid already.</summary>
    [Required] public Text rewardLab = null!;
    [Required] public SliderGroup earningSlider = null!;
    [Required] public SliderGroup charmSlider = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    public void UpdateView()
    {
        // Without a row for the highest level, the window keeps whatever it showed before.
        if (Tables.Snacks[ShopComponent.MaxElementLevel] is not { id: var level } snack)
            return;

        var pictures = SpriteConfig.Instance;
        pictures?.SetElementSprite(level, curIcon, null);
        // Two snacks of one level merge into the next, so level 7 is pictured as coming from a
        // pair of level 6.
        pictures?.SetElementSprite(level - 1, iconLeft, null);
        pictures?.SetElementSprite(level - 1, iconRight, null);
        pictures?.SetElementSprite(level + 1, nextIcon, null);
        // The last level in the table has no row after it, so the hint is hidden there.
        nextIcon.SceneObject.SetActive(Tables.Snacks[level + 1] is not null);

        (earningSlider.value, charmSlider.value) = (snack.EarningUp, snack.CharmUp);
        TextConfig.Instance?.SetLevelText(eleLv, level);
        TextConfig.SetSnacksTerm(eleName, level);
        rewardLab.Value = Extend.NumberToString(snack.SanckReward);
        rewardLab.SceneObject.SetActive(snack.SanckReward > 0);
    }

    public override void OnShow()
    {
        AudioManager.PlayClip(AudioManager.Clip.玩家升级);
        UpdateView();
    }
}
