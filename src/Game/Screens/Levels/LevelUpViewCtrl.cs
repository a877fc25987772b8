namespace NibbleNook.Screens.Levels;

/// <summary>Announces each new level of the player's.</summary>
public sealed class LevelUpViewCtrl : UIController
{
    [ListenEventType(GameStateEvent.OnLevelUpdate)]
    public void OnLevelUp() => ShowWindow(WindowType.LevelUp);
}
