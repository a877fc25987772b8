namespace NibbleNook.Engine.UI;

/// <summary>Keeps at most one of its toggles on. The one that goes off is told before the one that comes on.</summary>
public sealed class ToggleGroup : Behaviour
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.FindAll(member => member != chosen))
            other.IsOn = false;
    }
}
