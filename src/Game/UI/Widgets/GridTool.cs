namespace NibbleNook.UI.Widgets;

/// <summary>Spaces its object's children evenly to the right of it, whenever the spacing changes.</summary>
public sealed class GridTool : Behaviour
{
    /// <summary>The distance from one child to the next.</summary>
    public float value;

    private float lastValue;

    protected override void OnFrame()
    {
        if (value == lastValue)
            return;

        lastValue = value;
        foreach (var (index, child) in Transform.Children.Index())
            child.LocalPosition = new Vector3(index * value, 0, 0);
    }
}
