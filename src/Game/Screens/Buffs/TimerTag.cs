namespace NibbleNook.Screens.Buffs;

/// <summary>The tags on which buffs count down: a label, and the parent that it lies on.</summary>
internal static class TimerTag
{
    /// <returns>Whether any time is left. If not, the tag is hidden.</returns>
    public static bool ShowTimeLeft(this Text label, float seconds)
    {
        var isRunning = seconds > 0;
        label.Transform.Parent?.SceneObject.SetActive(isRunning);
        if (isRunning)
            label.Value = TimeUtil.ToTimeString(seconds);
        return isRunning;
    }
}
