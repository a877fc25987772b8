using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves the target's local scale with each axis scaled by a curve of its own, read at the eased factor.</summary>
public class TweenScaleXYZ : TweenScale
{
    public AnimationCurve CurveX = Flat();

    public AnimationCurve CurveY = Flat();

    public AnimationCurve CurveZ = Flat();

    protected override void SetValue(Vector3 value)
    {
        var transform = Target.Transform;
        transform.SetLocalScaleX(value.X * CurveX.Evaluate(NowFactor));
        transform.SetLocalScaleY(value.Y * CurveY.Evaluate(NowFactor));
        transform.SetLocalScaleZ(value.Z * CurveZ.Evaluate(NowFactor));
    }

    private static AnimationCurve Flat() => new(new CurveKey(0, 1), new CurveKey(1, 1));
}
