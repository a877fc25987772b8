using Quon.Maths;
using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>
/// Moves the target along a smooth path through a list of keys, one equal share of the pass from each key to the
/// next. The keys lie in the world, or, without <see cref="WorldSpace"/>, within the tween's own object's parent.
/// </summary>
[RequireComponents(typeof(Transform))]
public class TweenCurve : TweenQueueVector3Base<Transform>
{
    private const double AtTheEnd = 1e-6;

    public bool WorldSpace;

    /// <summary>Backward travel counts the steps from the end, so each lands on the step of the same forward factor.</summary>
    public override void CurrentRange(float factor)
    {
        if (!HasKeys)
            return;
        CurrentIndex = Math.Max(0, IsPlayBackword
            ? Params!.Count - 2 - (int)((1 - factor) / Share)
            : (int)(factor / Share));
    }

    public override float CurrentFactor(float factor)
    {
        if (Math.Abs((double)factor - 1) < AtTheEnd)
            return 1;
        var share = Params is { Count: >= 2 } ? Share : 1;
        while (factor >= share)
            factor -= share;
        return factor / share;
    }

    /// <summary>The point on the path; with no keys at all, the target stays where it is.</summary>
    public override Vector3 Evaluate(float factor)
    {
        if (Params is not { Count: > 0 })
            return Target.Transform.Position;
        CurrentRange(factor);
        return CaculateCurrentValue(CurrentIndex, CurrentFactor(factor));
    }

    /// <summary>Adds where the tween's own object stands in the world as the last key, whatever the space of the keys.</summary>
    public virtual void InsertPos() => (Params ??= []).Add(Transform.Position);

    /// <summary>Places the target in the world.</summary>
    protected override void SetValue(Vector3 value) => Target.Transform.Position = value;

    /// <summary>
    /// The point <paramref name="t"/> of the way along the step from key <paramref name="index"/>, in the world. The
    /// path is affine in its keys, so the point is mapped through the parent rather than every key.
    /// </summary>
    protected Vector3 CaculateCurrentValue(int index, float t)
    {
        var point = CatmullRom.OnKeys(Params!, index, t);
        return !WorldSpace && Transform.Parent is { } parent ? parent.ToWorld(point) : point;
    }
}
