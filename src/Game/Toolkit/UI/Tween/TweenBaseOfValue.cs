namespace Quon.UI.Tween;

/// <summary>A tween between two values of one kind.</summary>
public abstract class TweenBase<TValue> : TweenBase
{
    public TValue? From;

    public TValue? To;

    /// <summary>Also empties both ends.</summary>
    public override void Reset()
    {
        base.Reset();
        From = default;
        To = default;
    }

    /// <summary>Writes a value into what the tween moves.</summary>
    protected abstract void SetValue(TValue? value);
}
