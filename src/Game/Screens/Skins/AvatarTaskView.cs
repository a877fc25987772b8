using System.Globalization;

namespace NibbleNook.Screens.Skins;

/// <summary>The first task of a kind whose reward has not been taken: how many skins it wants, and what it pays.</summary>
public sealed class AvatarTaskView : GameBehaviour
{
    private const int InCoins = 0, InDiamonds = 1;

    public AvatarType type;
    [Required] public Text completed_Text = null!, des_text = null!, reward_Text = null!;
    [Required] public Image rewardtype_image = null!;

    /// <summary>Coins, then diamonds.</summary>
    [Required] public Sprite[] rewardTypeSprites = [];

    /// <summary>Greys the claim button while the task is not done.</summary>
    [Required] public GreySpriteToggle spriteToggle = null!;

    [Inject] private AvatarComponent avatarComponent { get; set; } = null!;

    /// <summary>The task shown; null once the kind has none left.</summary>
    public AvatarTaskInfo? cfg { get; private set; }

    public void UpdateView()
    {
        cfg = Tables.SkinTasks.FirstOrDefault(task => task.Type == (int)type && !avatarComponent.IsTaskFinished(task.id));
        if (cfg is null)
        {
            SceneObject.SetActive(false);
            return;
        }

        var owned = avatarComponent.GetOwendCount(type);
        completed_Text.Value = string.Create(CultureInfo.InvariantCulture, $"{owned}/{cfg.Count}");
        des_text.SetTerm(cfg.Des_keys);
        var inCoins = cfg.RewardType == InCoins;
        rewardtype_image.Sprite = rewardTypeSprites[inCoins ? InCoins : InDiamonds];
        reward_Text.Value = inCoins ? Extend.NumberToString(cfg.Num) : cfg.Num.ToString(CultureInfo.InvariantCulture);
        SceneObject.SetActive(true);
        spriteToggle.Value = !avatarComponent.CanFinishTask(cfg.id);
    }

    [ListenEventType(AvatarEvent.OnGetReward)]
    public void OnGetReward(AvatarType kind)
    {
        if (kind == type)
            UpdateView();
    }

    [ListenEventType(AvatarEvent.OnAddAvatar)]
    public void OnAddAvatar(AvatarData data)
    {
        if (data.Type == type)
            UpdateView();
    }

    /// <summary>Claims the task shown, which does nothing until it is done.</summary>
    public void OnClickBtn()
    {
        if (cfg is not null)
            avatarComponent.GetReward(cfg.id);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        UpdateView();
    }
}
