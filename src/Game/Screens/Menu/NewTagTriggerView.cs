namespace NibbleNook.Screens.Menu;

/// <summary>Marks the way to the menu until the player has been there. Each run shows it anew.</summary>
public sealed class NewTagTriggerView : UIBehaviour
{
    [ListenEventType(UIEvent.OnCurrentUIChange, int.MaxValue)]
    public void OnOpenView(UIWindow window)
    {
        if (window.Type == WindowType.Menu)
            SceneObject.SetActive(false);
    }
}
