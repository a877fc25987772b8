/*
 * Moves a transform by its world or local position; WorldSpace decides which one Now reads and
 * Place writes, so both ends must be given in that same space. Begin reuses the object's tween or
 * adds one, starts it from where the object stands, and plays it.
 */
using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves the target's position: in the world, or within its parent.</summary>
[RequireComponents(typeof(Transform))]
public class TweenPosition : TweenVector3Base<Transform>
{
    public bool WorldSpace;

    /// <summary>Starts from the default settings; a given curve is shared, not copied.</summary>
    public static TweenPosition Begin(
        SceneObject go, Vector3 to, float duration, AnimationCurve? curve = null, bool isWorldSpace = false)
    {
        var tween = go.GetComponent<TweenPosition>() ?? go.AddComponent<TweenPosition>();
        // Reset empties From and To, so it has to come before the settings below.
        tween.Reset();
        tween.Target = go;
        tween.From = isWorldSpace ? go.Transform.Position : go.Transform.LocalPosition;
        tween.To = to;
        tween.Duration = duration;
        tween.WorldSpace = isWorldSpace;
        if (curve is not null)
            tween.Curve = curve;
        // Comes last because Play raises OnStart, whose listeners may read the settings.
        tween.Play();
        return tween;
    }

    public override void SetNowFrom() => From = Now;

    public override void SetNowTo() => To = Now;

    public override void SetFromNow() => Place(From);

    public override void SetToNow() => Place(To);

    protected override void SetValue(Vector3 value) => Place(value);

    private Vector3 Now => WorldSpace ? Target.Transform.Position : Target.Transform.LocalPosition;

    private void Place(Vector3 position)
    {
        if (WorldSpace)
            Target.Transform.Position = position;
        else
            Target.Transform.LocalPosition = position;
    }
}
