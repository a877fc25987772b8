namespace NibbleNook.Engine.UI;

/// <summary>Sizes its object to its text: in height if the text wraps, and otherwise in width.</summary>
public sealed class TextFitter : Layout
{
    /// <summary>The size at which the object stops growing and the text starts to shrink.</summary>
    public float Limit { get; set; } = float.MaxValue;

    private Text Text => Need<Text>();

    protected internal override void Validate() => _ = Text.UIRect;

    protected override void Arrange()
    {
        var along = (int)(Text.Wrap ? Axis.Vertical : Axis.Horizontal);
        UIRect.Size = UIRect.Size.WithElement(along, Math.Min(Limit, Text.PreferredSize[along]));
    }
}
