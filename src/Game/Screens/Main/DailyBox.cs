namespace NibbleNook.Screens.Main;

/// <summary>The gift that leads to the daily paper. It goes once the player has seen the paper, by whichever way.</summary>
public sealed class DailyBox : GameBehaviour
{
    [ListenEventType(UIEvent.OnOpenUI)]
    private void OnOpenView(UIWindow window)
    {
        if (window.Type == WindowType.DailyPaper)
            SceneObject.SetActive(false);
    }
}
