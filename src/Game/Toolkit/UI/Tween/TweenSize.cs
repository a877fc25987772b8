using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves the size that a rectangle adds to its anchors' span.</summary>
[RequireComponents(typeof(UIRect))]
public class TweenSize : TweenVector2Base<UIRect>
{
    /// <summary>Starts from the default settings, to <paramref name="to"/> as it is.</summary>
    public static TweenSize Begin(SceneObject go, Vector2 to, float duration)
    {
        var tween = go.GetComponent<TweenSize>() ?? go.AddComponent<TweenSize>();
        tween.Reset();
        tween.Target = go;
        tween.From = tween.Component?.SizeBeyondAnchors ?? Vector2.Zero;
        tween.To = to;
        tween.Duration = duration;
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Component?.SizeBeyondAnchors ?? Vector2.Zero;

    public override void SetNowTo() => To = Component?.SizeBeyondAnchors ?? Vector2.Zero;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    protected override void SetValue(Vector2 value) => Component?.SizeBeyondAnchors = value;
}
