using Quon.Util;

namespace NibbleNook.UI.Buttons;

/// <summary>Makes its object's button open a window, unless that is still locked or has nothing to show.</summary>
public sealed class WindowOpenBtn : View
{
    /// <summary>A button for the store is not bound by itself: its template has to call <see cref="Open"/>.</summary>
    [Required] public WindowType type;

    /// <summary>The panel to choose in a window with tabs.</summary>
    public string arg = "";

    [Inject] private BuffComponent buffComponent { get; set; } = null!;

    [Inject] private UnLockComponent lockComponent { get; set; } = null!;

    [Inject] private RewardComponent rewardComponent { get; set; } = null!;

    public void Open()
    {
        if (!IsViewUnLock(type, arg) || (type == WindowType.AutoMerge && buffComponent.HasBuff(BuffType.AutoMerge)))
            return;

        if (UIManager.Instance?.ShowView(type) is UIPanel window && arg.NotNullOrEmpty())
            window.SetChildPanel(arg);
    }

    /// <summary>Whether a window and its tab may open now. If not, the player is told why.</summary>
    public bool IsViewUnLock(WindowType type, string childName)
    {
        MessageType? refusal = (type, childName) switch
        {
            (WindowType.OffLineReward, _) when rewardComponent.OffLineReward == 0 => MessageType.NoOffLineReward,
            (WindowType.Menu, "LotteryView") => UnlessOpen(UnlockType.Lottery),
            (WindowType.Menu, "BoostsView") => UnlessOpen(UnlockType.TimeMachine),
            (WindowType.ShopLevelUp, _) => UnlessOpen(UnlockType.ShopLevelUp),
            _ => null,
        };
        if (refusal is not null)
            Dispatch(GameEvent.GameMessage, refusal);
        return refusal is null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (type != WindowType.Store)
            SceneObject.GetOrAddComponent<Button>().OnClick.Add(Open);
    }

    private MessageType? UnlessOpen(UnlockType feature) => lockComponent.IsUnlock(feature) ? null : MessageType.NeedUnLock;
}
