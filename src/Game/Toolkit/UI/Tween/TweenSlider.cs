using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves a slider's value.</summary>
[RequireComponents(typeof(Slider))]
public class TweenSlider : TweenFloatBase<Slider>
{
    /// <summary>Moves the slider on <paramref name="go"/> to <paramref name="to"/>, kept within its range, with the tween's own settings.</summary>
    public static TweenSlider Begin(SceneObject go, float to, float duration)
    {
        var tween = go.GetComponent<TweenSlider>() ?? go.AddComponent<TweenSlider>();
        tween.Target = go;
        tween.Component = go.GetComponent<Slider>();
        tween.From = tween.Component?.Value ?? 0;
        tween.To = tween.Component is { } slider ? Math.Clamp(to, slider.Min, Math.Max(slider.Min, slider.Max)) : to;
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
