using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves a scrollbar's value.</summary>
[RequireComponents(typeof(Scrollbar))]
public class TweenScrollbar : TweenFloatBase<Scrollbar>
{
    /// <summary>Moves the scrollbar on <paramref name="go"/> to <paramref name="to"/>, kept within 0..1, with the tween's own settings.</summary>
    public static TweenScrollbar Begin(SceneObject go, float to, float duration)
    {
        var tween = go.GetComponent<TweenScrollbar>() ?? go.AddComponent<TweenScrollbar>();
        tween.Target = go;
        tween.Component = go.GetComponent<Scrollbar>();
        tween.From = tween.Component?.Value ?? 0;
        tween.To = Math.Clamp(to, 0, 1);
        tween.Duration = duration;
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Component?.Value ?? 0;

    public override void SetNowTo() => To = Component?.Value ?? 0;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    protected override void SetValue(float value) => Component?.Value = value;
}
