namespace Quon.UI.Tween;

/// <summary>
/// Moves one tint of a control, the one it shows in the state that <see cref="ColorBlockType"/> names. The control
/// is the first on the tween's object, found at its first frame.
/// </summary>
public class TweenColorBlock : TweenColorBase<NibbleNook.Engine.Scene.Component>
{
    public ColorBlockType ColorBlockType;

    private NibbleNook.Engine.UI.Control? _targetComponent;

    public override void SetNowFrom() => From = Now;

    public override void SetNowTo() => To = Now;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    /// <summary>Writes the whole block back with the one tint replaced; an unknown tint leaves it as it was.</summary>
    protected override void SetValue(Color value)
    {
        if (_targetComponent is null)
            return;
        _targetComponent.Colors = ColorBlockType switch
        {
            ColorBlockType.NormalColor => Block with { Normal = value },
            ColorBlockType.DisabledColor => Block with { Disabled = value },
            ColorBlockType.HighlightedColor => Block with { Highlighted = value },
            ColorBlockType.PressedColor => Block with { Pressed = value },
            _ => Block,
        };
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        _targetComponent = SceneObject.GetComponent<NibbleNook.Engine.UI.Control>();
    }

    /// <summary>With no control, a block of tints with every channel 0.</summary>
    private StateColors Block => _targetComponent?.Colors ?? default;

    /// <summary>The tint that <see cref="ColorBlockType"/> names; an unknown one reads the normal tint.</summary>
    private Color Now => ColorBlockType switch
    {
        ColorBlockType.DisabledColor => Block.Disabled,
        ColorBlockType.HighlightedColor => Block.Highlighted,
        ColorBlockType.PressedColor => Block.Pressed,
        _ => Block.Normal,
    };
}
