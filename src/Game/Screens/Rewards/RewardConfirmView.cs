using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Rewards;

/// <summary>
/// Announces rewards one after another, and offers to double coins and diamonds. Each stays in the
/// <see cref="Simulation.Rewards.RewardComponent"/>'s queue until it is paid, so none is lost with the window or the run.
/// </summary>
public sealed class RewardConfirmView : UIWindow
{
    private const float PunchSeconds = 0.3f;

    /// <summary>The place of the right one of two icons or buttons.</summary>
    private static readonly Vector3 Aside = new(160, 0, 0);

    [Required] public Text desText = null!;
    [Required] public Image icon1 = null!;
    [Required] public Image icon2 = null!;
    [Required] public Button normalBtn = null!;
    [Required] public Button freeBtn = null!;

    /// <summary>Stands between the two icons of a doubled reward.</summary>
    [Required] public SceneObject addText = null!;

    /// <summary>Marks an offer whose advert need not be watched to its end.</summary>
    [Required] public SceneObject flag_5s = null!;

    /// <summary>Those that come after the one on the screen.</summary>
    private readonly Queue<RewardData> rewards = [];
    private RewardData? cur_reward;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    public void SetData(RewardData reward) => rewards.Enqueue(reward);

    public void ShowNextReward()
    {
        if (!rewards.TryDequeue(out cur_reward))
        {
            base.Close();
            return;
        }

        Describe(cur_reward, isDoubled: false);

        // A punch that began during another would come to rest too large.
        Tweens.Kill(icon1.Transform, complete: true);
        icon1.Transform.TweenPunchScale(Vector3.One, PunchSeconds, vibrato: 1, elasticity: 1);

        var canDouble = cur_reward is { CanDouble: true, type: RewardType.Dimond or RewardType.Glod }
            && IsOwed(cur_reward) && ADInterface.Instance?.IsRewardedVideoReady() == true;
        OfferDoubling(canDouble);
        flag_5s.SetActive(canDouble && cur_reward.type == RewardType.Dimond);
        if (canDouble)
            ADReadyEvent.Report(OfferName(cur_reward));
    }

    /// <summary>Buffs and boxes are left for the main screen, where they can be seen to arrive.</summary>
    public void OnConfirm()
    {
        if (cur_reward is { type: RewardType.Dimond or RewardType.Glod or RewardType.Avatar } && IsOwed(cur_reward))
            RewardComponent.ConfirmReward(cur_reward);
        ShowNextReward();
    }

    public void DoubleReward()
    {
        if (cur_reward is { type: RewardType.Glod } coins)
            ADInterface.Instance?.ShowRewardedVideo(OfferName(coins), () => OnAdvertSeen(coins));
        else if (cur_reward is { type: RewardType.Dimond } diamonds)
            ADInterface.Instance?.ShowInterstitial(OfferName(diamonds), () => OnAdvertSeen(diamonds));
    }

    public void GetDouble()
    {
        if (cur_reward is null)
            return;

        cur_reward.value *= 2;
        Describe(cur_reward, isDoubled: true);
        OfferDoubling(false);
    }

    public override void OnShow()
    {
        AudioManager.PlayClip(AudioManager.Clip.获得物品);
        if (ViewData is RewardData reward)
            SetData(reward);
        ShowNextReward();
    }

    public override void Close() => OnConfirm();

    public override void OnClose()
    {
        base.OnClose();
        rewards.Clear();
        cur_reward = null;
    }

    private static string OfferName(RewardData reward) => $"DoubleReward,{reward.source},{reward.type}";

    private static void ShowIcon(Image icon, RewardData reward, Vector3 place)
    {
        RewardTypeConfig.Instance?.SetRewardSprite(icon, reward);
        icon.UseNaturalSize();
        icon.Transform.LocalPosition = place;
    }

    /// <summary>Whoever has queued a reward may also confirm it, and then it is only announced here.</summary>
    private bool IsOwed(RewardData reward) => RewardComponent.rewards.Contains(reward);

    private void Describe(RewardData reward, bool isDoubled)
    {
        TextConfig.Instance?.SetRewardDes(desText, reward);
        ShowIcon(icon1, reward, isDoubled ? -Aside : Vector3.Zero);
        ShowIcon(icon2, reward, Aside);
        icon2.SceneObject.SetActive(isDoubled);
        addText.SetActive(isDoubled);
    }

    private void OfferDoubling(bool isOffered)
    {
        freeBtn.SceneObject.SetActive(isOffered);
        normalBtn.Transform.LocalPosition = isOffered ? Aside : Vector3.Zero;
    }

    /// <summary>An advert's result comes some frames late. If its reward has gone by then, the other half follows it.</summary>
    private void OnAdvertSeen(RewardData reward)
    {
        if (reward == cur_reward && IsOwed(reward))
            GetDouble();
        else
            RewardComponent.ConfirmReward(new RewardData(reward.source, reward.type, reward.value));
    }

    [ListenEventType(RewardEvent.OnHandleReward)]
    private void OnRewardPaid(RewardData reward)
    {
        if (reward == cur_reward)
            OfferDoubling(false);
    }
}
