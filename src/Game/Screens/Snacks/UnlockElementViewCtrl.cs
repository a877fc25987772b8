/*
 * Passes no data with the window, since UnlockElementView reads the highest level itself.
 */
namespace NibbleNook.Screens.Snacks;

/// <summary>Announces each new highest snack.</summary>
public sealed class UnlockElementViewCtrl : UIController
{
    [ListenEventType(GameEvent.OnElementMaxLevelUpdate)]
    public void OnLevelChanage() => ShowWindow(WindowType.UnLockElement);
}
