namespace NibbleNook.UI.Widgets;

/// <summary>Counts down on its object's label, which is hidden while no time is left.</summary>
public sealed class TimeColdDownComponent : Behaviour
{
    private const float RefreshSeconds = 1;

    /// <summary>The seconds left. They run only while the object is active.</summary>
    public float time;

    private Text text => field ??= Need<Text>();

    public void SetTime(float time) => this.time = time;

    protected override void Validate() => _ = text;

    protected override void OnActivate()
    {
        UpdateTime();
        CallRepeatedly(RefreshSeconds, RefreshSeconds, UpdateTime);
    }

    protected override void OnDeactivate() => CancelCalls(UpdateTime);

    protected override void OnFrame() => time -= Time.Delta;

    private void UpdateTime() => (text.Enabled, text.Value) = time > 0 ? (true, TimeUtil.ToTimeString(time)) : (false, "");
}
