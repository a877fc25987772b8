namespace NibbleNook.UI.Windows;

/// <summary>Knows which windows are open. The main one lies under the rest, and each return to it confirms rewards.</summary>
public sealed class UIManager : GameBehaviour
{
    private static readonly AppLocal<UIManager?> Local = new();

    /// <summary>The open windows, the lowest first.</summary>
    private readonly List<WindowType> stack = [];

    public static UIManager? Instance => Local.Value.IsAlive() ? Local.Value : null;

    public static WindowType CurrentWindowType => Instance?.stack is [.., var top] ? top : WindowType.None;

    [Inject] private RewardComponent rewardComponent { get; set; } = null!;

    /// <summary>Opens a window, or brings it to the top.</summary>
    public void ShowView(WindowType type)
    {
        if (stack.Count == 0)
        {
            stack.Add(WindowType.Main);
            rewardComponent.ConfirmAllRewards();
        }

        if (type != WindowType.Main)
        {
            stack.Remove(type);
            stack.Add(type);
        }
    }

    public void CloseView(WindowType type)
    {
        if (type != WindowType.Main && stack.Remove(type) && CurrentWindowType == WindowType.Main)
            rewardComponent.ConfirmAllRewards();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
    }

    protected override void OnBegin() => ShowView(WindowType.Main);
}
