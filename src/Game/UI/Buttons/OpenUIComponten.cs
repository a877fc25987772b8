namespace NibbleNook.UI.Buttons;

/// <summary>Names a window for players who are not members. Every player is one, so it only swallows the click.</summary>
public sealed class OpenUIComponten : GameBehaviour, IClickReceiver
{
    public WindowType type;
    public string child = "";

    [Inject] public StateModel stateModel { get; private set; } = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
    }
}
