using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Fades an image: its alpha moves, its red, green and blue stay.</summary>
[RequireComponents(typeof(Image))]
public class TweenAlpha : TweenFloatBase<Image>
{
    /// <summary>Fades the image on <paramref name="go"/> to <paramref name="to"/>, kept within 0..1, with the tween's own settings.</summary>
    public static TweenAlpha Begin(SceneObject go, float to, float duration)
    {
        var tween = go.GetComponent<TweenAlpha>() ?? go.AddComponent<TweenAlpha>();
        tween.Target = go;
        tween.Component = go.GetComponent<Image>();
        tween.From = tween.Component?.Color.A ?? 0;
        tween.To = Math.Clamp(to, 0, 1);
        tween.Duration = duration;
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Component?.Color.A ?? 0;

    public override void SetNowTo() => To = Component?.Color.A ?? 0;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    protected override void SetValue(float value)
    {
        if (Component is { } image)
            image.Color = image.Color with { A = value };
    }
}
