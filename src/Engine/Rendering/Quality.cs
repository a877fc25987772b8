using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>
/// How finely the drawing works where it cannot simply copy pixels: what is scaling or turning is resampled by the
/// nearest pixel, linearly or by a cubic filter, and lines are smoothed above the lowest level.
/// </summary>
public static class Quality
{
    private static readonly AppLocal<int> Current = new(() => 1);

    private static readonly IReadOnlyList<SKSamplingOptions> Resamplings =
        [new(SKFilterMode.Nearest), new(SKFilterMode.Linear), new(SKCubicResampler.Mitchell)];

    /// <summary>The levels, lowest first.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Low", "Medium", "High"];

    /// <summary>The index of the current level; a value beyond the levels is taken as the nearest one.</summary>
    public static int Level
    {
        get => Current.Value;
        set => Current.Value = Math.Clamp(value, 0, Names.Count - 1);
    }

    internal static SKSamplingOptions ResamplingAt(int level) => Resamplings[level];

    internal static bool SmoothsLines => Level > 0;
}
