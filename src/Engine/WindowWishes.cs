namespace NibbleNook.Engine;

/// <summary>How a game wants its window to be run.</summary>
/// <param name="FramesPerSecond">The rate to aim for.</param>
/// <param name="RunsInBackground">Whether frames go on while the window is minimised.</param>
/// <param name="KeepsScreenAwake">Whether the screen saver is held off.</param>
/// <param name="IsFullScreen">Whether the window fills the display.</param>
public sealed record WindowWishes(
    int FramesPerSecond = 60, bool RunsInBackground = false, bool KeepsScreenAwake = false, bool IsFullScreen = false);
