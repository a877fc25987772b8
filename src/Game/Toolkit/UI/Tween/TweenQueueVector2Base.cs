namespace Quon.UI.Tween;

/// <summary>A queue of 2-vectors; between keys it blends without clamping.</summary>
public abstract class TweenQueueVector2Base<TComponent> : TweenQueueBase<Vector2, TComponent>
    where TComponent : class
{
    public override Vector2 Evaluate(float factor)
    {
        CurrentRange(factor);
        var along = CurrentFactor(factor);
        return CurrentFrom * (1 - along) + CurrentTo * along;
    }
}
