using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>
/// Writes a label's text out: the value is the part of the text shown, from 0 for none to 1 for all. The text is
/// the one the label held when the tween first wrote, and stays so.
/// </summary>
[RequireComponents(typeof(Text))]
public class TweenText : TweenFloatBase<Text>
{
    private string? _orginText;

    public override void SetNowFrom() => From = Shown;

    public override void SetNowTo() => To = Shown;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    /// <summary>Shows the first part of the text, by text units; a value beyond 0..1 shows none or all.</summary>
    protected override void SetValue(float value)
    {
        if (Component is not { } label)
            return;
        _orginText ??= label.Value;
        var count = (int)Math.Clamp(_orginText.Length * value, 0, _orginText.Length);
        label.Value = _orginText[..count];
    }

    private float Shown => Component is { } label && _orginText is { Length: > 0 } whole
        ? (float)label.Value.Length / whole.Length
        : 1;
}
