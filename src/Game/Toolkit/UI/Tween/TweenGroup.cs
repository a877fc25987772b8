using Quon.Util;

namespace Quon.UI.Tween;

/// <summary>
/// Drives other tweens by one clock: its eased value becomes each member's factor, so the members' own eases,
/// durations, delays and play types do nothing while they belong to it. It raises no events of its own.
/// </summary>
public class TweenGroup : TweenBase<float>
{
    /// <summary>Whether the group takes, when created, every tween on its object and those beneath.</summary>
    public bool AutoFindOnCreate = true;

    public List<TweenBase>? Tweens;

    /// <summary>The group's value at a factor, never beyond its ends.</summary>
    public float Evaluate(float factor) => From + (To - From) * Math.Clamp(factor, 0, 1);

    public override void TweenUpdate()
    {
        Factor();
        SetValue(Evaluate(NowFactor));
    }

    /// <summary>From 0 to 1, over the tweens found now.</summary>
    public override void Reset()
    {
        base.Reset();
        From = 0;
        To = 1;
        FindTweenComponents();
    }

    /// <summary>Steps each member, in order, at <paramref name="value"/> as its factor.</summary>
    protected override void SetValue(float value)
    {
        foreach (var tween in Tweens ?? [])
        {
            tween.NowFactor = value;
            tween.TweenUpdate();
        }
    }

    /// <summary>Members are marked only now: tweens that join later keep their own clocks.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (AutoFindOnCreate)
            FindTweenComponents();
        foreach (var tween in Tweens ?? [])
            tween.IsInGroup = true;
    }

    /// <summary>Every tween on the group's object and on its active descendants, but the group itself.</summary>
    private void FindTweenComponents() =>
        Tweens = SceneObject.GetComponentsInChildren<TweenBase>().Where(tween => tween != this).CopyToList();
}
