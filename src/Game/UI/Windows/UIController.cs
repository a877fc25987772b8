namespace NibbleNook.UI.Windows;

/// <summary>Opens a feature's window when the shop calls for it. The <see cref="UIManager"/> makes one of each class.</summary>
public abstract class UIController : GameBehaviour
{
    /// <inheritdoc cref="UIManager.ShowView(WindowType, object)"/>
    public static UIWindow? ShowWindow(WindowType type, object? arg = null) => UIManager.Instance?.ShowView(type, arg);
}
