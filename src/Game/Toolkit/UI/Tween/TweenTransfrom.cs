using Quon.Maths;
using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>
/// Poses the target between two other transforms: its position and scale along the straight line, its angles the
/// shorter way round, so 350 to 10 degrees passes through 0.
/// </summary>
[RequireComponents(typeof(Transform))]
public class TweenTransfrom : TweenBase<Transform, Transform>
{
    public bool WorldSpace;

    /// <summary>Poses the target by the factor as the clock gives it, which is 0 while the tween waits.</summary>
    public override void TweenUpdate() => SetValue(Factor());

    /// <exception cref="NotImplementedException">Always: a pose lies between two transforms and is no value of its own.</exception>
    public override Transform Evaluate(float factor) => throw new NotImplementedException("A pose is set, not evaluated.");

    public override void SetNowFrom() => From?.CopyTrans(Target.Transform, WorldSpace);

    public override void SetNowTo() => To?.CopyTrans(Target.Transform, WorldSpace);

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    /// <summary>Takes the pose of <paramref name="value"/>; with none, nothing moves.</summary>
    protected override void SetValue(Transform? value)
    {
        if (value is not null)
            Target.Transform.CopyTrans(value, WorldSpace);
    }

    /// <summary>The pose at <paramref name="value"/>; without both ends, nothing moves.</summary>
    protected virtual void SetValue(float value)
    {
        if (From is null || To is null)
            return;
        var (transform, along) = (Target.Transform, Math.Clamp(value, 0, 1));
        var (fromAngles, toAngles) = WorldSpace ? (From.EulerAngles, To.EulerAngles) : (From.LocalEulerAngles, To.LocalEulerAngles);
        var angles = MathfUtil.Clerp(fromAngles, toAngles, value);
        if (WorldSpace)
            (transform.Position, transform.EulerAngles) = (Vector3.Lerp(From.Position, To.Position, along), angles);
        else
            (transform.LocalPosition, transform.LocalEulerAngles) = (Vector3.Lerp(From.LocalPosition, To.LocalPosition, along), angles);
        transform.LocalScale = Vector3.Lerp(From.LocalScale, To.LocalScale, along);
    }
}
