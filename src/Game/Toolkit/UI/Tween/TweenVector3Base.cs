namespace Quon.UI.Tween;

/// <summary>A tween of a 3-vector; an ease that overshoots carries it past its ends.</summary>
public abstract class TweenVector3Base<TComponent> : TweenBase<Vector3, TComponent>
    where TComponent : class
{
    public override Vector3 Evaluate(float factor) => From * (1 - factor) + To * factor;
}
