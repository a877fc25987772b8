namespace NibbleNook.UI.Windows;

/// <summary>Opens a feature's window when the shop calls for it. The <see cref="UIManager"/> makes one of each class.</summary>
public abstract class UIController : GameBehaviour
{
    /// <summary>How often a held window looks again whether the first step has begun.</summary>
    private const float RecheckSeconds = 0.5f;

    /// <summary>The windows that wait for the tutorial, each once with the same view data.</summary>
    private static readonly AppLocal<HashSet<(WindowType, object?)>> Held = new(() => []);

    /// <summary>
    /// Whether a window that opens by itself must wait, since the tutorial's mask lies over every window and one would
    /// cover what the tutorial points at. The first step is waited for as a whole, from the launch on: its start
    /// already changes the table.
    /// </summary>
    public static bool IsHeldBack => GuideView.IsGuiding || IsFirstStepDue;

    private static bool IsFirstStepDue => GuideView.Instance is { } tutorial && tutorial.triggerRoot.SceneObject
        .GetComponentsInChildren<GuideTrigger>().Any(step => step.IsAlive() && step.guideStep == GuideStep.StartGuide);

    /// <inheritdoc cref="UIManager.ShowView(WindowType, object)"/>
    /// <returns>Null also while <see cref="IsHeldBack"/>: the window then opens once the player is free on the main screen.</returns>
    public static UIWindow? ShowWindow(WindowType type, object? arg = null)
    {
        if (!IsHeldBack)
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
        if (IsHeldBack)
        {
            windows.DoAction(() => windows.AddActionOnBackMainUI(() => Release(type, arg)), RecheckSeconds);
            return;
        }

        Held.Value.Remove((type, arg));
        windows.ShowView(type, arg);
    }
}
