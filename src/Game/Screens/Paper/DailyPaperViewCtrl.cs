namespace NibbleNook.Screens.Paper;

/// <summary>Leads from one day to the next, by way of the paper and a gift. Nothing else lets a new day start.</summary>
public sealed class DailyPaperViewCtrl : UIController
{
    [Inject] public CompetitorComponent competitor { get; private set; } = null!;

    [Inject] private GameModel gameModel { get; set; } = null!;

    [ListenEventType(GameModel.Event.OnDayEnd)]
    public void OnDayEnd()
    {
        var windows = UIManager.Instance!;
        if (windows.FindWindowInStack(WindowType.DailyPaper) is { } paper)
        {
            // Only a fresh opening offers the bonus.
            paper.Close();
            ShowPaper();
        }
        else
        {
            windows.AddActionOnBackMainUI(ShowPaper);
        }

        windows.AddActionOnBackMainUI(() => ShowWindow(WindowType.RandomReward, this));
        windows.AddActionOnBackMainUI(() => gameModel.NextDay());
    }

    private void ShowPaper() => ShowWindow(WindowType.DailyPaper, this);
}
