using System.Globalization;

namespace NibbleNook.Screens.Buffs;

/// <summary>Announces gift boxes, coin rushes and charms over the shop, one after another.</summary>
public sealed class BuffAnimView : UIBehaviour
{
    private const string QueueId = "BuffAnim";
    private const float PauseSeconds = 0.1f;

    /// <summary>The announcement. It is shown for as long as its animator's clip lasts.</summary>
    [Required] public SceneObject animator = null!;
    [Required] public Image sprite1 = null!;

    /// <summary>The boxes' picture, and then each buff's at its id.</summary>
    [Required] public Sprite[] sprites1 = [];
    [Required] public Text count_text = null!;
    [Required] public Text name_text = null!;

    /// <summary>The ids of the buffs that wait to be announced.</summary>
    private readonly List<int> buffList = [];

    /// <summary>All the boxes that wait to be announced, as one gift.</summary>
    private RewardData? reward;
    private bool isplaying;

    private bool HasNews => reward is not null || buffList.Count > 0;

    [ListenEventType(BuffEvent.OnAddBuff)]
    [ListenEventType(BuffEvent.OnBuffUpdate)]
    public void OnGetBuff(BuffData buff)
    {
        if (buff.BuffType is BuffType.EarningsMultiplied or BuffType.SpeedMultiplied && !buffList.Contains(buff.id))
            buffList.Add(buff.id);
        ShowAnim();
    }

    [ListenEventType(RewardEvent.OnHandleReward)]
    public void OnGetReward(RewardData given)
    {
        if (given.type == RewardType.Box)
            reward = new RewardData(given.source, given.type, given.value + (reward?.value ?? 0));
        ShowAnim();
    }

    private void ShowAnim()
    {
        if (!isplaying && HasNews)
            TaskQueueManager.Instance.Enqueue(QueueId, StartAnim);
    }

    private async Task StartAnim()
    {
        isplaying = true;
        try
        {
            while (HasNews)
            {
                TakeNext();
                await PlayAnim();
            }
        }
        finally
        {
            isplaying = false;
        }
    }

    private void TakeNext()
    {
        if (reward is { } gift)
        {
            reward = null;
            Present(sprites1[0], "UI/Gifts", gift.value);
            return;
        }

        var row = Tables.Buffs.Row(buffList[0]);
        buffList.RemoveAt(0);
        Present(sprites1[row.id], row.name_keys, (int)row.Vaule + 1);
    }

    private void Present(Sprite picture, string term, double count)
    {
        sprite1.Sprite = picture;
        sprite1.UseNaturalSize();
        TextConfig.SetTextTerm(name_text, term);
        count_text.Value = string.Create(CultureInfo.InvariantCulture, $"x{count}!");
    }

    private async Task PlayAnim()
    {
        animator.SetActive(true);
        AudioManager.PlayClip(AudioManager.Clip.获得Buff);
        await Wait.RealSeconds(animator.GetComponent<Animator>()?.Current?.Clip.Length ?? 0);
        animator.SetActive(false);
        await Wait.RealSeconds(PauseSeconds);
    }
}
