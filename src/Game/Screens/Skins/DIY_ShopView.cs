using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Skins;

/// <summary>A page of the skin shop: every skin of one kind, to buy and to put to use, and the kind's collection task.</summary>
public sealed class DIY_ShopView : View
{
    private const string Offer = "Skins";

    public AvatarType type;

    /// <summary>Holds the cells, in the order of the skins' numbers.</summary>
    [Required] public Transform grid = null!;

    /// <summary>A cell, with its <see cref="DIY_ShopItemView"/>.</summary>
    [Required] public SceneObject itemTemplate = null!;

    /// <summary>The kind's task row, with its <see cref="AvatarTaskView"/>. A copy goes on the page.</summary>
    [Required] public SceneObject taskTemplate = null!;

    private UIWindow? ui_parent;

    /// <summary>The cell marked as the skin in use.</summary>
    private DIY_ShopItemView? currentItem;

    [Inject] private AvatarComponent avatarComponent { get; set; } = null!;

    [Inject] private StateModel StateModel { get; set; } = null!;

    [Inject] private RewardComponent rewardComponent { get; set; } = null!;

    public void UpdateView()
    {
        var current = avatarComponent.GetCurrentAvatar(type);
        var skins = avatarComponent.GetListAvatar(type);

        // The photo window opens the shop with the skins that a photo shows.
        var highlighted = ui_parent?.ViewData as int[] ?? [];
        UpdateGird(grid, itemTemplate, skins.Count, (index, obj) =>
        {
            var (skin, cell) = (skins[index], obj.GetComponent<DIY_ShopItemView>()!);
            obj.Name = "Skin" + skin.ID.ToString(CultureInfo.InvariantCulture);
            cell.SetData(skin, OnClickSet, OnClickBuy);
            cell.SetSelect(skin == current);
            if (skin == current)
                currentItem = cell;
            cell.SetEffect(highlighted.Contains(skin.uid));
        });
    }

    [ListenEventType(AvatarEvent.OnAddAvatar)]
    public void OnEvent(AvatarData data)
    {
        if (data.Type == type)
            CellOf(data)?.UpdateView();
    }

    [ListenEventType(AvatarEvent.OnAvatarChanage)]
    public void OnAvatarChanage(AvatarData data)
    {
        if (data.Type != type)
            return;

        currentItem?.SetSelect(false);
        currentItem = CellOf(data);
        currentItem?.SetSelect(true);
    }

    /// <summary>A tap on a cell puts its skin to use, if it is owned.</summary>
    public void OnClickSet(AvatarData data)
    {
        AnalysisManager.Instance.Event("FunctionBtn", "Type", "Skin", "Data", $"{data.Type}:{data.ID.ToString(CultureInfo.InvariantCulture)}");
        if (data.state == AvatarData.State.Owned)
            avatarComponent.SelectAvatar(data.uid);
    }

    /// <summary>Pays for a skin that is for sale, by the way its row asks.</summary>
    public void OnClickBuy(AvatarData data)
    {
        if (data.state != AvatarData.State.UnLock || IsOnItsWay(data))
            return;

        var row = data.Vo;
        switch (row.BuyType)
        {
            case DIY_ShopItemView.ByCoins when StateModel.MinusMoney(row.Price):
                AddAvatar(data);
                ReportSale(data, "金币");
                break;
            case DIY_ShopItemView.ByDiamonds when StateModel.MinusDiamond(DiamondPrice(row)):
                AddAvatar(data);
                ReportSale(data, "钻石");
                StateModel.ReportDiamondsUsed("Skins:" + data.ReportedName, DiamondPrice(row));
                break;
            case DIY_ShopItemView.ByAdvert:
                ADInterface.Instance?.ShowRewardedVideo(Offer, () =>
                {
                    AddAvatar(data);
                    ReportSale(data, "视频");
                });
                break;
        }
    }

    /// <summary>Queues the skin as a reward. It is owned once that is confirmed, and until then still for sale.</summary>
    public void AddAvatar(AvatarData data)
    {
        if (data.state == AvatarData.State.UnLock && !IsOnItsWay(data))
            rewardComponent.AddReward(new RewardData(RewardSource.AvatarShop, RewardType.Avatar, data.uid));
    }

    /// <summary>Diamonds are whole: a fraction of a price is not charged.</summary>
    internal static long DiamondPrice(AvatarInfo row) => (long)row.Price;

    protected override void OnCreate()
    {
        base.OnCreate();
        taskTemplate.Copy(Transform).GetComponent<AvatarTaskView>()!.type = type;
        ui_parent = SceneObject.GetComponentInParents<UIWindow>();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (ADInterface.Instance?.IsRewardedVideoReady() == true)
            ADReadyEvent.Report(Offer);
        UpdateView();
    }

    private static void ReportSale(AvatarData data, string way) =>
        AnalysisManager.Instance.Event("SkinsOutput", "Type", data.ReportedName, "Way", way);

    /// <summary>Whether it has been paid for, and waits in the queue of rewards.</summary>
    private bool IsOnItsWay(AvatarData data) =>
        rewardComponent.rewards.Exists(reward => reward.type == RewardType.Avatar && (int)reward.value == data.uid);

    /// <summary>The cell of a skin is the child of its number.</summary>
    private DIY_ShopItemView? CellOf(AvatarData data) =>
        grid.Children.ElementAtOrDefault(data.ID - AvatarData.FirstNumber)?.GetComponent<DIY_ShopItemView>();
}
