namespace NibbleNook.UI.Windows;

/// <summary>Opens a feature's window when the shop calls for it. The <see cref="UIManager"/> makes one of each class.</summary>
public abstract class UIController : GameBehaviour
{
    /// <summary>How often a held window looks again whether the first step has begun.</summary>
    private const float RecheckSeconds = 0.5f;

    /// <summary>The windows that wait for the tutorial, each once with the same view data.</summary>
    private static readonly AppLocal<HashSet<(WindowType, object?)>> Held = new(() => []);

    /// <inheritdoc cref="UIManager.ShowView(WindowType, object)"/>
    /// <returns>Null also while <see cref="GuideView.IsHoldingBack"/>: the window then opens once the player is free on the main screen.</returns>
    public static UIWindow? ShowWindow(WindowType type, object? arg = null)
    {
        if (!GuideView.IsHoldingBack)
            return UIManager.Instance?.ShowView(type, arg);

        if (Held.Value.Add((type, arg)))
            UIManager.Instance?.AddActionOnBackMainUI(() => Release(type, arg));
        return null;
    }

    private static void Release(WindowType type, object? arg)
    {
        if (UIManager.Instance is not { } windows)
            return;

        // The queue runs only while no step shows anything, so this is the moment before the first step begins.
        if (GuideView.IsHoldingBack)
        {
            windows.DoAction(() => windows.AddActionOnBackMainUI(() => Release(type, arg)), RecheckSeconds);
            return;
        }

        Held.Value.Remove((type, arg));
        windows.ShowView(type, arg);
    }
}
