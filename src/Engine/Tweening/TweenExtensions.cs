namespace NibbleNook.Engine.Tweening;

/// <summary>Starts tweens on components. Each component is its tween's target.</summary>
public static class TweenExtensions
{
    public static Tween TweenMove(this Transform target, Vector3 end, float duration) =>
        Towards(target, () => target.Position, value => target.Position = value, end, duration);

    public static Tween TweenLocalMove(this Transform target, Vector3 end, float duration) =>
        Towards(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration);

    public static Tween TweenLocalMoveX(this Transform target, float end, float duration) => Tweens.To(
        target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, duration);

    public static Tween TweenLocalMoveY(this Transform target, float end, float duration) => Tweens.To(
        target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, duration);

    public static PathTween TweenPath(this Transform target, IEnumerable<Vector3> waypoints, float duration) =>
        new(target, waypoints, duration);

    public static Tween TweenScale(this Transform target, Vector3 end, float duration) =>
        Towards(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

    public static Tween TweenScale(this Transform target, float end, float duration) =>
        target.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// Turns to the local angles as they are written, so that -720 makes two whole turns. The starting angles are
    /// read between -180 and 180.
    /// </summary>
    public static Tween TweenRotate(this Transform target, Vector3 degrees, float duration) =>
        Towards(target, () => Signed(target.LocalEulerAngles), value => target.LocalEulerAngles = value, degrees, duration);

    public static Tween TweenColor(this Renderer target, Color end, float duration) => new ValueTween<Color>(
        target, () => target.Color, value => target.Color = value, duration, (from, eased) => Color.Lerp(from, end, eased));

    public static Tween TweenFade(this Renderer target, float alpha, float duration) =>
        Tweens.To(target, () => target.Color.A, value => target.Color = target.Color with { A = value }, alpha, duration);

    public static Tween TweenFade(this OpacityGroup target, float opacity, float duration) =>
        Tweens.To(target, () => target.Opacity, value => target.Opacity = value, opacity, duration);

    /// <summary>Swings out by <paramref name="punch"/> and dies away to the starting value.</summary>
    /// <param name="target">What swings.</param>
    /// <param name="punch">The first and widest swing.</param>
    /// <param name="duration">The seconds until it is at rest.</param>
    /// <param name="vibrato">The swings per second; there is always at least one.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 for not at all to 1.</param>
    public static Tween TweenPunchPosition(
        this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(target, () => target.LocalPosition, value => target.LocalPosition = value, punch, duration, vibrato, elasticity);

    /// <inheritdoc cref="TweenPunchPosition"/>
    public static Tween TweenPunchScale(
        this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(target, () => target.LocalScale, value => target.LocalScale = value, punch, duration, vibrato, elasticity);

    /// <inheritdoc cref="TweenPunchPosition"/>
    public static Tween TweenPunchRotation(
        this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(target, () => target.LocalEulerAngles, angles => target.LocalEulerAngles = angles,
            punch, duration, vibrato, elasticity);

    private static Vector3 Signed(Vector3 degrees) => degrees - 360 * Vector3.Round(degrees / 360);

    private static ValueTween<Vector3> Towards(
        Transform target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(target, get, set, duration, (from, eased) => Vector3.Lerp(from, end, eased));

    private static Tween Punch(
        Transform target, Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, (int)(vibrato * duration));
        return new ValueTween<Vector3>(target, get, set, duration, (rest, t) => rest + punch * Swing(t)).Eased(Ease.Linear);

        float Swing(float t)
        {
            var swing = float.SinPi(t * swings) * (1 - MathF.Floor(t * swings) / swings);
            return swing < 0 ? swing * elasticity : swing;
        }
    }
}
