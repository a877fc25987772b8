using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves the target's position with each axis scaled by a curve of its own, read at the eased factor.</summary>
public class TweenPositionXYZ : TweenPosition
{
    public AnimationCurve CurveX = Flat();

    public AnimationCurve CurveY = Flat();

    public AnimationCurve CurveZ = Flat();

    protected override void SetValue(Vector3 value)
    {
        var transform = Target.Transform;
        var scaled = value * new Vector3(CurveX.Evaluate(NowFactor), CurveY.Evaluate(NowFactor), CurveZ.Evaluate(NowFactor));
        if (WorldSpace)
        {
            transform.SetPositionX(scaled.X);
            transform.SetPositionY(scaled.Y);
            transform.SetPositionZ(scaled.Z);
        }
        else
        {
            transform.SetLocalPositionX(scaled.X);
            transform.SetLocalPositionY(scaled.Y);
            transform.SetLocalPositionZ(scaled.Z);
        }
    }

    private static AnimationCurve Flat() => new(new CurveKey(0, 1), new CurveKey(1, 1));
}
