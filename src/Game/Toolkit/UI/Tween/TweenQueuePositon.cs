using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>Moves the target through a list of positions, straight from each to the next.</summary>
[RequireComponents(typeof(Transform))]
public class TweenQueuePositon : TweenQueueVector3Base<Transform>
{
    /// <summary>Whether the keys are positions in the world rather than within the target's parent.</summary>
    public bool WorldSpace;

    /// <summary>Adds where the tween's own object stands in the world as the last key.</summary>
    public virtual void InsertPos() => (Params ??= []).Add(Transform.Position);

    protected override void SetValue(Vector3 value)
    {
        if (WorldSpace)
            Target.Transform.Position = value;
        else
            Target.Transform.LocalPosition = value;
    }
}
