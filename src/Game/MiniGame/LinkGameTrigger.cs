namespace NibbleNook.MiniGame;

/// <summary>Offers the link-up game for a while, with a button to take it up.</summary>
public sealed class LinkGameTrigger : UIBehaviour
{
    /// <summary>The offer and its start button.</summary>
    [Required] public SceneObject view = null!;

    /// <summary>The seconds of game time for which the offer stands.</summary>
    public float show_time = 15;

    private Routine? lapse;

    [ListenEventType(GameEvent.OnLinkGameOpen)]
    public void OnLinkGameOpen()
    {
        view.SetActive(true);
        view.Transform.SiblingIndex = view.Transform.Parent?.Children.Count - 1 ?? 0;
        AnalysisManager.Instance.Event("UI_Interview", "Type", "小游戏选择是否开始");
        lapse?.Stop();
        lapse = StartRoutine(Lapse());
    }

    public void OnClickStart()
    {
        view.SetActive(false);
        LinkGameManager.Ins?.StartLinkGame();
    }

    private IEnumerator<Wait> Lapse()
    {
        // Like the rest of the game's flow, the offer waits while the tutorial has something on the screen, and it
        // lies on the main screen, so a window over it would hide it for as long as it stands.
        for (var left = show_time; left > 0;)
        {
            yield return Wait.NextFrame;
            if (!GuideView.IsGuiding && UIManager.CurrentWindowType == WindowType.Main)
                left -= Time.Delta;
        }

        if (!view.Active)
            yield break;
        view.SetActive(false);
        LinkGameManager.Ins?.ResetGame();
    }
}
