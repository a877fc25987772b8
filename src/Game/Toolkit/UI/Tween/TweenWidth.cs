using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves the width that a rectangle adds to its anchors' span; its height stays.</summary>
[RequireComponents(typeof(UIRect))]
public class TweenWidth : TweenFloatBase<UIRect>
{
    /// <summary>Starts from the default settings, to <paramref name="to"/> as it is.</summary>
    public static TweenWidth Begin(SceneObject go, float to, float duration)
    {
        var tween = go.GetComponent<TweenWidth>() ?? go.AddComponent<TweenWidth>();
        tween.Reset();
        tween.Target = go;
        tween.From = tween.Component?.SizeBeyondAnchors.X ?? 0;
        tween.To = to;
        tween.Duration = duration;
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Component?.SizeBeyondAnchors.X ?? 0;

    public override void SetNowTo() => To = Component?.SizeBeyondAnchors.X ?? 0;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    protected override void SetValue(float value)
    {
        if (Component is { } rect)
            rect.SizeBeyondAnchors = rect.SizeBeyondAnchors with { X = value };
    }
}
