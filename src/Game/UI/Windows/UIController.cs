namespace NibbleNook.UI.Windows;

/// <summary>Opens a feature's window when the shop calls for it. The <see cref="UIManager"/> makes one of each class.</summary>
public abstract class UIController : GameBehaviour
{
    /// <inheritdoc cref="UIManager.ShowView(WindowType, object)"/>
    /// <returns>Null also while the tutorial shows something: the window then waits for it to end on the main screen.</returns>
    public static UIWindow? ShowWindow(WindowType type, object? arg = null)
    {
        // The tutorial's mask lies over every window, so one that opened by itself would cover the tutorial's next target.
        if (GuideView.IsGuiding)
        {
            UIManager.Instance?.AddActionOnBackMainUI(() => ShowWindow(type, arg));
            return null;
        }

        return UIManager.Instance?.ShowView(type, arg);
    }
}
