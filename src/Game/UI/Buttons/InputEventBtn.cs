namespace NibbleNook.UI.Buttons;

/// <summary>Makes its object's button raise an event.</summary>
public sealed class InputEventBtn : GameBehaviour
{
    [Required] public InputEvent inputEvent;

    protected override void OnCreate()
    {
        base.OnCreate();
        GetComponent<Button>()?.OnClick.Add(() => Dispatch(inputEvent));
    }
}
