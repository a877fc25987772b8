using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Takes an image through a list of colours.</summary>
[RequireComponents(typeof(Image))]
public class TweenQueueColor : TweenQueueColorBase<Image>
{
    private Image? _targetComponent;

    /// <summary>With nothing to colour, nothing is.</summary>
    protected override void SetValue(Color value) => _targetComponent?.Color = value;

    /// <summary>Colours the image that the tween was created beside.</summary>
    protected override void OnBegin()
    {
        base.OnBegin();
        _targetComponent = Component;
    }
}
