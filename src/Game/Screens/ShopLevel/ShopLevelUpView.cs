using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.ShopLevel;

/// <summary>
/// Shows the store's levels one at a time beside the level below, starts the level-up to the next one, counts it down,
/// speeds it up and finishes it, and puts a reached level's skins back to use. Nothing else finishes a level-up.
/// </summary>
public sealed class ShopLevelUpView : UIWindow
{
    /// <summary>What one speed-up takes off the wait.</summary>
    public const int SpeedUpSeconds = 600;

    /// <summary>The diamonds that one speed-up costs.</summary>
    public const int SpeedUpPrice = 5;

    private const string AdvertName = "StoreSpeedUp";

    [Required] public Text level_lab = null!;
    [Required] public Text old_snack_lab = null!, old_dis_lab = null!, old_ear_lab = null!;
    [Required] public Text new_snack_lab = null!, new_dis_lab = null!, new_ear_lab = null!;
    [Required] public Text cost_lab = null!;

    /// <summary>Its term, set on the template, takes the snack level that must come first as "level".</summary>
    [Required] public Text unlock_lab = null!;
    [Required] public Text level_lab2 = null!;
    [Required] public Text lab_timer = null!;

    /// <summary>The face of a level that is not being built, with the skins that the level brings.</summary>
    [Required] public Transform state0 = null!;

    /// <summary>The face of the level-up that runs: the countdown and the speed-ups.</summary>
    [Required] public Transform state1 = null!;
    [Required] public Button lvup_btn = null!, lock_btn = null!, use_btn = null!, ad_btn = null!;

    /// <summary>Plays when a level-up finishes here.</summary>
    [Required] public SceneObject effect = null!;

    /// <summary>The viewed level's picture and description, on both faces.</summary>
    public Image? preview;
    public Text? des_lab;

    /// <summary>The price on the diamond speed-up, and the words that say what one speed-up takes off.</summary>
    public Text? speed_up_price_lab, speed_up_lab;

    /// <summary>Where the skin slots are; the idle face if it is not set.</summary>
    public Transform? skins;

    private int level;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [Inject] private StateModel StateModel { get; set; } = null!;

    /// <summary>The viewed store level, always one that there is.</summary>
    public int Level
    {
        get => level;
        private set => level = Math.Clamp(value, 1, StoreComponent.MaxShopLevel);
    }

    private bool IsNextLevel => Level == StoreComponent.StoreLevel + 1;

    public override void OnShow()
    {
        base.OnShow();
        effect.SetActive(false);
        Level = StoreComponent.StoreLevel + 1;
        UpdateView();
    }

    public void OnClickLeft()
    {
        Level--;
        UpdateView();
    }

    public void OnClickRight()
    {
        Level++;
        UpdateView();
    }

    /// <summary>Draws the viewed level, and counts down while it is the one being built.</summary>
    public void UpdateView()
    {
        var cur = StoreComponent.GetShopLevelData(Level)!;
        var prev = Level == 1 ? cur : StoreComponent.GetShopLevelData(Level - 1)!;
        StoreLevelTexts.Show(cur, new_snack_lab, new_dis_lab, new_ear_lab);
        StoreLevelTexts.Show(prev, old_snack_lab, old_dis_lab, old_ear_lab);
        if (preview is not null)
            SpriteConfig.Instance?.SetSprite(preview, LoadAsset<Sprite>(cur.StoreLevelInfo.Preview));
        if (des_lab is not null)
            TextConfig.SetTextTerm(des_lab, cur.StoreLevelInfo.DesKey);

        // Both faces say what the level brings, so the skins are shown before the faces part.
        var slots = (skins ?? state0).SceneObject.GetComponentsInChildren<ShopLevelAvatarIcon>(includeInactive: true);
        foreach (var (slot, skin) in slots.Zip(StoreComponent.GetStoreLevelAvatars(Level)))
            slot.SetData(skin);

        StopAllRoutines();
        if (IsNextLevel && StoreComponent.IsUpgrading)
        {
            ShowFace(running: true);

            // The first level-up is too short to be worth an advert.
            ad_btn.SceneObject.SetActive(Level != 2);
            TextConfig.Instance?.SetLevelText(level_lab2, cur.Level);
            StartRoutine(UpdateTime());
            return;
        }

        ShowFace(running: false);
        TextConfig.Instance?.SetLevelText(level_lab, cur.Level);
        var (isReached, isReady) = (Level < StoreComponent.StoreLevel + 1, IsNextLevel && StoreComponent.CanLevelUp);
        use_btn.SceneObject.SetActive(isReached);
        lvup_btn.SceneObject.SetActive(!isReached && isReady);
        lock_btn.SceneObject.SetActive(!isReached && !isReady);
        if (isReady)
            cost_lab.Value = StoreLevelTexts.Cost(prev);
        else if (!isReached)
            TextConfig.SetParam(unlock_lab, ["level", prev.MaxSnackLv.ToString(CultureInfo.InvariantCulture)]);
    }

    /// <summary>Takes ten minutes off for diamonds.</summary>
    public void SpeedUp()
    {
        if (StoreComponent.IsUpgrading && StateModel.MinusDiamond(SpeedUpPrice))
            TakeTimeOff();
    }

    /// <summary>Takes ten minutes off for an advert watched to its end.</summary>
    public void FreeSpeedUp() => ADInterface.Instance?.ShowRewardedVideo(AdvertName, TakeTimeOff);

    /// <summary>Finishes the level-up if its time is over.</summary>
    public void CheckUpgradFinish()
    {
        if (!StoreComponent.CanFinishLevelUp)
            return;

        StoreComponent.FinishLevelUp();
        effect.SetActive(true);
        AudioManager.PlayClip(AudioManager.Clip.引导结束);
        UpdateView();
        AnalysisManager.Instance.Event("StoreLevel", "State", "Success", "Level", StoreComponent.StoreLevel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lvup_btn.OnClick.Add(OnClickLevelUp);
        use_btn.OnClick.Add(OnClickUse);
        speed_up_price_lab?.Value = SpeedUpPrice.ToString(CultureInfo.InvariantCulture);
        if (speed_up_lab is not null)
            TextConfig.SetParam(speed_up_lab, ["minutes", (SpeedUpSeconds / 60).ToString(CultureInfo.InvariantCulture)]);
    }

    private void ShowFace(bool running)
    {
        state0.SceneObject.SetActive(!running);
        state1.SceneObject.SetActive(running);
    }

    private void OnClickLevelUp()
    {
        if (!StoreComponent.StartLevelUp())
            return;

        UpdateView();
        AnalysisManager.Instance.Event("StoreLevel", "State", "Show", "Level", StoreComponent.StoreLevel);
    }

    private void OnClickUse()
    {
        StoreComponent.SetSkinsByStoreLevel(Level);
        Close();
    }

    private void TakeTimeOff()
    {
        // An advert may end after the window has moved on to another level, or after the level-up has finished.
        if (!StoreComponent.IsUpgrading)
            return;

        StoreComponent.SpeedUpUpgrad(SpeedUpSeconds);
        StoreLevelTexts.ShowTimeLeft(lab_timer, StoreComponent.LevelUpTime);
        CheckUpgradFinish();
    }

    private IEnumerator<Wait> UpdateTime()
    {
        while (true)
        {
            StoreLevelTexts.ShowTimeLeft(lab_timer, StoreComponent.LevelUpTime);
            yield return Wait.Seconds(1);
            CheckUpgradFinish();
        }
    }
}
