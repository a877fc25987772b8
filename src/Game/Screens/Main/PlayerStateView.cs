/*
 * Keeps the level and day labels in step with their models through change handlers, and works out
 * the clock anew each frame from the share of the day that is left.
 */
using System.Globalization;

namespace NibbleNook.Screens.Main;

/// <summary>Shows the player's level, the day, and the shop's clock, which runs from six in the morning to midnight.</summary>
public sealed class PlayerStateView : GameBehaviour
{
    private const float OpeningSecond = 6 * TimeUtil.SecondsForOneHour, OpenSeconds = 18 * TimeUtil.SecondsForOneHour;
    private const float DegreesPerDay = 720;

    [Required] public Text lab_level = null!;
    [Required] public Text lab_day = null!;
    [Required] public Text lab_time = null!;

    /// <summary>The hour hand.</summary>
    [Required] public Transform clockPointer = null!;

    private int shownMinute = -1;

    [Inject] private GameModel GameModel { get; set; } = null!;

    [Inject] private StateModel StateModel { get; set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        StateModel.Level.OnChange += ShowLevel;
        GameModel.Day.OnChange += ShowDay;
        // Draws the present values without waiting for a first change.
        ShowLevel(StateModel.Level);
        ShowDay(GameModel.Day);
    }

    protected override void OnFrame()
    {
        // With half the day left this gives 0.5 * 18 + 6 = 15 hours, so the label reads "15:00
        // pm". With none left it gives 24 hours, whose Hours part is 0, and the label reads "00:00
        // am".
        var second = (1 - GameModel.DayPrecent) * OpenSeconds + OpeningSecond;
        // The hand circles twice a day; at 15 hours the angle is (1 - 15/24) * 720 = 270 degrees.
        clockPointer.LocalEulerAngles = new Vector3(0, 0, (1 - second / TimeUtil.SecondsForOneDay) * DegreesPerDay);

        var time = TimeSpan.FromSeconds(second);
        // The hand moves each frame, but the text is built only when the minute changes.
        if ((int)time.TotalMinutes == shownMinute)
            return;

        shownMinute = (int)time.TotalMinutes;
        lab_time.Value = string.Create(
            CultureInfo.InvariantCulture, $"{time.Hours:00}:{time.Minutes:00} {(time.Hours > 11 ? "pm" : "am")}");
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The models' events would otherwise go on calling into a destroyed view.
        StateModel.Level.OnChange -= ShowLevel;
        GameModel.Day.OnChange -= ShowDay;
    }

    private void ShowLevel(int level) => TextConfig.Instance?.SetLevelText(lab_level, level);

    private void ShowDay(int day) => lab_day.Value = string.Create(CultureInfo.InvariantCulture, $"Day{day}");
}
