using System.Globalization;
using NibbleNook.Platform.Links;
using NibbleNook.Screens.Share;

namespace NibbleNook.Screens.Settings;

/// <summary>
/// Asks for a rating once a day until the player has given one, after the first snack of level 10 or a share. Fewer
/// than four stars bring up the ways to tell us more; four or five, the game's page in the store.
/// </summary>
public sealed class MarkView : GameBehaviour
{
    /// <summary>The first snack level that earns a player's opinion.</summary>
    private const int FirstAskingLevel = 10;

    private const int LeastStarsForTheStore = 4;
    private const float PromptDelaySeconds = 1;

    [Required] public StarGroups groups = null!;
    [Required] public SceneObject mark_obj = null!;
    [Required] public SceneObject feedBack = null!;

    /// <summary>What asked for the rating last: "10L.v" or "Share".</summary>
    private string triggerType = "";

    [Inject] private StateModel stateModel { get; set; } = null!;

    [ListenEventType(GameEvent.OnElementMaxLevelUpdate, -1)]
    public void OnElementMaxLevelUpdate(int level)
    {
        if (level < FirstAskingLevel)
            return;

        triggerType = "10L.v";
        CheckState();
    }

    [ListenEventType(ShareEvent.OnShare)]
    public void OnShare()
    {
        triggerType = "Share";
        CheckState();
    }

    public void OnClickSubmit()
    {
        stateModel.IsMark.Value = true;
        if (groups.Value < LeastStarsForTheStore)
            feedBack.SetActive(true);
        else
            PlatformManager.Instance.OpenAppMarket();
        mark_obj.SetActive(false);
        ReportRating();
    }

    public void OnClickClose()
    {
        mark_obj.SetActive(false);
        ReportRating();
    }

    public void OnStarsChange()
    {
    }

    protected override void OnBegin() => mark_obj.SetActive(false);

    private async void CheckState()
    {
        if (stateModel.IsMark || stateModel.IsMarkShowed)
            return;

        stateModel.IsMarkShowed.Value = true;
        AnalysisManager.Instance.Event("UI_Interview", "Type", "Rate");
        await Wait.RealSeconds(PromptDelaySeconds);

        // It would lie over what the tutorial points at.
        while (this.IsAlive() && GuideView.IsHoldingBack)
            await Wait.RealSeconds(PromptDelaySeconds);
        if (this.IsAlive())
            mark_obj.SetActive(true);
    }

    private void ReportRating() => AnalysisManager.Instance.Event(
        "Rate", "Type", triggerType, "Star", groups.Value.ToString(CultureInfo.InvariantCulture));
}
