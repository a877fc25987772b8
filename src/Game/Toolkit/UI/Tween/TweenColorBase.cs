namespace Quon.UI.Tween;

/// <summary>A tween of a colour, channel by channel; an ease that overshoots carries it past its ends.</summary>
public abstract class TweenColorBase<TComponent> : TweenBase<Color, TComponent>
    where TComponent : class
{
    public override Color Evaluate(float factor) => Color.Lerp(From, To, factor);
}
