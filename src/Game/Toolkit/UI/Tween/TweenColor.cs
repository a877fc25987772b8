using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves the colour of the object's image, picture or label, whichever it has first.</summary>
[RequireOneOfComponents(typeof(Image), typeof(TextureImage), typeof(Text))]
public class TweenColor : TweenColorBase<NibbleNook.Engine.Scene.Component>
{
    private Renderer? _targetComponent;

    /// <summary>Both ends white.</summary>
    public override void Reset()
    {
        base.Reset();
        From = Color.White;
        To = Color.White;
    }

    public override void SetNowFrom() => From = Now;

    public override void SetNowTo() => To = Now;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    protected override void SetValue(Color value) => _targetComponent?.Color = value;

    protected override void OnBegin()
    {
        base.OnBegin();
        _targetComponent = RequireOneOfComponents.Find(typeof(TweenColor), SceneObject) as Renderer;
    }

    /// <summary>With nothing to colour, every channel 0.</summary>
    private Color Now => _targetComponent?.Color ?? default;
}
