using Quon.Async;

namespace NibbleNook.UI.Widgets;

/// <summary>Floats pooled labels from one point to another.</summary>
public sealed class BubbleText : Behaviour
{
    /// <summary>An inactive label, which is copied.</summary>
    [Required] public Text template = null!;

    /// <summary>The seconds of the flight.</summary>
    public float duration = 1;

    public Ease ease = Ease.Linear;
    [Required] public Transform startPos = null!;
    [Required] public Transform endPos = null!;

    /// <summary>Floats a text after a delay in real seconds. A failure is only logged.</summary>
    public void ShowText(string str, float delay)
    {
        if (delay > 0)
            MainThread.ExecuteDelay(() => ShowText(str, 0), delay, timeScale: false);
        else
            EngineLog.Guard(Float, str);
    }

    private void Float(string str)
    {
        if (PoolSpawnManager.Instance.Spawn(template.SceneObject, Transform) is not { } bubble)
            return;

        bubble.Transform.Position = startPos.Position;
        bubble.GetComponent<Text>()!.Value = str;
        bubble.Transform.TweenMove(endPos.Position, duration).Eased(ease).Then(() => PoolSpawnManager.Instance.DeSpawn(bubble));
    }
}
