namespace NibbleNook.UI.Widgets;

/// <summary>A bar of segments that fill one after another.</summary>
public sealed class SliderGroup : Behaviour
{
    /// <summary>From 0 for all empty to 1 for all full.</summary>
    public float value;

    /// <summary>The segments, in the order in which they fill.</summary>
    public Image[] Childs = [];

    private float? _value;

    protected override void OnFrame()
    {
        if (value == _value)
            return;

        _value = value;
        for (var i = 0; i < Childs.Length; i++)
            Childs[i].FillAmount = value * Childs.Length - i;
    }
}
