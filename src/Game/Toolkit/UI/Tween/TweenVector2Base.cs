namespace Quon.UI.Tween;

/// <summary>A tween of a 2-vector; an ease that overshoots carries it past its ends.</summary>
public abstract class TweenVector2Base<TComponent> : TweenBase<Vector2, TComponent>
    where TComponent : class
{
    public override Vector2 Evaluate(float factor) => From * (1 - factor) + To * factor;
}
