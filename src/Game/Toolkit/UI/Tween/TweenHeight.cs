using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves the height that a rectangle adds to its anchors' span; its width stays.</summary>
[RequireComponents(typeof(UIRect))]
public class TweenHeight : TweenFloatBase<UIRect>
{
    /// <summary>Starts from the default settings, to <paramref name="to"/> as it is.</summary>
    public static TweenHeight Begin(SceneObject go, float to, float duration)
    {
        var tween = go.GetComponent<TweenHeight>() ?? go.AddComponent<TweenHeight>();
        tween.Reset();
        tween.Target = go;
        tween.From = tween.Component?.SizeBeyondAnchors.Y ?? 0;
        tween.To = to;
        tween.Duration = duration;
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Component?.SizeBeyondAnchors.Y ?? 0;

    public override void SetNowTo() => To = Component?.SizeBeyondAnchors.Y ?? 0;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    protected override void SetValue(float value)
    {
        if (Component is { } rect)
            rect.SizeBeyondAnchors = rect.SizeBeyondAnchors with { Y = value };
    }
}
