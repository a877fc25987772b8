/*
 * Draws one store level as a card whose look depends on where that level stands against the
 * store's current one. SetLevel must come first: it fetches the level and the one below, then
 * calls UpdateView, which also runs again after each store level-up. A reached level shows only
 * its own figures, while one ahead shows them beside those of the level below, with either a price
 * or the snack level still needed.
 */
using System.Globalization;

namespace NibbleNook.Screens.ShopLevel;

/// <summary>One store level's card in the list of them all: what it brings beside the level below, and its level-up.</summary>
public sealed class ShopLevelUpItem : GameBehaviour
{
    [Required] public Text level_lab = null!;
    [Required] public Text old_cha_lab = null!, old_dis_lab = null!, old_ear_lab = null!;
    [Required] public Text new_cha_lab = null!, new_dis_lab = null!, new_ear_lab = null!;
    [Required] public Text cost_lab = null!, unlock_lab = null!, des_lab = null!;

    /// <summary>The level's picture, and the cover over a level further than the next one.</summary>
    [Required] public Image image = null!, mask = null!;
    [Required] public Button lvup_btn = null!, lock_btn = null!;

    /// <summary>
    /// Both are null until SetLevel runs; pre_info stays null if the store has no level below.
    /// </summary>
    public ShopLevelData? info, pre_info;

    protected override bool ListenEventOnlyActive => true;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    public void SetLevel(int lv)
    {
        (info, pre_info) = (StoreComponent.GetShopLevelData(lv), StoreComponent.GetShopLevelData(lv - 1));
        UpdateView();
    }

    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void UpdateView()
    {
        // A level-up may be announced before this card has been given its level.
        if (info is null)
            return;

        TextConfig.Instance?.SetLevelText(level_lab, info.Level);
        mask.SceneObject.SetActive(false);
        SpriteConfig.Instance?.SetSprite(image, LoadAsset<Sprite>(info.StoreLevelInfo.Preview));
        TextConfig.SetTextTerm(des_lab, info.StoreLevelInfo.DesKey);
        var isAhead = info.Level > StoreComponent.StoreLevel;
        foreach (var label in new[] { new_cha_lab, new_dis_lab, new_ear_lab })
            label.SceneObject.SetActive(isAhead);
        // With nothing to compare, the card's own figures go into the old labels, as the new ones
        // are hidden for a reached level.
        if (!isAhead || pre_info is null)
        {
            Show(info, old_cha_lab, old_dis_lab, old_ear_lab);
            lvup_btn.SceneObject.SetActive(false);
            lock_btn.SceneObject.SetActive(false);
            return;
        }

        // With the store at level 3, card 4 is uncovered and card 5 is covered.
        mask.SceneObject.SetActive(info.Level > StoreComponent.StoreLevel + 1);
        Show(info, new_cha_lab, new_dis_lab, new_ear_lab);
        Show(pre_info, old_cha_lab, old_dis_lab, old_ear_lab);
        // The snack level needed, like the cost, belongs to the level being left, so both are read
        // from pre_info. Reaching exactly MaxSnackLv is enough to unlock.
        var isLocked = ShopComponent.MaxElementLevel < pre_info.MaxSnackLv;
        lvup_btn.SceneObject.SetActive(!isLocked);
        lock_btn.SceneObject.SetActive(isLocked);
        if (isLocked)
            TextConfig.SetTextTerm(unlock_lab, "unlcok_shop_lab", ["level", pre_info.MaxSnackLv.ToString(CultureInfo.InvariantCulture)]);
        else
            cost_lab.Value = StoreLevelTexts.Cost(pre_info);
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // It raises the current level, whichever card was pressed; a refusal is reported by the store.
        lvup_btn.OnClick.Add(() => StoreComponent.StartLevelUp());
    }

    private static void Show(ShopLevelData level, Text charm, Text discount, Text earnings)
    {
        charm.Value = StoreLevelTexts.Charm(level);
        discount.Value = StoreLevelTexts.Discount(level);
        earnings.Value = StoreLevelTexts.Earnings(level);
    }
}
