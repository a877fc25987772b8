namespace NibbleNook.UI.Buttons;

/// <summary>Reports an offer each time its object is shown.</summary>
public sealed class ADReadyEvent : Behaviour
{
    [Required] public string eventName = "";

    /// <summary>Tells analytics that the player has been offered an advert.</summary>
    public static void Report(string offer) => AnalysisManager.Instance.Event("RewardVideo", "Type", offer, "State", "Ready");

    protected override void OnActivate() => Report(eventName);
}
