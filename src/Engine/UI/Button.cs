/*
 * Passes a pointer click on to the OnClick calls, only while Interactable holds.
 */
namespace NibbleNook.Engine.UI;

public sealed class Button : Control, IClickReceiver
{
    public CallList OnClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick.Invoke();
    }
}
