using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Fades an opacity group, and with it everything beneath it.</summary>
[RequireComponents(typeof(OpacityGroup))]
public class TweenCanvasGroupAlpha : TweenFloatBase<OpacityGroup>
{
    /// <summary>Adds a new tween each time, even beside one that is still playing.</summary>
    public static TweenCanvasGroupAlpha Begin(SceneObject go, float to, float duration)
    {
        var tween = go.AddComponent<TweenCanvasGroupAlpha>();
        tween.Target = go;
        tween.Component = go.GetComponent<OpacityGroup>();
        tween.From = tween.Component?.Opacity ?? 0;
        tween.To = Math.Clamp(to, 0, 1);
        tween.Duration = duration;
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Component?.Opacity ?? 0;

    public override void SetNowTo() => To = Component?.Opacity ?? 0;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    protected override void SetValue(float value) => Component?.Opacity = value;
}
