namespace NibbleNook.UI.Windows;

/// <summary>The bar above the current window, with the way back.</summary>
public sealed class TopBarView : GameBehaviour
{
    /// <summary>The identity of whichever button leaves the current window.</summary>
    public const string CloseKey = "CloseBtn";

    public Canvas? canvas;
    [Required] public SceneObject root = null!;
    [Required] public SceneObject closeBtn = null!;

    public void Back() => UIManager.Instance?.Back();

    [ListenEventType(UIEvent.OnCurrentUIChange, int.MaxValue)]
    public void UpdateState(UIWindow window)
    {
        // A window that opened another while it was being shown is announced last, though it lies below.
        if (canvas is null || window != UIManager.CurrentWindow)
            return;

        root.SetActive(window.isShowTopBar);
        if (window.isShowTopBar)
            canvas.SortingOrder = window.sortingOrder + 1;
        if ((window.isShowTopBar ? closeBtn : window.close?.SceneObject) is { } wayOut)
            IdentityManager.Instance.ReigsterIdentity(CloseKey, wayOut);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        root.SetActive(false);
    }
}
