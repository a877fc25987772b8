namespace NibbleNook.UI.Windows;

/// <summary>A click on it closes the window that it is in or, if it is in none, the current one.</summary>
public sealed class UICloseBtn : Behaviour, IClickReceiver
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (SceneObject.GetComponentInParents<UIWindow>() is { } window)
            window.Close();
        else
            UIManager.Instance?.Back();
    }
}
