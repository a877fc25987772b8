namespace NibbleNook.Engine.Tweening;

/// <summary>Writes a value that depends on its starting value and on the eased progress.</summary>
internal sealed class ValueTween<T>(SceneItem? target, Func<T> get, Action<T> set, float duration, Func<T, float, T> valueAt)
    : Tween(target)
    where T : struct
{
    private T start;

    private protected override float PassLength => Math.Max(0, duration);

    private protected override void Start() => start = get();

    private protected override void Show(float progress) => set(valueAt(start, Ease.Within(progress)));
}
