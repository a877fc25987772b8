using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves the target's local scale.</summary>
[RequireComponents(typeof(Transform))]
public class TweenScale : TweenVector3Base<Transform>
{
    /// <summary>Starts from the default settings.</summary>
    public static TweenScale Begin(SceneObject go, Vector3 to, float duration)
    {
        var tween = go.GetComponent<TweenScale>() ?? go.AddComponent<TweenScale>();
        tween.Reset();
        tween.Target = go;
        tween.From = go.Transform.LocalScale;
        tween.To = to;
        tween.Duration = duration;
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Target.Transform.LocalScale;

    public override void SetNowTo() => To = Target.Transform.LocalScale;

    public override void SetFromNow() => Target.Transform.LocalScale = From;

    public override void SetToNow() => Target.Transform.LocalScale = To;

    protected override void SetValue(Vector3 value) => Target.Transform.LocalScale = value;
}
