namespace Quon.UI.Tween;

/// <summary>A queue of colours; between keys it blends without clamping.</summary>
public abstract class TweenQueueColorBase<TComponent> : TweenQueueBase<Color, TComponent>
    where TComponent : class
{
    public override Color Evaluate(float factor)
    {
        CurrentRange(factor);
        var along = CurrentFactor(factor);
        return Color.Lerp(CurrentFrom, CurrentTo, along);
    }
}
