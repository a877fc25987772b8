using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves a sound source's volume.</summary>
[RequireComponents(typeof(SoundSource))]
public class TweenVolume : TweenFloatBase<SoundSource>
{
    /// <summary>Moves the volume of the source on <paramref name="go"/> to <paramref name="to"/>, kept within 0..1, with the tween's own settings.</summary>
    public static TweenVolume Begin(SceneObject go, float to, float duration)
    {
        var tween = go.GetComponent<TweenVolume>() ?? go.AddComponent<TweenVolume>();
        tween.Target = go;
        tween.Component = go.GetComponent<SoundSource>();
        tween.From = tween.Component?.Volume ?? 0;
        tween.To = Math.Clamp(to, 0, 1);
        tween.Duration = duration;
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Component?.Volume ?? 0;

    public override void SetNowTo() => To = Component?.Volume ?? 0;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    protected override void SetValue(float value) => Component?.Volume = value;
}
