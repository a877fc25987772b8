namespace NibbleNook.Engine.Tweening;

/// <summary>The tweens that are playing, and the ways to make one that belongs to no kind of component.</summary>
public static class Tweens
{
    private static readonly AppLocal<List<Tween>> Playing = new(() => []);

    /// <summary>Takes any number from its current value to <paramref name="end"/>.</summary>
    public static Tween To(SceneItem? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, get, set, duration, (from, eased) => float.Lerp(from, end, eased));

    /// <summary>Starts an empty sequence, which ends with its target if it has one.</summary>
    public static Sequence Sequence(SceneItem? target = null) => new(target);

    /// <summary>
    /// Kills the playing tweens of a component, or of all the components of an object. The steps of a sequence
    /// belong to the sequence, and go with its target.
    /// </summary>
    public static void Kill(SceneItem target, bool complete = false)
    {
        foreach (var tween in Playing.Value.FindAll(tween => tween.IsPlaying && Concerns(tween, target)))
        {
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    public static bool IsTweening(SceneItem target) =>
        Playing.Value.Exists(tween => tween.IsPlaying && Concerns(tween, target));

    internal static void List(Tween tween)
    {
        if (!tween.IsListed)
            Playing.Value.Add(tween);
        tween.IsListed = true;
    }

    internal static void Advance()
    {
        var playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            try
            {
                playing[i].Advance(playing[i].UsesRealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception fault)
            {
                playing[i].Kill();
                EngineLog.Error(fault);
            }
        }

        foreach (var tween in playing)
            tween.IsListed = tween.IsPlaying;
        playing.RemoveAll(static tween => !tween.IsListed);
    }

    private static bool Concerns(Tween tween, SceneItem target) =>
        tween.Target == target || (tween.Target as Component)?.SceneObject == target;
}
