/*
 * Checks the day's remaining time each frame, shows its view only near the end, and rewrites the
 * label only when the rounded second changes.
 */
using System.Globalization;

namespace NibbleNook.Screens.Main;

/// <summary>Counts down the last seconds of the day.</summary>
public sealed class DayTimeCounter : GameBehaviour
{
    private const float CountedSeconds = 5;

    [Required] public SceneObject view = null!;
    [Required] public Text timer_lab = null!;

    private float shownSecond = -1;

    [Inject] private GameModel GameModel { get; set; } = null!;

    protected override void OnFrame()
    {
        var left = GameModel.DayTimeRemaining;
        view.SetActive(left is > 0 and <= CountedSeconds);
        // Halves round up, so 4.5 reads "05", while 0.4 already reads "00".
        if (view.Active && MathF.Round(left, MidpointRounding.AwayFromZero) is var second && second != shownSecond)
            (shownSecond, timer_lab.Value) = (second, second.ToString("00", CultureInfo.InvariantCulture));
    }
}
