namespace Quon.UI.Tween;

/// <summary>
/// A tween through a list of keys, each step between two neighbours taking an equal share of the pass. With
/// fewer than two keys it tweens from <c>From</c> to <c>To</c> instead.
/// </summary>
public abstract class TweenQueueBase<TValue, TComponent> : TweenBase<TValue, TComponent>
    where TComponent : class
{
    private const double AtTheEnd = 1e-6;

    /// <summary>The keys, in the order of travel.</summary>
    public List<TValue>? Params;

    /// <summary>The keys of the step under way, in the direction of travel.</summary>
    protected TValue? CurrentFrom;

    /// <inheritdoc cref="CurrentFrom"/>
    protected TValue? CurrentTo;

    /// <summary>The index of <see cref="CurrentFrom"/>.</summary>
    protected int CurrentIndex;

    protected bool HasKeys => Params is { Count: >= 2 };

    /// <summary>One step's share of the factor.</summary>
    protected float Share => 1f / (Params!.Count - 1);

    /// <summary>Chooses the step that the factor lies in; a factor beyond the ends keeps to the end steps.</summary>
    public virtual void CurrentRange(float factor)
    {
        if (!HasKeys)
            return;
        var last = Params!.Count - 1;
        if (IsPlayBackword)
        {
            CurrentIndex = Math.Clamp(last - (int)((1 - factor) / Share), 1, last);
            (CurrentFrom, CurrentTo) = (Params[CurrentIndex], Params[CurrentIndex - 1]);
        }
        else
        {
            CurrentIndex = Math.Clamp((int)(factor / Share), 0, last - 1);
            (CurrentFrom, CurrentTo) = (Params[CurrentIndex], Params[CurrentIndex + 1]);
        }
    }

    /// <summary>The factor within the step under way, in the direction of travel; 1 from the end on.</summary>
    public virtual float CurrentFactor(float factor)
    {
        if (!HasKeys)
            return factor;
        var along = IsPlayBackword ? 1 - factor : factor;
        if (along >= 1 || Math.Abs((double)along - 1) < AtTheEnd)
            return 1;
        while (along >= Share)
            along -= Share;
        return along / Share;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        if (!HasKeys)
            (CurrentFrom, CurrentTo) = (From, To);
    }
}
