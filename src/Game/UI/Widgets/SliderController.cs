namespace NibbleNook.UI.Widgets;

/// <summary>Holds a number, and tells what a template has bound to it of each change.</summary>
public sealed class SliderController : Behaviour
{
    public readonly CallList<float> onValueChanged = new();

    public float Value
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            onValueChanged.Invoke(value);
        }
    }
}
