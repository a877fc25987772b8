/*
 * Draws the experience label and bar from the player's state, at creation and after each merge. A
 * merge sends a spark from the merged item, and the redraw waits for its landing, so the display
 * trails the state by the length of the flight.
 */
using System.Globalization;
using NibbleNook.Screens.Table;

namespace NibbleNook.Screens.Main;

/// <summary>Shows the player's experience, which grows when a merge's spark has flown to it.</summary>
public sealed class ExpView : GameBehaviour
{
    private const float FlightSeconds = 1;

    public Text? text;
    public Slider? slider;

    /// <summary>Where the sparks land.</summary>
    [Required] public Transform head = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    public void UpdateView()
    {
        // The cast drops the fraction, so 12.9 reads "12", while the bar below keeps it.
        text?.Value = ((long)stateModel.Exp.Value).ToString(CultureInfo.InvariantCulture);
        slider?.Value = (float)(stateModel.Exp / Tables.PlayerLevels.Row(stateModel.Level).exp);
    }

    [ListenEventType(ViewEvent.OnMerge)]
    public void OnValueUpdate(ElementItemView merged)
    {
        if (EffectConfig.Instance?.ExpEffect(head) is not { } spark)
        {
            // Without a spark there is no landing to wait for, so the view is redrawn at once.
            UpdateView();
            return;
        }

        spark.Transform.Position = merged.Transform.Position;
        spark.Transform.TweenLocalMove(Vector3.Zero, FlightSeconds).Then(() =>
        {
            spark.GetComponent<EffectController>()?.Finished();
            UpdateView();
            EffectConfig.Instance.ExpUpEffect(head);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateView();
    }
}
