namespace Quon.UI.Tween;

/// <summary>A tween of a number, which never goes past its ends, whatever the ease.</summary>
public abstract class TweenFloatBase<TComponent> : TweenBase<float, TComponent>
    where TComponent : class
{
    public override float Evaluate(float factor) => From + (To - From) * Math.Clamp(factor, 0, 1);
}
