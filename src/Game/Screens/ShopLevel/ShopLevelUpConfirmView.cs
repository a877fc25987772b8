/*
 * Compares the store's current level with the one before it, in picture, name and figures. OnShow
 * reads both levels from the store and fills each side through the same Show helper. Closing the
 * window also queues a message that carries the store's level.
 */
using System.Globalization;

namespace NibbleNook.Screens.ShopLevel;

/// <summary>The store before and after its last level-up. At the first level both sides show that level.</summary>
public sealed class ShopLevelUpConfirmView : UIWindow
{
    [Required] public Image old_img = null!, new_img = null!;
    [Required] public Text old_level_lab = null!, new_level_lab = null!;
    [Required] public Text old_snack_lab = null!, old_dis_lab = null!, old_ear_lab = null!;
    [Required] public Text new_snack_lab = null!, new_dis_lab = null!, new_ear_lab = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    public override void OnShow()
    {
        base.OnShow();
        var now = StoreComponent.CurrentInfo;
        // PreviousInfo may be null; the current level then stands in, so Show always gets a level
        // to draw.
        var before = StoreComponent.PreviousInfo ?? now;
        Show(before, old_img, old_level_lab, old_snack_lab, old_dis_lab, old_ear_lab);
        Show(now, new_img, new_level_lab, new_snack_lab, new_dis_lab, new_ear_lab);
        AudioManager.PlayClip(AudioManager.Clip.引导结束);
    }

    public override void Close()
    {
        base.Close();
        // The level is read from the store at closing, not kept from OnShow.
        LanterData.instance.AddData(LanterEvent.ShopLevelUpReady, isCycle: false, isPriority: false, LanterMessage.Red,
            [StoreComponent.StoreLevel.ToString(CultureInfo.InvariantCulture)]);
    }

    private static void Show(ShopLevelData level, Image picture, Text name, Text snack, Text discount, Text earnings)
    {
        SpriteConfig.Instance?.SetSprite(picture, LoadAsset<Sprite>(level.StoreLevelInfo.Preview));
        TextConfig.Instance?.SetLevelText(name, level.Level);
        StoreLevelTexts.Show(level, snack, discount, earnings);
    }
}
