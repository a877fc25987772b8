using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>
/// Turns the target by its three angles in degrees, each straight from its start to its end, so 350 to 10 turns
/// back through 180.
/// </summary>
[RequireComponents(typeof(Transform))]
public class TweenRotation : TweenVector3Base<Transform>
{
    public bool WorldSpace;

    /// <summary>Starts from the default settings.</summary>
    public static TweenRotation Begin(SceneObject go, Vector3 to, float duration, bool isWorldSpace = false)
    {
        var tween = go.GetComponent<TweenRotation>() ?? go.AddComponent<TweenRotation>();
        tween.Reset();
        tween.Target = go;
        tween.From = isWorldSpace ? go.Transform.EulerAngles : go.Transform.LocalEulerAngles;
        tween.To = to;
        tween.Duration = duration;
        tween.WorldSpace = isWorldSpace;
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Now;

    public override void SetNowTo() => To = Now;

    public override void SetFromNow() => SetValue(From);

    public override void SetToNow() => SetValue(To);

    protected override void SetValue(Vector3 value)
    {
        if (WorldSpace)
            Target.Transform.EulerAngles = value;
        else
            Target.Transform.LocalEulerAngles = value;
    }

    private Vector3 Now => WorldSpace ? Target.Transform.EulerAngles : Target.Transform.LocalEulerAngles;
}
