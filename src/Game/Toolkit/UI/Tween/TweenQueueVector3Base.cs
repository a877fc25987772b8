namespace Quon.UI.Tween;

/// <summary>A queue of 3-vectors; between keys it blends without clamping.</summary>
public abstract class TweenQueueVector3Base<TComponent> : TweenQueueBase<Vector3, TComponent>
    where TComponent : class
{
    public override Vector3 Evaluate(float factor)
    {
        CurrentRange(factor);
        var along = CurrentFactor(factor);
        return CurrentFrom * (1 - along) + CurrentTo * along;
    }
}
