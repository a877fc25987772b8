namespace NibbleNook.Screens.Levels;

/// <summary>Celebrates the player's new level, and hands out what it brings.</summary>
public sealed class LevelUpView : UIWindow
{
    private const int CoinsItem = 0, ShelfItem = 1, TableItem = 2, SkinItem = 3, Items = 4;

    [Required] public Text levelLab = null!;
    [Required] public Text startLevel = null!;
    [Required] public Text endLevel = null!;

    /// <summary>The way through a block of levels.</summary>
    [Required] public Slider slider = null!;
    [Required] public Transform startPos = null!;
    [Required] public Transform endPos = null!;
    [Required] public Transform pointRoot = null!;

    /// <summary>Copied to each level on the bar that brings diamonds.</summary>
    [Required] public SceneObject rewardPoint = null!;

    /// <summary>For coins, shelf slots, table cells and a skin.</summary>
    public LevelUpRewardItemView[] items = [];

    /// <summary>The levels in a block.</summary>
    public int levelRange = 8;

    /// <summary>Stands in for <see cref="startLevel"/> in the first block, since no player is ever at level 0.</summary>
    [Required] public SceneObject startLine = null!;
    [Required] public ClipPlayer fanfare = null!;

    /// <summary>The level whose rewards were handed out last.</summary>
    private int shownLevel;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    [Inject] private AvatarComponent AvatarComponent { get; set; } = null!;

    [Inject] private StateModel statemodel { get; set; } = null!;

    public static void SetLevelText(Text label, int level) => TextConfig.Instance?.SetLevelText(label, level);

    public void SetSlider(int curLv)
    {
        var levels = Tables.PlayerLevels;
        slider.SceneObject.SetActive(curLv < levels.Count);
        if (curLv >= levels.Count)
            return;

        var start = curLv / levelRange * levelRange;
        var end = Math.Min(levels.Count, start + levelRange);
        slider.Value = PlaceOf(curLv);
        SetLevelText(startLevel, start);
        SetLevelText(endLevel, end);
        startLevel.SceneObject.SetActive(start > 0);
        startLine.SetActive(start == 0);

        pointRoot.DestoryAllChild();
        foreach (var level in levels.Where(level => level.id > start && level.id <= end && level.DiamondsReward > 0))
        {
            var marker = rewardPoint.Copy(pointRoot);
            marker.Transform.Position = Vector3.Lerp(startPos.Position, endPos.Position, PlaceOf(level.id));
            marker.SetActive(true);
            SetLevelText(marker.GetComponentInChildren<Text>()!, level.id);
        }

        float PlaceOf(int level) => (float)(level - start) / (end - start);
    }

    /// <summary>Shows and queues the rewards of the player's level, again at each call.</summary>
    public void SetRewards()
    {
        var level = Tables.PlayerLevels.Row(statemodel.Level);
        if (level.DiamondsReward > 0)
        {
            RewardComponent.levelDiamonds.Add(level.id);
            AnalysisManager.Instance.Event("TaskGiftGet");
        }

        List<RewardData> rewards = [];
        Include(items[CoinsItem], RewardType.Glod, level.GoldRewards);
        Include(items[ShelfItem], RewardType.ShelfSlot, level.ShelfField);
        Include(items[TableItem], RewardType.TableSlot, level.SyntheticField);
        items[SkinItem].SceneObject.SetActive(level.SkinID > 0);
        if (level.SkinID > 0)
        {
            AvatarComponent.UnLockAvatar(level.SkinID);
            items[SkinItem].ShowSkin(level.SkinID);
        }

        RewardComponent.AddRewards(rewards);
        RewardComponent.GiveLvUpDiamond();

        void Include(LevelUpRewardItemView item, RewardType type, double amount)
        {
            item.SceneObject.SetActive(amount > 0);
            if (amount <= 0)
                return;

            rewards.Add(new RewardData(RewardSource.LevelUp, type, amount));
            item.ShowReward(rewards[^1]);
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        PresentNewLevel();
    }

    public override void RefreshView()
    {
        base.RefreshView();

        // For a level that is reached while the window is open, it is only refreshed.
        PresentNewLevel();

        // The rewards' own window covers this one as it opens, so the fanfare is played whenever it comes into sight.
        if (UIManager.CurrentWindow == this)
            fanfare.Play(fanfare.Clips.DefaultClip.Name);
    }

    protected override void Validate()
    {
        base.Validate();
        if (items.Length != Items || levelRange < 1)
            throw new InvalidOperationException($"A LevelUpView needs {Items} items, and a levelRange of 1 or more.");
    }

    private void PresentNewLevel()
    {
        if (shownLevel == statemodel.Level)
            return;

        shownLevel = statemodel.Level;
        SetLevelText(levelLab, shownLevel);
        SetSlider(shownLevel);
        SetRewards();
        AudioManager.PlayClip(AudioManager.Clip.玩家升级);
        AnalysisManager.Instance.Event("Level", "Level", shownLevel);
    }
}
