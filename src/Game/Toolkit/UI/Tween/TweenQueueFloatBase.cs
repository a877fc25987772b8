namespace Quon.UI.Tween;

/// <summary>A queue of numbers; between keys it blends without clamping.</summary>
public abstract class TweenQueueFloatBase<TComponent> : TweenQueueBase<float, TComponent>
    where TComponent : class
{
    public override float Evaluate(float factor)
    {
        CurrentRange(factor);
        var along = CurrentFactor(factor);
        return CurrentFrom * (1 - along) + CurrentTo * along;
    }
}
